using System.Text;

namespace Ravelmoor.Engine.Device;

/// <summary>
/// One HTTP exchange through the current world's handler. It starts at once and ends in a later step; a routine can
/// yield it. Disposing of it gives up the exchange.
/// </summary>
public sealed class WebTransfer : Wait, IDisposable
{
    readonly CancellationTokenSource cancellation = new();
    bool isDone;
    volatile float progress;

    /// <param name="timeout">In the machine's own time, as the other end knows no other. Null for none.</param>
    public WebTransfer(
        HttpMethod method,
        string url,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        HttpContent? body = null,
        TimeSpan? timeout = null
    )
    {
        cancellation.CancelAfter(timeout ?? Timeout.InfiniteTimeSpan);
        var world = World.Current;
        world.Await(Exchange(world.HttpHandler, () => Compose(method, url, headers ?? [], body)), Finish);
    }

    public override bool IsDone => isDone;

    /// <summary>From 0 to 1. It stays at 0 until the end when the server does not announce a length.</summary>
    public float Progress => isDone ? 1 : progress;

    /// <summary>What went wrong: the network, the time-out, or a status of 400 or more. Null when nothing did.</summary>
    public string? Error { get; private set; }

    /// <summary>The time that the answer's Date header gives.</summary>
    public DateTimeOffset? Date { get; private set; }

    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public void Dispose() => cancellation.Cancel();

    static HttpRequestMessage Compose(
        HttpMethod method,
        string url,
        IEnumerable<KeyValuePair<string, string>> headers,
        HttpContent? body
    )
    {
        var request = new HttpRequestMessage(method, url) { Content = body };
        foreach (var (name, value) in headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                body?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    // Runs on the calling thread until something has to be waited for, so an in-process handler needs no thread.
    async Task<(byte[] Data, string? Error)> Exchange(HttpMessageHandler handler, Func<HttpRequestMessage> compose)
    {
        try
        {
            using var client = new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
            using var request = compose();
            using var response = await client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token)
                .ConfigureAwait(false);
            Date = response.Headers.Date;
            byte[] data = await Receive(response.Content).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            return (data, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
        }
        catch (Exception error)
        {
            return ([], error is OperationCanceledException ? "Request timeout" : error.Message);
        }
    }

    async Task<byte[]> Receive(HttpContent content)
    {
        using var source = await content.ReadAsStreamAsync(cancellation.Token).ConfigureAwait(false);
        using var received = new MemoryStream();
        byte[] block = new byte[16 * 1024];
        while (await source.ReadAsync(block, cancellation.Token).ConfigureAwait(false) is > 0 and var count)
        {
            received.Write(block, 0, count);
            progress = (float?)received.Length / content.Headers.ContentLength ?? 0;
        }
        return received.ToArray();
    }

    void Finish(Task<(byte[] Data, string? Error)> exchange)
    {
        (Data, Error) = exchange.Result;
        isDone = true;
    }
}
