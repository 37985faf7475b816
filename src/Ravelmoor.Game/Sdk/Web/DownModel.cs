namespace Q_SDK;

/// <summary>One download: a whole body, saved in one piece when it is complete.</summary>
public sealed class DownModel
{
    /// <summary>The largest file that is downloaded. A longer answer is refused, and nothing is saved.</summary>
    public const int FileLimit = 8 * 1024 * 1024;

    public WebTransfer? request;
    public string url = "";
    public string savePath = "";
    public float process;

    public float GetProcess() => process;

    /// <summary>Gives the download up. Nothing is saved.</summary>
    public void StopDown()
    {
        request?.Dispose();
        (request, process, url, savePath) = (null, 0, "", "");
    }

    /// <param name="finished">Receives whether the file was saved.</param>
    public IEnumerator StartDown(Action<bool, WebTransfer>? finished = null)
    {
        using var transfer = request = new WebTransfer(HttpMethod.Get, url, limit: FileLimit);
        while (request == transfer)
        {
            process = transfer.Progress;
            if (transfer.IsDone)
                break;
            yield return null;
        }
        var saved =
            request == transfer
            && transfer.Error is null
            && TextFile.Try(() => SafeFile.Write(savePath, transfer.Data), Log.w);
        request = null;
        finished?.Invoke(saved, transfer);
    }
}
