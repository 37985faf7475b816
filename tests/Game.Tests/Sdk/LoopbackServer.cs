using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// A real socket that answers each HTTP request with whatever raw text a function gives, or never for null; or that
/// hands the socket's stream to a function that writes what it likes, for as long as it likes.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> clients = [];
    readonly Func<string, Stream, Task<bool>> serve;

    /// <param name="answer">Gets the whole request: first line, headers and body.</param>
    public LoopbackServer(Func<string, string?> answer)
        : this((request, stream) => Send(answer(request), stream)) { }

    /// <param name="serve">Gets the whole request and the stream to answer on, and tells whether to close it.</param>
    public LoopbackServer(Func<string, Stream, Task<bool>> serve)
    {
        this.serve = serve;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Nothing listens on port 1.</summary>
    public static string RefusingUrl => "http://127.0.0.1:1/";

    public string Url { get; }

    public static string Reply(string body, int status = 200) =>
        $"HTTP/1.1 {status} Reason\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    async Task Serve(TcpClient client)
    {
        clients.Add(client);
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string head = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head += line + "\n";
        char[] body = new char[int.Parse("0" + Regex.Match(head, @"Content-Length: (\d+)").Groups[1].Value)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        try
        {
            if (await serve($"{head}\n{new string(body)}", client.GetStream()))
                client.Close();
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // The client has given up on an answer that had no end.
        }
    }

    static async Task<bool> Send(string? reply, Stream stream)
    {
        if (reply != null)
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply));
        return reply != null;
    }
}
