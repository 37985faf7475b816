namespace Q_SDK;

/// <summary>Downloads files one at a time, in the order asked for.</summary>
public sealed class DownRequest : Component
{
    readonly Dictionary<string, DownModel> dic = [];
    readonly Queue<(DownModel Model, Action<bool, WebTransfer>? Finished)> waiting = [];
    bool isBusy;

    public static DownRequest Instance => Persistent.Get<DownRequest>("[QSDK_DownRequest]");

    /// <summary>The download that was started last.</summary>
    public DownModel? nowDowning { get; private set; }

    /// <summary>A URL that was asked for before is ignored.</summary>
    public void Down(string URL, string savePath, Action<bool, WebTransfer>? FinishCallBack = null)
    {
        var model = new DownModel { url = URL, savePath = savePath };
        if (!dic.TryAdd(URL, model))
            return;
        waiting.Enqueue((model, FinishCallBack));
        NextDown();
    }

    /// <summary>Starts the next download, unless one is running.</summary>
    public void NextDown()
    {
        if (isBusy || !waiting.TryDequeue(out var next))
            return;
        (isBusy, nowDowning) = (true, next.Model);
        StartRoutine(next.Model.StartDown(Finish));

        void Finish(bool saved, WebTransfer transfer)
        {
            World.Guard(() => next.Finished?.Invoke(saved, transfer));
            isBusy = false;
            NextDown();
        }
    }

    public float GetProcess() => nowDowning?.process ?? 0;
}
