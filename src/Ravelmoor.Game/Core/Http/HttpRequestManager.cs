namespace Ravelmoor.Game.Core;

/// <summary>The game's own plain requests: a text by GET, and the time from a server's Date header.</summary>
public sealed class HttpRequestManager : StandaloneManager<HttpRequestManager>
{
    const int TimeoutSeconds = 10;

    /// <summary>The most of a text that is read.</summary>
    public const int AnswerLimit = 16 * 1024;

    /// <param name="FailedDefaultInit">Whether a failed request calls back too, with the error's text.</param>
    public void Request(
        string URL,
        Action<string>? FinishCallBack,
        bool FailedDefaultInit = false,
        bool FailedRequest = false
    ) => StartRoutine(Get(URL, FinishCallBack, FailedDefaultInit));

    /// <summary>Calls back with the server's time in Unix seconds, or 0 when it does not tell.</summary>
    public void GetServerTime(string url, Action<long>? FinishCallBack) => StartRoutine(Head(url, FinishCallBack));

    IEnumerator Get(string url, Action<string>? finished, bool reportFailure)
    {
        var transfer = new WebTransfer(HttpMethod.Get, url, limit: AnswerLimit);
        var timeout = Wait.Seconds(TimeoutSeconds);
        yield return Wait.Until(() => transfer.IsDone || timeout.IsDone);
        string? error = transfer.IsDone ? transfer.Error : "OverTime!";
        if (error != null)
            World.Log.Info($"Request Server Failled : {error} url:{url}");
        if (error == null || reportFailure)
            finished?.Invoke(error ?? transfer.Text);
    }

    IEnumerator Head(string url, Action<long>? finished)
    {
        var transfer = new WebTransfer(HttpMethod.Head, url, timeout: TimeSpan.FromSeconds(TimeoutSeconds));
        yield return transfer;
        long? stamp = transfer.Date?.ToUnixTimeSeconds();
        if (stamp != null)
            World.Log.Warn($"----RequestServerTime-----:{stamp}");
        finished?.Invoke(stamp ?? 0);
    }
}
