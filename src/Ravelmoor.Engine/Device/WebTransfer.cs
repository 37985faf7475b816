using System.Text;

namespace Ravelmoor.Engine.Device;

/// <summary>
/// One HTTP exchange through the current world's handler. It starts at once and ends in a later step; a routine can
/// yield it. Disposing of it gives up the exchange. Whatever the other end does, an exchange ends within a time, holds
/// no more than a set size of answer, and goes to no other host and by no other scheme than it was sent to.
/// </summary>
public sealed class WebTransfer : Wait, IDisposable
{
    /// <summary>The most of an answer that is read where the client names no size of its own.</summary>
    public const int DefaultLimit = 64 * 1024;

    /// <summary>The longest that an exchange may take where the client names no shorter time.</summary>
    public static readonly TimeSpan LongestExchange = TimeSpan.FromSeconds(60);

    const int MostRedirects = 5;

    readonly CancellationTokenSource cancellation = new();
    readonly World world;
    readonly string url;
    bool isDone;
    volatile float progress;

    /// <param name="timeout">In the machine's own time, as the other end knows no other. Null for the longest.</param>
    /// <param name="limit">The most bytes of answer to read: a longer one is refused. Null for the default.</param>
    public WebTransfer(
        HttpMethod method,
        string url,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        HttpContent? body = null,
        TimeSpan? timeout = null,
        int? limit = null
    )
    {
        cancellation.CancelAfter(timeout ?? LongestExchange);
        world = World.Current;
        this.url = url;
        Limit = limit ?? DefaultLimit;
        var request = new OutgoingRequest(method, headers ?? [], body);
        world.Await(Run(world.HttpHandler, request, url), Finish);
    }

    /// <summary>The most bytes of answer that are read.</summary>
    public int Limit { get; }

    public override bool IsDone => isDone;

    /// <summary>From 0 to 1. It stays at 0 until the end when the server does not announce a length.</summary>
    public float Progress => isDone ? 1 : progress;

    /// <summary>
    /// What went wrong: the network, the time-out, a status of 400 or more, or an answer that was refused. Null when
    /// nothing did.
    /// </summary>
    public string? Error { get; private set; }

    /// <summary>The time that the answer's Date header gives.</summary>
    public DateTimeOffset? Date { get; private set; }

    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public void Dispose() => cancellation.Cancel();

    // Runs on the calling thread until something has to be waited for, so an in-process handler needs no thread.
    async Task<Outcome> Run(HttpMessageHandler handler, OutgoingRequest request, string address)
    {
        try
        {
            using var client = new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
            var origin = new Uri(address);
            var target = origin;
            for (int hop = 0; ; hop++)
            {
                using var response = await client
                    .SendAsync(request.Compose(target), HttpCompletionOption.ResponseHeadersRead, cancellation.Token)
                    .ConfigureAwait(false);
                var reached = response.RequestMessage?.RequestUri ?? target;
                if (!IsSameSite(origin, reached))
                    return Refused(RedirectTo(reached));
                if (RedirectOf(response, reached) is not { } next)
                    return await Answer(response).ConfigureAwait(false);
                if (!IsSameSite(origin, next) || hop == MostRedirects)
                    return Refused(RedirectTo(next));
                request.Redirected((int)response.StatusCode);
                target = next;
            }
        }
        catch (Exception error)
        {
            return new([], error is OperationCanceledException ? "Request timeout" : error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    async Task<Outcome> Answer(HttpResponseMessage response)
    {
        Date = response.Headers.Date;
        int status = (int)response.StatusCode;
        // The length of an answer to HEAD is that of the body that it does not send.
        if (response.RequestMessage?.Method != HttpMethod.Head && response.Content.Headers.ContentLength > Limit)
            return Refused(TooLarge);
        if (await Receive(response.Content).ConfigureAwait(false) is not { } data)
            return Refused(TooLarge);
        return new(data, status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
    }

    /// <summary>The body, or null when it grows past the limit.</summary>
    async Task<byte[]?> Receive(HttpContent content)
    {
        using var source = await content.ReadAsStreamAsync(cancellation.Token).ConfigureAwait(false);
        using var received = new MemoryStream();
        byte[] block = new byte[16 * 1024];
        while (await source.ReadAsync(block, cancellation.Token).ConfigureAwait(false) is > 0 and var count)
        {
            if (received.Length + count > Limit)
                return null;
            received.Write(block, 0, count);
            progress = (float?)received.Length / content.Headers.ContentLength ?? 0;
        }
        return received.ToArray();
    }

    string TooLarge => $"the answer is larger than {Limit} bytes";

    static string RedirectTo(Uri to) => $"it redirects to {to.GetLeftPart(UriPartial.Authority)}";

    static Outcome Refused(string reason) => new([], $"Refused: {reason}.", IsRefused: true);

    static bool IsSameSite(Uri origin, Uri other) =>
        other.Scheme == origin.Scheme
        && string.Equals(other.Authority, origin.Authority, StringComparison.OrdinalIgnoreCase);

    static Uri? RedirectOf(HttpResponseMessage response, Uri from) =>
        (int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is { } location
            ? new Uri(from, location)
            : null;

    void Finish(Task<Outcome> exchange)
    {
        (Data, Error, bool isRefused) = exchange.Result;
        if (isRefused)
            world.Log.Warn($"{url}: {Error}");
        isDone = true;
    }

    readonly record struct Outcome(byte[] Data, string? Error, bool IsRefused = false);
}
