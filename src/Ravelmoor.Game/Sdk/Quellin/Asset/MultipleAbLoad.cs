namespace Quellin.Asset;

/// <summary>Loads several bundles and calls back once: when all are there, or at the first failure.</summary>
public sealed class MultipleAbLoad(List<string>? names, Action? onComplete, Action? onFiald)
{
    readonly List<string> abNames = [.. (names ?? []).Where(name => !string.IsNullOrEmpty(name)).Distinct()];
    int loadCout;
    bool hasFailed;

    public void Load()
    {
        if (abNames.Count == 0)
            onComplete?.Invoke();
        foreach (var name in abNames)
            WaitingLoad.OfBundle(name, CountSuccess, Fail);
    }

    void CountSuccess()
    {
        if (++loadCout == abNames.Count)
            onComplete?.Invoke();
    }

    void Fail()
    {
        if (hasFailed)
            return;
        hasFailed = true;
        onFiald?.Invoke();
    }
}
