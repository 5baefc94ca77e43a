/*
 * Checks the HTTP client and the time client, with servers on the loopback address playing the
 * other side. In these tests a failed HTTP call comes back as a response with its error flags set,
 * while a failed time request throws. Without a time host, the local clock fills in the time
 * packet.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Platform;

namespace Tests.NetworkTests;

public sealed class NetworkTests
{
    [Fact]
    public async Task ARequestCarriesItsJsonAndBringsBackBodyHeadersAndProgress()
    {
        using var server = new LoopbackServer { Answer = request => LoopbackServer.Reply(201, $"got {request.Body}") };
        using var http = new WebHttp();
        var progress = new HttpProgress();

        var response = await http.Send(HttpRequest.Post(server.Address + "/path?a=1", "\"é\""), progress);

        Assert.Equal((201, "got \"é\"", null), (response.Code, response.Text, response.Error));
        // The reply has seven characters but eight bytes, as é takes two in UTF-8, and both the
        // header and the progress count bytes.
        Assert.Equal(("8", 8ul, 1f), (response.Header("content-length"), progress.DownloadedBytes, progress.Fraction));
        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/path?a=1"), (seen.Method, seen.Target));
        Assert.Contains("application/json", seen.Head);
    }

    [Fact]
    public async Task AnErrorStatusKeepsItsCodeAndBody()
    {
        using var server = new LoopbackServer { Answer = _ => LoopbackServer.Reply(404, "no such thing") };
        using var http = new WebHttp();

        var response = await http.Send(HttpRequest.Get(server.Address));

        Assert.Equal((404, "no such thing", true, false), (response.Code, response.Text, response.IsHttpError, response.IsNetworkError));
    }

    [Theory]
    [InlineData("GET /?token=hunter2 is not a reply\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\ncut short")]
    [InlineData("")]
    [InlineData(null)]
    public async Task GarbageAndSilenceAreNetworkErrorsThatLeaveOutTheQuery(string? reply)
    {
        using var server = new LoopbackServer { Answer = _ => reply };
        // The null case gets the short timeout, while the others have ten seconds to fail by their
        // content.
        using var http = new WebHttp(timeout: TimeSpan.FromSeconds(reply == null ? 0.2 : 10));

        var response = await http.Send(HttpRequest.Get(server.Address + "/?token=hunter2"));

        // Even the reply that begins with 200 and breaks off gives code 0 and no text, so half a
        // body is not passed on.
        Assert.Equal((0, "", true, false), (response.Code, response.Text, response.IsNetworkError, response.IsHttpError));
        // The first reply repeats the query, so quoting either the address or the reply would put
        // it in the error.
        Assert.DoesNotContain("hunter2", response.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/1.0.0/settings.json")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://")]
    public async Task AnUnusableAddressIsANetworkErrorAtOnce(string url)
    {
        using var http = new WebHttp();
        var call = http.Send(HttpRequest.Get(url));
        // The address is rejected before anything is awaited, and as a response, not an exception.
        Assert.True(call.IsCompleted);
        Assert.True((await call).IsNetworkError);
    }

    [Theory]
    [InlineData(48, null)]
    [InlineData(5, typeof(ServiceException))]
    [InlineData(0, typeof(SocketException))]
    public async Task TheTimeRequestTakesOnlyAWholeReply(int replyLength, Type? failure)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var time = new SntpTimeServer("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port, replyLength == 0 ? 200 : 10_000);
        var packet = new byte[48];
        // In SNTP, 0x1B means version 3 and client mode.
        packet[0] = 0x1B;

        // Exchange blocks until a reply comes or time runs out, so it runs on another thread while
        // the test plays the server.
        var exchange = Task.Run(() => time.Exchange(packet));
        var request = await server.ReceiveAsync();
        if (replyLength > 0)
        {
            await server.SendAsync(Enumerable.Repeat((byte)7, replyLength).ToArray(), request.RemoteEndPoint);
        }

        Assert.Equal((48, 0x1B), (request.Buffer.Length, request.Buffer[0]));
        Assert.Equal(failure, (await Record.ExceptionAsync(() => exchange))?.GetType());
        // The caller's packet is filled only when all 48 bytes came; otherwise its last byte keeps
        // its 0.
        Assert.Equal(failure == null, packet[47] == 7);
    }

    [Fact]
    public void ATimeHostWithOnlyAnIPv6AddressIsAFailedAttempt() =>
        Assert.Throws<ServiceException>(() => new SntpTimeServer("::1").Exchange(new byte[48]));

    [Fact]
    public void WithoutATimeHostTheLocalClockAnswers()
    {
        using var host = Host.Headless();
        host.Step(0.5f);
        var packet = new byte[48];

        Outside.TimeServer.Exchange(packet);

        // The transmit time at byte 40 is 64-bit fixed point, counting seconds from 1900 with 32
        // bits of fraction, so dividing by 2^32 gives seconds.
        var seconds = BinaryPrimitives.ReadUInt64BigEndian(packet.AsSpan(40)) / Math.Pow(2, 32);
        Assert.Equal((Clock.UtcNow - new DateTime(1900, 1, 1)).TotalSeconds, seconds, tolerance: 0.001);
    }
}
