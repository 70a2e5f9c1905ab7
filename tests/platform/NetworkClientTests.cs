using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zorvat.Tests.OutsideServices;

public sealed class NetworkClientTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void Placeholder_hosts_answer_from_the_clock_and_the_conditions()
    {
        using var run = new PlatformRun("""{ "TargetVersion": "9.1" }""");
        var client = run.Get<INetworkClient>();

        var answer = run.Await(client.PostJsonAsync("https://version.invalid/check", "", Patience));
        Assert.Contains("\"TargetAndroidVersion\":\"9.1\"", answer.Body);
        Assert.Equal("Mon, 04 Mar 2030 12:00:00 GMT", answer.Headers["date"]);
        Assert.Equal("30-03-04 12:00:00", run.Await(client.ReadTcpAsync("time.invalid", 13, Patience)).Substring(7, 17));

        run.Conditions = """{ "DelaySeconds": 60 }""";
        Assert.Throws<TimeoutException>(() => run.Await(client.GetAsync("https://time.invalid", TimeSpan.FromSeconds(8))));
        Assert.InRange(Time.Real, 8, 8.2);
    }

    [Fact]
    public void A_real_server_is_heard_over_http_and_tcp()
    {
        using var server = Serve("HTTP/1.0 503 Busy\r\nDate: Tue, 05 Mar 2030 01:02:03 GMT\r\n\r\nlater", out var port);
        using var run = new PlatformRun();
        var client = run.Get<INetworkClient>();

        var answer = Finish(run, client.PostJsonAsync($"http://127.0.0.1:{port}/", "", Patience));
        Assert.Equal((false, "later", "Tue, 05 Mar 2030 01:02:03 GMT"), (answer.IsSuccess, answer.Body, answer.Headers["date"]));
        Assert.EndsWith("later", Finish(run, client.ReadTcpAsync("127.0.0.1", port, Patience)));
    }

    [Fact]
    public void Garbage_and_silence_fail_the_request()
    {
        using var babbler = Serve("\u0001\u0002 what?\r\n\r\n", out var babbling);
        using var mute = Serve(null, out var silent);
        using var run = new PlatformRun();
        var client = run.Get<INetworkClient>();
        var moment = TimeSpan.FromMilliseconds(100);

        Assert.Throws<HttpRequestException>(() => Finish(run, client.GetAsync($"http://127.0.0.1:{babbling}/", Patience)));
        Assert.Throws<TimeoutException>(() => Finish(run, client.GetAsync($"http://127.0.0.1:{silent}/", moment)));
        Assert.Throws<TimeoutException>(() => Finish(run, client.ReadTcpAsync("127.0.0.1", silent, moment)));
    }

    /// <summary>Steps frames for as long as the request takes in real time.</summary>
    private static T Finish<T>(TestRuntime run, Task<T> request)
    {
        while (!request.IsCompleted)
        {
            run.Step();
            Thread.Sleep(1);
        }

        return run.Await(request);
    }

    /// <summary>A loopback server that says the same to every caller, or nothing at all.</summary>
    private static TcpListener Serve(string? answer, out int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(async () =>
        {
            while (answer is not null)
            {
                using var caller = await listener.AcceptSocketAsync();
                await caller.SendAsync(Encoding.ASCII.GetBytes(answer));
                caller.Shutdown(SocketShutdown.Send);
                while (await caller.ReceiveAsync(new byte[1024]) > 0) { }
            }
        });
        return listener;
    }
}
