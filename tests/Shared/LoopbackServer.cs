/*
 * Accepts connections on a loopback port and handles them one at a time in a background loop: read
 * one request, ask Answer for the raw reply, queue the request, then write the reply and close.
 * Tests set Answer before sending and inspect Requests afterwards. A null reply leaves the
 * connection open until Dispose.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tests;

/// <summary>An HTTP server on a real loopback socket, free to answer anything at all, or nothing.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        // Port 0 becomes a real port number only in Start, so the endpoint is read after it.
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Serve);
    }

    public string Address { get; }
    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>The raw reply. An empty one hangs up; null keeps the client waiting.</summary>
    public Func<Request, string?> Answer { get; set; } = _ => Reply(200, "{}");

    /// <summary>
    /// The length counts UTF-8 bytes, not characters: a body of "é" gives 2.
    /// </summary>
    public static string Reply(int status, string body) =>
        $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
        {
            client.Dispose();
        }
    }

    /// <summary>
    /// Taking the head byte by byte stops exactly at the blank line, leaving the body in the
    /// stream.
    /// </summary>
    private static Request Read(Stream stream)
    {
        var head = "";
        var next = new byte[1];
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            stream.ReadExactly(next);
            head += (char)next[0];
        }

        var lines = head.Split("\r\n");
        // Without this header, the body is taken as empty.
        var length = lines.FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.Ordinal))?.Split(':')[1];
        var body = new byte[int.Parse(length ?? "0")];
        stream.ReadExactly(body);
        return new Request(lines[0].Split(' ')[0], lines[0].Split(' ')[1], head, Encoding.UTF8.GetString(body));
    }

    private async Task Serve()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            var request = Read(client.GetStream());
            var reply = Answer(request);
            // Queued before the reply is written, so a client holding its reply can already find
            // its request here.
            Requests.Enqueue(request);
            if (reply != null)
            {
                client.GetStream().Write(Encoding.UTF8.GetBytes(reply));
                client.Dispose();
            }
        }
    }

    public sealed record Request(string Method, string Target, string Head, string Body);
}
