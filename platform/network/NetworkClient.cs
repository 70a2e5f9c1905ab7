/*
 * Sends HTTP requests and reads plain TCP answers, both through RequestAsync, which applies the
 * simulated conditions before any server is asked. That method waits out the simulated delay,
 * fails when offline, lets a placeholder host be answered in process and runs the rest on the pool
 * under a deadline. Both kinds of answer are read by ReadTextAsync, which bounds their size.
 */
using System.Net.Sockets;
using System.Text;

namespace Corvane.Platform;

/// <summary>The real HTTP and TCP clients, run off the main thread; placeholder hosts are answered without them.</summary>
public sealed class NetworkClient(LocalServices services) : INetworkClient, IDisposable
{
    // Callers want a header or a line; a server that talks without end is cut off here.
    private const int MaxAnswerBytes = 1 << 16;

    /// <summary>
    /// Without a limit of its own the client leaves timing to each request's deadline. It is
    /// created on first use, so a run that meets only placeholder hosts never makes one.
    /// </summary>
    private readonly Lazy<HttpClient> http = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public Task<HttpAnswer> GetAsync(string url, TimeSpan timeout) => SendAsync(HttpMethod.Get, url, null, timeout);

    public Task<HttpAnswer> PostJsonAsync(string url, string json, TimeSpan timeout) => SendAsync(HttpMethod.Post, url, json, timeout);

    public Task<string> ReadTcpAsync(string host, int port, TimeSpan timeout) =>
        RequestAsync(host, timeout, _ => PlaceholderHosts.AnswerDaytime(), async cancellation =>
        {
            using var client = new TcpClient();
            await client.ConnectAsync(host, port, cancellation);
            return await ReadTextAsync(client.GetStream(), cancellation);
        });

    public void Dispose()
    {
        // Reading Value unasked would create a client merely to dispose of it.
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    private static async Task<string> ReadTextAsync(Stream stream, CancellationToken cancellation)
    {
        var buffer = new byte[MaxAnswerBytes];
        // Reads until the buffer is full or the server ends the stream; a shorter answer is normal
        // and does not throw.
        var length = await stream.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, cancellation);
        return Encoding.UTF8.GetString(buffer, 0, length);
    }

    private static TimeoutException TimedOut(string host, TimeSpan timeout) => new($"{host} did not answer in {timeout.TotalSeconds} s.");

    /// <summary>
    /// Being async, it reports a malformed address, on which the Uri constructor throws, as a
    /// faulted task.
    /// </summary>
    private async Task<HttpAnswer> SendAsync(HttpMethod method, string url, string? json, TimeSpan timeout) =>
        await RequestAsync(new Uri(url).Host, timeout, PlaceholderHosts.AnswerHttp, async cancellation =>
        {
            using var request = new HttpRequestMessage(method, url);
            request.Content = json is null ? null : new StringContent(json, Encoding.UTF8, "application/json");
            // Returning at the headers keeps the client from buffering the whole body, which would
            // bypass the limit in ReadTextAsync.
            using var response = await http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
            // Date is among the response's headers and Content-Type among the content's, so
            // callers need both sets merged.
            var headers = response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            var body = await ReadTextAsync(await response.Content.ReadAsStreamAsync(cancellation), cancellation);
            return new HttpAnswer((int)response.StatusCode, body, headers);
        });

    private async Task<T> RequestAsync<T>(
        string host, TimeSpan timeout, Func<ServiceConditions, T> answerLocally, Func<CancellationToken, Task<T>> askServer)
    {
        var conditions = services.Conditions;
        // The wait never outlasts the time-out: with a delay of 10 s and a time-out of 5 s it
        // takes 5 s and then fails as timed out.
        await Wait.Seconds(Math.Min(conditions.DelaySeconds, (float)timeout.TotalSeconds));
        if (conditions.DelaySeconds >= timeout.TotalSeconds)
            throw TimedOut(host, timeout);
        if (conditions.Offline)
            throw new IOException("The device is offline.");
        if (PlaceholderHosts.Include(host))
            return answerLocally(conditions);

        // The deadline starts after the simulated delay, so a delay of 2 s and a time-out of 5 s
        // can take 7 s together.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return await Task.Run(() => askServer(deadline.Token));
        }
        catch (OperationCanceledException)
        {
            throw TimedOut(host, timeout);
        }
    }
}
