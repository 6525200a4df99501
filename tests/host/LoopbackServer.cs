using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ductlander.Testing;

/// <summary>A request as it came over the wire. Its target is the path with the query.</summary>
public sealed record ServedRequest(
    string Method,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    string Body
);

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record ServedReply(int Status, string Body = "")
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static ServedReply Never { get; } = new(0);

    /// <summary>Sent in quotes.</summary>
    public string? ETag { get; init; }

    /// <summary>A body that is not text.</summary>
    public byte[]? Bytes { get; init; }

    /// <summary>Promises a longer body than it sends before it hangs up.</summary>
    public bool IsCutOff { get; init; }
}

/// <summary>A real HTTP server on a free port of this machine, which can misbehave as real ones do.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private readonly ConcurrentQueue<ServedRequest> requests = new();
    private readonly Func<ServedRequest, ServedReply> answer;

    public LoopbackServer(Func<ServedRequest, ServedReply> answer)
    {
        this.answer = answer;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>Gives the replies in turn, and the last one from then on.</summary>
    public LoopbackServer(params ServedReply[] replies)
        : this(InTurn(replies)) { }

    /// <summary>Its origin, with no slash at the end.</summary>
    public string Url { get; }

    public IReadOnlyList<ServedRequest> Requests => [.. requests];

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static Func<ServedRequest, ServedReply> InTurn(ServedReply[] replies)
    {
        var served = 0;
        return _ => replies[Math.Min(Interlocked.Increment(ref served), replies.Length) - 1];
    }

    private static async Task<ServedRequest> ReadAsync(Stream stream)
    {
        // Latin-1 keeps one character to a byte, so that the body's length can be counted.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new ServedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private static byte[] Encode(ServedReply reply)
    {
        var body = reply.Bytes ?? Encoding.UTF8.GetBytes(reply.Body);
        var head =
            $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\nConnection: close\r\n"
            + (reply.ETag is null ? "" : $"ETag: \"{reply.ETag}\"\r\n")
            + $"Content-Length: {body.Length + (reply.IsCutOff ? 100 : 0)}\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    private async Task AcceptAsync()
    {
        while (!stopping.IsCancellationRequested)
            _ = ServeAsync(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    private async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        var request = await ReadAsync(connection.GetStream());
        requests.Enqueue(request);

        var reply = answer(request);
        if (reply == ServedReply.Never)
            await Task.Delay(Timeout.Infinite, stopping.Token);
        await connection.GetStream().WriteAsync(Encode(reply));
    }
}
