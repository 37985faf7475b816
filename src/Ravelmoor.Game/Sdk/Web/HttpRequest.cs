using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Q_SDK;

/// <summary>The SDK layer's HTTP client. Answers come back on the main thread, and nothing is retried here.</summary>
public sealed class HttpRequest : Component
{
    const string BrowserAgent =
        "Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/55.0.2883.87 Safari/537.36";

    /// <summary>The most of an answer that is read: the services answer in a few lines of JSON.</summary>
    public const int AnswerLimit = 64 * 1024;

    readonly Dictionary<string, (Routine Routine, WebTransfer Transfer)> dic = [];

    public static HttpRequest Instance => Persistent.Get<HttpRequest>("QSDk_HttpRequest");

    /// <summary>Of <c>Get</c> and <c>Post</c>. The older forms have none.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>The time by our own endpoint, or 0.</summary>
    public static void GetQuellinTime(Action<int>? callback)
    {
        var url = HttpTimeClient.OwnEndpoint;
        Instance.Get(url, (_, request) => callback?.Invoke(HttpTimeClient.Parse(url, request?.Text ?? "")));
    }

    /// <summary>A GET that passes for a browser's. The callback receives the response also when it failed.</summary>
    public void Request(string url, Action<bool, WebTransfer>? callback)
    {
        Cancel(url);
        var transfer = new WebTransfer(HttpMethod.Get, url, [new("User-Agent", BrowserAgent)], limit: AnswerLimit);
        WhenDone(transfer, () => callback?.Invoke(transfer.Error is null, transfer));
    }

    public void Get(string url, Action<bool, WebTransfer?>? callback) => Get(url, null, callback);

    /// <summary>Replaces a running GET of the same address, which then never calls back.</summary>
    public void Get(string url, Headers? headers, Action<bool, WebTransfer?>? callback)
    {
        Cancel(url);
        var transfer = new WebTransfer(HttpMethod.Get, url, headers, timeout: Timeout, limit: AnswerLimit);
        dic[url] = (WhenDone(transfer, Finish), transfer);

        void Finish()
        {
            dic.Remove(url);
            Report(transfer, Log.i, callback);
        }
    }

    public void Post(string url, byte[] body, Action<bool, WebTransfer?>? callback) => Post(url, body, null, callback);

    public void Post(string url, byte[] body, Headers? headers, Action<bool, WebTransfer?>? callback)
    {
        headers ??= new Dictionary<string, string> { ["Content-Type"] = "application/json" };
        var transfer = new WebTransfer(HttpMethod.Post, url, headers, new ByteArrayContent(body), Timeout, AnswerLimit);
        WhenDone(transfer, () => Report(transfer, World.Log.Info, callback));
    }

    public void Post_WWW(string url, IReadOnlyDictionary<string, string>? form, Action<bool, WebTransfer?>? callback) =>
        PostUntimed(url, form is null ? null : new FormUrlEncodedContent(form), null, callback);

    public void Post_WWW(string url, byte[]? body, Headers? headers, Action<bool, WebTransfer?>? callback) =>
        PostUntimed(url, body is null ? null : new ByteArrayContent(body), headers, callback);

    static void Report(WebTransfer transfer, Action<string> log, Action<bool, WebTransfer?>? callback)
    {
        if (transfer.Error is not null)
            log(transfer.Error);
        callback?.Invoke(transfer.Error is null, transfer.Error is null ? transfer : null);
    }

    void PostUntimed(string url, HttpContent? body, Headers? headers, Action<bool, WebTransfer?>? callback)
    {
        var transfer = body is null ? null : new WebTransfer(HttpMethod.Post, url, headers, body, limit: AnswerLimit);
        WhenDone(transfer, () => callback?.Invoke(transfer is { Error: null }, transfer));
    }

    void Cancel(string url)
    {
        if (!dic.Remove(url, out var running))
            return;
        running.Routine.Stop();
        running.Transfer.Dispose();
    }

    /// <summary>With no transfer, waits one frame.</summary>
    Routine WhenDone(WebTransfer? transfer, Action then)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return transfer;
            transfer?.Dispose();
            then();
        }
    }
}
