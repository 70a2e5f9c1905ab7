/*
 * Sends requests through the network client to two kinds of host. Names ending in .invalid are
 * answered from the run's clock and conditions, while LoopbackServer gives real sockets on this
 * machine, whose answers are awaited with AwaitServer instead of Await.
 */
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
        // The 17 characters from index 7 on are the date and time; what stands around them is not
        // checked.
        Assert.Equal("30-03-04 12:00:00", run.Await(client.ReadTcpAsync("time.invalid", 13, Patience)).Substring(7, 17));

        run.Conditions = """{ "DelaySeconds": 60 }""";
        Assert.Throws<TimeoutException>(() => run.Await(client.GetAsync("https://time.invalid", TimeSpan.FromSeconds(8))));
        // The request ends at its own limit of 8 seconds and does not sit out the delay of 60.
        Assert.InRange(Time.Real, 8, 8.2);
    }

    [Fact]
    public void A_real_server_is_heard_over_http_and_tcp()
    {
        using var server = new LoopbackServer("HTTP/1.0 503 Busy\r\nDate: Tue, 05 Mar 2030 01:02:03 GMT\r\n\r\nlater");
        using var run = new PlatformRun();
        var client = run.Get<INetworkClient>();

        var answer = run.AwaitServer(client.PostJsonAsync($"http://127.0.0.1:{server.Port}/", "", Patience));
        // A 503 is an answer and not an exception: IsSuccess is false, but the body and headers
        // still arrive.
        Assert.Equal((false, "later", "Tue, 05 Mar 2030 01:02:03 GMT"), (answer.IsSuccess, answer.Body, answer.Headers["date"]));
        Assert.EndsWith("later", run.AwaitServer(client.ReadTcpAsync("127.0.0.1", server.Port, Patience)));
    }

    [Fact]
    public void Garbage_and_silence_fail_the_request()
    {
        using var babbler = new LoopbackServer("\u0001\u0002 what?\r\n\r\n");
        using var mute = new LoopbackServer(null);
        using var run = new PlatformRun();
        var client = run.Get<INetworkClient>();
        // Kept short because the mute server never answers, so both timeouts are waited out in
        // full.
        var moment = TimeSpan.FromMilliseconds(100);

        Assert.Throws<HttpRequestException>(() => run.AwaitServer(client.GetAsync($"http://127.0.0.1:{babbler.Port}/", Patience)));
        Assert.Throws<TimeoutException>(() => run.AwaitServer(client.GetAsync($"http://127.0.0.1:{mute.Port}/", moment)));
        Assert.Throws<TimeoutException>(() => run.AwaitServer(client.ReadTcpAsync("127.0.0.1", mute.Port, moment)));
    }
}
