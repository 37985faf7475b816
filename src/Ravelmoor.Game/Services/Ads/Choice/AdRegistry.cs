using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The adapters by network, in the order in which they were registered.</summary>
public sealed class AdRegistry : OrderedDictionary<ADTYPE, AdBase>
{
    public static bool MeansAny(ADTYPE adtype) => adtype is ADTYPE.A_Auto or ADTYPE.A_Config;

    public AdReadiness Readiness(ADTYPE adtype, Func<AdBase, bool> isReady)
    {
        List<ADTYPE> ready = [.. Keys.Where(network => isReady(this[network]))];
        return new AdReadiness(
            MeansAny(adtype) ? ready.Count > 0 : ready.Contains(adtype),
            string.Concat(ready.Select(network => $"{network},"))
        );
    }

    /// <summary>That network's adapter if it is ready, or for any network the first that is.</summary>
    public AdBase? FindReady(ADTYPE adtype, Func<AdBase, bool> isReady) =>
        Values.FirstOrDefault(ad => (MeansAny(adtype) || ad.adType == adtype) && isReady(ad));

    /// <summary>The networks preferred for the system's language, then all others that are registered.</summary>
    public List<ADTYPE> Ranked(ADTYPE[] chinese, ADTYPE[] other) =>
        [.. (Tools.IsChinese() ? chinese : other).Union(Keys)];

    public void ForEach(Action<AdBase> action)
    {
        foreach (var ad in Values)
            action(ad);
    }
}
