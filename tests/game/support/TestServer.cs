using FreeKick.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace FreeKick.Game.Tests;

/// <summary>A real HTTP server on a free loopback port.</summary>
sealed class TestServer : IDisposable
{
    const string AnyPort = "http://127.0.0.1:0";

    readonly WebApplication server;

    TestServer(WebApplication server)
    {
        this.server = server;
        server.Use((http, next) =>
        {
            lock (Requests)
                Requests.Add(http.Request.Path + http.Request.QueryString.Value);
            return next(http);
        });
    }

    public List<string> Requests { get; } = [];
    public string Address => server.Urls.First();
    public GameSettings Settings => new() { BackendUrl = Address, SupportMail = "help@example.com" };

    public static TestServer StandInFor(string giftFile) =>
        new TestServer(StandIn.Create(AnyPort, new SupportDesk(giftFile))).Started();

    public static TestServer Answering(RequestDelegate answer)
    {
        var test = new TestServer(StandIn.Bare(AnyPort));
        test.server.Run(answer);
        return test.Started();
    }

    /// <summary>
    /// Runs frames until the game has its answers. Game time stands still, so that a slow machine times nothing out.
    /// </summary>
    public static void AwaitAnswers(TestGame game)
    {
        Time.Scale = 0;
        do
            game.Frames();
        while (LarkmoorManager.GetI.IsBusy);
        Time.Scale = 1;
    }

    public void Dispose() => Task.Run(() => server.StopAsync(new CancellationToken(canceled: true))).Wait();

    TestServer Started()
    {
        Task.Run(() => server.StartAsync()).Wait();
        return this;
    }
}
