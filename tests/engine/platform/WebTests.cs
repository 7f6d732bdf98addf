/*
 * Runs web requests against a real socket on the loopback address and checks which replies count
 * as a success. Fetch plays a server that sends one prepared reply as raw bytes, which allows
 * broken replies that a proper server would not send. The link test swaps in a virtual window and
 * a scripted network, so that nothing leaves the process.
 */
using System.Net.Sockets;
using System.Text;

namespace Thornwake.Tests;

public sealed class WebTests() : WorldTest(new Host { Network = new HttpNetwork() })
{
    const string Ok = "HTTP/1.1 200 OK\r\n";

    [Theory]
    [InlineData(Ok + "Content-Length: 6\r\n\r\nhéllo", "héllo")]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\n\r\nnope", null)]
    [InlineData(Ok + "Content-Length: 9\r\n\r\ncut", null)]
    [InlineData(Ok + "\r\nlonger than the limit, with no length given", null)]
    [InlineData(Ok + "Content-Encoding: gzip\r\n\r\nnot gzip", null)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\n\r\n", null)]
    [InlineData("gibberish\r\n\r\n", null)]
    public async Task OnlyAWholeSuccessfulReplyIsASuccess(string reply, string? text)
    {
        // The long timeout makes sure that a failure comes from the reply and not from the clock.
        var request = await Fetch(reply, hangUp: true, timeoutSeconds: 60);
        Assert.Equal((text is null, text ?? ""), (request.Failed, request.Text));
    }

    [Fact]
    public async Task AServerThatStallsInTheBodyTimesOut() =>
        Assert.Contains("timed out", (await Fetch(Ok + "\r\nand", hangUp: false, timeoutSeconds: 0.5f)).Error);

    [Theory]
    [InlineData("https://example.org/a b?c=$(d)", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpenedOrFetched(string link, bool allowed)
    {
        var (window, network) = (new VirtualWindow(), new ScriptedNetwork(_ => []));
        World = new(new Host { Window = window, Network = network });
        Assert.Equal(allowed, Platform.OpenLink(link));
        Assert.Equal(allowed, !Web.Get(link).Failed);
        // One opened link and one request when allowed. A refused address must reach neither.
        Assert.Equal(allowed ? 2 : 0, window.OpenedLinks.Count + network.Requests.Count);
    }

    static async Task<WebRequest> Fetch(string reply, bool hangUp, float timeoutSeconds)
    {
        // Port 0 lets the system pick a free one.
        using var server = new TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        var request = Web.Get($"http://{server.LocalEndpoint}/list", timeoutSeconds, maxBytes: 16);
        while (!server.Pending() && !request.IsDone)
            await Task.Delay(5);
        // A request that ended without connecting would leave the accept below waiting for ever.
        if (request.IsDone)
            return request;

        using var client = await server.AcceptTcpClientAsync();
        var asked = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers, or to the end of the
        // stream.
        while (await asked.ReadLineAsync() is not (null or "")) { }
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
        // Closing the sending side marks the end of a body with no stated length. Left open, the
        // request goes on waiting for more.
        if (hangUp)
            client.Client.Shutdown(SocketShutdown.Send);
        while (!request.IsDone)
            await Task.Delay(5);
        return request;
    }
}
