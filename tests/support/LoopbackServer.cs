/*
 * Accepts connections on a background task from construction until disposal and answers each on a
 * task of its own, so a stalled reply doesn't hold up the others. Reply notes the requested path,
 * looks up its answer through the given function, waits if told to, and closes the connection
 * after one response. That function can therefore be called from several threads at once.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Thornwake.Tests;

/// <summary>
/// A small web server on 127.0.0.1 only, answering from a table: a body, a status, and how long to stall first.
/// It serves until disposed, and each reply is bounded in time.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Answer(byte[] Body, int Status = 200, float StallSeconds = 0);

    /// <summary>
    /// Port 0 lets the system pick a free one, which is known only once the listener has started;
    /// Address reads it from there.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<string, Answer?> answer;
    readonly CancellationTokenSource stop = new();

    public LoopbackServer(Func<string, Answer?> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The paths asked for, in order.</summary>
    public List<string> Asked { get; } = [];

    public static Answer Text(string text, int status = 200, float stall = 0) => new(Encoding.UTF8.GetBytes(text), status, stall);

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception) when (stop.IsCancellationRequested)
            {
                return;
            }
            _ = Task.Run(() => Reply(client));
        }
    }

    async Task Reply(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        // The request line "GET /a HTTP/1.1" gives "/a"; a line with fewer than two words gives an
        // empty path.
        string path = (await reader.ReadLineAsync() ?? "").Split(' ') is [_, var asked, ..] ? asked : "";
        // Skips the headers up to the blank line that ends them, or to the end of the stream.
        while (await reader.ReadLineAsync() is not (null or "")) { }
        // Replies run side by side, and List does not allow concurrent additions.
        lock (Asked)
            Asked.Add(path);
        var reply = answer(path) ?? Text("", 404);
        // The empty continuation absorbs a cancelled delay, so disposal cuts the stall short
        // without an exception.
        if (reply.StallSeconds > 0)
            await Task.Delay(TimeSpan.FromSeconds(reply.StallSeconds), stop.Token).ContinueWith(_ => { });
        var head = $"HTTP/1.1 {reply.Status} X\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(reply.Body).ToArray());
        }
        catch (IOException) { }
    }

    public void Dispose()
    {
        // Cancelled before the listener stops, so that Serve's exception filter sees the request
        // and ends the loop quietly.
        stop.Cancel();
        listener.Stop();
    }
}
