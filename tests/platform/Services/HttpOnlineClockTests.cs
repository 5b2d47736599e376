/*
 * Checks a clock that asks a web server for the time and takes it from the Date header. A local
 * TCP listener plays the server: ServeOnce accepts one connection, checks the request and sends a
 * prepared response or none. Ask sends the clock's request and runs frames until the callback
 * arrives, since answers are delivered by the runtime's loop. Start ServeOnce before Ask, which
 * blocks the test's thread while it waits.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Cloudstep.Platform;
using Xunit;

namespace Cloudstep.Tests.Platform.Services;

public sealed class HttpOnlineClockTests : IDisposable
{
    // Generous, and well beyond any time-out a case sets, so a slow or busy machine never fails a test that should pass.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Runtime runtime = new(new RuntimeOptions { Seed = 1 });
    /// <summary>
    /// Port 0 lets the system choose a free port; Url reads the chosen one back once the listener
    /// has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

    public HttpOnlineClockTests() => listener.Start();

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        runtime.Dispose();
    }

    string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    /// <summary>Answers one request with <paramref name="response"/>, or holds it unanswered when that is null.</summary>
    async Task ServeOnce(string? response)
    {
        using var client = await listener.AcceptTcpClientAsync(stop.Token);
        var stream = client.GetStream();
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        // A request may arrive in several pieces, so reading continues until the blank line that
        // ends its headers.
        while (!seen.ToString().Contains("\r\n\r\n"))
        {
            var n = await stream.ReadAsync(buffer, stop.Token);
            if (n == 0) return;
            seen.Append(Encoding.ASCII.GetString(buffer, 0, n));
        }
        Assert.StartsWith("HEAD / ", seen.ToString());
        if (response is null)
        {
            // The connection stays open until Dispose cancels the token; the empty continuation
            // absorbs the cancellation so the task ends normally.
            await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { });
            return;
        }
        await stream.WriteAsync(Encoding.ASCII.GetBytes(response), stop.Token);
    }

    (bool ok, DateTime date, int thread) Ask(HttpOnlineClock clock)
    {
        (bool, DateTime, int)? got = null;
        clock.Request((ok, date) => got = (ok, date, Environment.CurrentManagedThreadId));
        // The callback may not run inside Request itself; it has to wait for a frame.
        Assert.Null(got);
        var deadline = DateTime.UtcNow + Patience;
        while (got is null && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            runtime.Frame(1 / 60.0);
        }
        return got ?? throw new TimeoutException("The clock never answered.");
    }

    [Fact]
    public async Task The_date_header_is_the_answer_delivered_on_the_main_loop()
    {
        var server = ServeOnce("HTTP/1.1 200 OK\r\nDate: Tue, 29 Dec 2026 18:05:09 GMT\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
        using var clock = new HttpOnlineClock(Url);
        var (ok, date, thread) = Ask(clock);
        Assert.True(ok);
        Assert.Equal(new DateTime(2026, 12, 29, 18, 5, 9, DateTimeKind.Utc), date);
        Assert.Equal(DateTimeKind.Utc, date.Kind);
        // Ask runs the frames on this thread, so equal ids prove the callback did not come from a
        // network thread.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        // Brings any failed assertion inside ServeOnce into the test, where it would otherwise go
        // unseen.
        await server;
    }

    /// <summary>
    /// The first case answers at once without a date, and its 20 seconds keep the time-out from
    /// being the cause. The second never answers, so 0.2 seconds must run out.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", 20)]
    [InlineData(null, 0.2)]
    public void No_date_or_no_answer_in_time_is_a_failure(string? response, double timeoutSeconds)
    {
        _ = ServeOnce(response);
        using var clock = new HttpOnlineClock(Url, TimeSpan.FromSeconds(timeoutSeconds));
        var (ok, date, _) = Ask(clock);
        Assert.False(ok);
        Assert.Equal(default, date);
    }

    /// <summary>
    /// The last address is well formed but is plain HTTP to a remote host; the loopback address
    /// used by the other tests is accepted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a url")]
    [InlineData("http://clock.example/")]
    public void An_address_the_clock_will_not_ask_fails_without_a_request(string url)
    {
        using var clock = new HttpOnlineClock(url);
        Assert.False(clock.HasServer);
        // Even a refusal made without a request arrives through a frame, as Ask checks that
        // nothing has come back at first.
        Assert.False(Ask(clock).ok);
    }
}
