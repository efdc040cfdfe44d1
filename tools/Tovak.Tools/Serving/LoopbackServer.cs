using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tovak.Tools;

/// <summary>An answer to a request.</summary>
public sealed record Reply(byte[] Body, HttpStatusCode Status = HttpStatusCode.OK)
{
    public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));

    public static implicit operator Reply(HttpStatusCode status) => new([], status);
}

/// <summary>A real HTTP server on a free port of this machine. It keeps what was asked for exactly as it came over the wire.</summary>
public abstract class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> requests = new();
    private readonly CancellationTokenSource closing = new();

    protected LoopbackServer()
    {
        listener.Start();
        Root = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Root { get; }

    /// <summary>It takes requests, and never answers.</summary>
    public bool IsHanging { get; set; }

    /// <summary>The path and query of each request since the last call, oldest first.</summary>
    public List<string> TakeRequests()
    {
        var taken = new List<string>();
        while (requests.TryDequeue(out var request))
        {
            taken.Add(request);
        }

        return taken;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs on a thread of the pool.</summary>
    protected abstract Reply Answer(string request);

    // Closing ends this task and those that serve with an exception that nobody waits for.
    private async Task Listen()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        using var reader = new StreamReader(stream);
        var request = (await reader.ReadLineAsync(closing.Token))?.Split(' ')[1] ?? "";
        while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 })
        {
            // No header matters.
        }

        requests.Enqueue(request);
        await Task.Delay(IsHanging ? Timeout.Infinite : 0, closing.Token);
        var (body, status) = Answer(request);
        var head = $"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), closing.Token);
        await stream.WriteAsync(body, closing.Token);
    }
}
