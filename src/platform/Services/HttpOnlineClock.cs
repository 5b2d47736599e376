namespace Cloudstep.Platform;

/// <summary>
/// The online clock: a HEAD request to a web server, whose "Date" header is the current UTC date. The request runs
/// off the main loop and its answer is posted back to the game that asked, so a frame never waits on the network.
/// </summary>
public sealed class HttpOnlineClock : IOnlineClock, IDisposable
{
    /// <summary>How long an answer may take before the request counts as failed.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    readonly HttpClient client;
    readonly Uri? server;

    /// <param name="url">The server: HTTPS, or plain HTTP on this machine's loopback only (a date from the open network must be trusted).</param>
    public HttpOnlineClock(string url, TimeSpan? timeout = null, HttpMessageHandler? handler = null)
    {
        Timeout = timeout ?? DefaultTimeout;
        server = Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback) ? uri : null;
        client = handler is null ? new HttpClient() : new HttpClient(handler);
        // The time-out is ours, per request; the client's own would only stack on top.
        client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
    }

    public TimeSpan Timeout { get; }
    /// <summary>False when the address is missing or not one the clock will ask; every request then fails.</summary>
    public bool HasServer => server is not null;

    public void Request(Action<bool, DateTime> answer)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("The online clock answers a running game.");
        _ = AskAndPost(runtime, answer);
    }

    // Every request is answered, whatever went wrong on the way, so no caller waits forever.
    async Task AskAndPost(Runtime runtime, Action<bool, DateTime> answer)
    {
        (bool ok, DateTime date) result;
        try
        {
            result = await Ask().ConfigureAwait(false);
        }
        catch (Exception)
        {
            result = (false, default);
        }
        runtime.Post(() => answer(result.ok, result.date));
    }

    async Task<(bool ok, DateTime date)> Ask()
    {
        if (server is null) return (false, default);
        using var cancel = new CancellationTokenSource(Timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, server);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            // Any answer that carries a date will do: even a refusal tells the time.
            return response.Headers.Date is { } date ? (true, date.UtcDateTime) : (false, default);
        }
        catch (HttpRequestException)
        {
            return (false, default);
        }
        catch (OperationCanceledException)
        {
            return (false, default);
        }
    }

    public void Dispose() => client.Dispose();
}
