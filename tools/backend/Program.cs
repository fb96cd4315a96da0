/*
 * Runs the backend from the command line until it is told to stop, and returns 1 if it can't
 * start.
 */
using FreeKick.Backend;

// dotnet run --project tools/backend -- [--urls http://127.0.0.1:5080] [--gifts gifts.json] [--gameId ID]
var flags = new ConfigurationBuilder().AddCommandLine(args).Build();
var desk = new SupportDesk(flags["gifts"] ?? "gifts.json", flags["gameId"]);
var server = StandIn.Create(flags["urls"] ?? "http://127.0.0.1:5080", desk);
try
{
    await server.StartAsync();
}
catch (Exception exception) when (exception is IOException or FormatException or InvalidOperationException)
{
    Console.Error.WriteLine($"The backend could not start: {exception.Message}");
    return 1;
}

// The address is read only after the start, when the server lists what it really bound, such as
// the port chosen for 0.
Console.WriteLine($"Serving at {server.Urls.First()}, with the gifts of {desk.GiftFile}");
await server.WaitForShutdownAsync();
return 0;
