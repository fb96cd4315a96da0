using System.Text;

namespace FreeKick.Platform;

/// <summary>
/// One HTTP GET, made on other threads and polled by the game. Whatever the server does, it ends within its time limit,
/// having read no more than its size limit.
/// </summary>
public sealed class WebFetch : IDisposable
{
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    readonly CancellationTokenSource cancellation;
    readonly Task fetching = Task.CompletedTask;
    byte[] body = [];

    WebFetch(string? address, int largestBody, TimeSpan limit, bool wantsPicture)
    {
        cancellation = new CancellationTokenSource(limit);
        var token = cancellation.Token;
        if (WebAddress.TryParse(address, out var uri))
            fetching = Task.Run(() => Fetch(uri, largestBody, wantsPicture, token), CancellationToken.None);
        else
            Error = "There is no web address to ask.";
    }

    public bool IsDone => fetching.IsCompleted;

    /// <summary>Once it is done: why it failed, or null.</summary>
    public string? Error { get; private set; }

    public ReadOnlySpan<byte> Bytes => body;

    public string Text => Encoding.UTF8.GetString(body);

    /// <summary>Once a picture's fetch is done: the picture, or null if the body was none.</summary>
    public ForeignPicture? Picture { get; private set; }

    public static WebFetch OfText(string? address, TimeSpan limit) => new(address, 256 * 1024, limit, wantsPicture: false);

    public static WebFetch OfPicture(string? address, TimeSpan limit) =>
        new(address, ForeignPicture.LargestFile, limit, wantsPicture: true);

    /// <summary>Gives up on it.</summary>
    public void Dispose() => cancellation.Cancel();

    async Task Fetch(Uri address, int largestBody, bool wantsPicture, CancellationToken token)
    {
        try
        {
            using var response = await Client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
            if (!response.IsSuccessStatusCode)
            {
                Error = $"The server answered {(int)response.StatusCode}.";
                return;
            }

            await response.Content.LoadIntoBufferAsync(largestBody, token);
            body = await response.Content.ReadAsByteArrayAsync(token);
            Picture = wantsPicture ? ForeignPicture.Decode(body) : null;
        }
        catch (Exception exception)
        {
            Error = exception switch
            {
                OperationCanceledException => "The server took too long.",
                HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } =>
                    "The server sent too much.",
                HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
                    "The connection is not secure.",
                _ => "The connection to the server failed.",
            };
        }
    }
}
