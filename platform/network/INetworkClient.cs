namespace Corvane.Platform;

/// <summary>HTTP and TCP requests that never hold the main thread; a failure or a time-out faults the task.</summary>
public interface INetworkClient
{
    Task<HttpAnswer> GetAsync(string url, TimeSpan timeout);

    Task<HttpAnswer> PostJsonAsync(string url, string json, TimeSpan timeout);

    /// <summary>Connects and reads the text that the server sends until it hangs up.</summary>
    Task<string> ReadTcpAsync(string host, int port, TimeSpan timeout);
}
