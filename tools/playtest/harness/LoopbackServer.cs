using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorvat.Tools;

/// <summary>A real server on this machine that says one text to every caller or, without a text, never answers.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(string? answer)
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (answer is not null) _ = Task.Run(() => Serve(Encoding.ASCII.GetBytes(answer)));
    }

    public int Port { get; }

    public string Url => $"http://127.0.0.1:{Port}/";

    public void Dispose() => listener.Dispose();

    private async Task Serve(byte[] answer)
    {
        while (true)
        {
            using var caller = await listener.AcceptSocketAsync();
            await caller.SendAsync(answer);
            caller.Shutdown(SocketShutdown.Send);
            while (await caller.ReceiveAsync(new byte[1024]) > 0) { }
        }
    }
}
