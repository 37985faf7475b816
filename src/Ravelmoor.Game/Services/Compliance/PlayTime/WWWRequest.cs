using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Fetches one text from the web.</summary>
public sealed class WWWRequest : Component
{
    /// <summary>The most of the text that is read.</summary>
    public const int AnswerLimit = 16 * 1024;

    /// <summary>A routine that is not yet started. A request that fails or hangs gives the empty text.</summary>
    public IEnumerator IRequest(string? url, Action<string>? onReadResult)
    {
        if (string.IsNullOrEmpty(url))
            yield break;
        using var transfer = new WebTransfer(
            HttpMethod.Get,
            url,
            timeout: HttpRequest.Instance.Timeout,
            limit: AnswerLimit
        );
        yield return transfer;
        onReadResult?.Invoke(transfer.Error == null ? transfer.Text : "");
        if (transfer.Error != null)
            Log.w("Version update request warning : www {0}", transfer.Error);
    }
}
