/*
 * Runs the HTTP client and the downloader against a local server whose answer depends on the
 * requested path. Ask starts a request, steps the world until the callback comes and returns its
 * two arguments as a pair. Endless and Text write the raw answers, headers included, so that they
 * can break the promises a normal server keeps.
 */
using System.Text;
using Q_SDK;
using static Ravelmoor.Game.Tests.LoopbackServer;

namespace Ravelmoor.Game.Tests;

/// <summary>Servers that answer with no end, slowly, or from somewhere else.</summary>
public sealed class HostileServerTests : IDisposable
{
    static readonly byte[] Garbage = Encoding.ASCII.GetBytes(new string('x', 16 * 1024));

    readonly SdkWorld sdk = new();
    readonly LoopbackServer server;

    /// <summary>
    /// The handler picks its answer by the second word of the request line, the path. It may refer
    /// to server because it runs only on a request, after the field is set. The length in /claims
    /// is beyond 32 bits and only five bytes follow it. An unknown path, such as /file, gets a
    /// normal answer.
    /// </summary>
    public HostileServerTests() =>
        server = new(
            (request, stream) =>
                request.Split(' ')[1] switch
                {
                    "/endless" => Endless(stream, "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n", pause: 0),
                    "/chunks" => Endless(
                        stream,
                        "HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n",
                        pause: 0,
                        chunked: true
                    ),
                    "/drip" => Endless(stream, "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n", pause: 50),
                    "/claims" => Text(stream, "HTTP/1.1 200 OK\r\nContent-Length: 5000000000\r\n\r\nshort"),
                    "/away" => Text(stream, Moved("http://elsewhere.ravelmoor.invalid/file")),
                    "/secure" => Text(stream, Moved(server!.Url.Replace("http:", "https:") + "/file")),
                    "/around" => Text(stream, Moved("/file")),
                    "/loop" => Text(stream, Moved("/loop")),
                    _ => Text(stream, Reply("内容")),
                }
        );

    public void Dispose()
    {
        server.Dispose();
        sdk.Dispose();
    }

    /// <summary>
    /// The three paths exceed the limit in different ways: with no stated length, in chunks, and by
    /// the header alone. The client still hands over a transfer, but with no data, and the
    /// downloader must leave no file behind.
    /// </summary>
    [Theory]
    [InlineData("/endless")]
    [InlineData("/chunks")]
    [InlineData("/claims")]
    public void AnAnswerLargerThanTheClientTakesIsRefusedAndLogged(string path)
    {
        var (ok, transfer) = Ask(done => HttpRequest.Instance.Request(server.Url + path, done));

        Assert.False(ok);
        Assert.Empty(transfer!.Data);
        Assert.Contains(sdk.Logged(LogLevel.Warning), line => line.Contains($"larger than {HttpRequest.AnswerLimit}"));
        Assert.False(Ask(done => DownRequest.Instance.Down(server.Url + path, sdk.PathOf("down"), done)).Ok);
        Assert.False(File.Exists(sdk.PathOf("down")));
    }

    /// <summary>
    /// One byte arrives every 50 milliseconds, so the size limit is far away and no single pause is
    /// long. The 300 milliseconds must therefore cover the whole answer. Here the transfer is null,
    /// unlike for an answer that is too large.
    /// </summary>
    [Fact]
    public void AnAnswerThatNeverEndsEndsAtTheTimeOut()
    {
        HttpRequest.Instance.Timeout = TimeSpan.FromMilliseconds(300);
        Assert.Equal((false, null), Ask(done => HttpRequest.Instance.Get(server.Url + "/drip", done)));
    }

    /// <summary>
    /// /away changes the host and /secure only the scheme. /loop stays on the same host but
    /// redirects to itself without end, so it must be given up as well.
    /// </summary>
    [Theory]
    [InlineData("/away", false)]
    [InlineData("/secure", false)]
    [InlineData("/loop", false)]
    [InlineData("/around", true)]
    public void OnlyARedirectToTheSameHostAndSchemeIsFollowed(string path, bool followed)
    {
        var (ok, transfer) = Ask(done => HttpRequest.Instance.Get(server.Url + path, done));

        Assert.Equal((followed, followed ? "内容" : null), (ok, transfer?.Text));
        if (!followed)
            Assert.Contains(sdk.Logged(LogLevel.Warning), line => line.Contains("redirects to"));
    }

    /// <summary>
    /// The zero length tells the client that the answer is complete without the connection being
    /// closed.
    /// </summary>
    static string Moved(string to) => $"HTTP/1.1 302 Found\r\nLocation: {to}\r\nContent-Length: 0\r\n\r\n";

    static async Task<bool> Text(Stream stream, string text)
    {
        await stream.WriteAsync(Encoding.UTF8.GetBytes(text));
        return true;
    }

    /// <summary>
    /// Never returns normally; only an exception, such as a failed write, ends the loop. The bool
    /// in its type merely lets it stand beside Text in the switch.
    /// </summary>
    static async Task<bool> Endless(Stream stream, string head, int pause, bool chunked = false)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        // A chunk is its length in hexadecimal, a line break, the data and another line break:
        // 16384 bytes are announced as 4000. The empty chunk that would end the answer is never
        // sent.
        byte[] block = chunked ? [.. Encoding.ASCII.GetBytes($"{Garbage.Length:x}\r\n"), .. Garbage, 13, 10] : Garbage;
        while (true)
        {
            await stream.WriteAsync(pause > 0 ? block.AsMemory(0, 1) : block);
            await Task.Delay(pause);
        }
    }

    (bool Ok, WebTransfer? Transfer) Ask(Action<Action<bool, WebTransfer?>> send) =>
        sdk.Answer<(bool, WebTransfer?)>(done => send((ok, transfer) => done((ok, transfer))));
}
