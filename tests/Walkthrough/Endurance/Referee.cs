namespace Ravelmoor.Walkthrough;

/// <summary>Watches every step of a run for what must never happen, whatever the player does.</summary>
public sealed class Referee
{
    const float LongestBlock = 30;

    readonly GameRun run;
    readonly HashSet<string> given = [];
    Save_BagData? bag;
    string[] carried = [];
    int blockedSteps;

    public Referee(GameRun run)
    {
        this.run = run;
        run.Stepped += Watch;
    }

    void Watch()
    {
        if (!GameManager.Instance.IsGetServerTime)
            return;
        if (GameDataManager.Gold < 0)
            throw new PlayException($"The gold is {GameDataManager.Gold}.");
        WatchBag();
        blockedSteps = Blocker() == null ? 0 : blockedSteps + 1;
        if (blockedSteps > LongestBlock * Clock.StepsPerSecond)
            throw new PlayException($"{Blocker()} has blocked the input for {LongestBlock} seconds.");
    }

    /// <summary>A scene may stay blocked for as long as somebody talks or a window covers it.</summary>
    Node? Blocker() =>
        UIRoot.Instance switch
        {
            { m_UITouchGo.ActiveSelf: true } root => root.m_UITouchGo,
            { m_LoadingBg.TakesHits: true } root => root.m_LoadingBg.Node,
            { m_GameTouchGo.ActiveSelf: true } root
                when run.Player.Dialogue == null && run.Player.Interruption == null => root.m_GameTouchGo,
            _ => null,
        };

    void WatchBag()
    {
        // The store is read afresh at each entry, perhaps of a chapter begun again.
        if (bag != GameDataManager.BagData)
        {
            bag = GameDataManager.BagData;
            carried = [];
            given.Clear();
        }
        if (bag == null || bag.data.SequenceEqual(carried))
            return;
        foreach (var copies in bag.data.GroupBy(item => item))
        {
            bool isAgain = !carried.Contains(copies.Key) && !given.Add(copies.Key) && !IsReturnable(copies.Key);
            if (isAgain || copies.Count() > 1)
                throw new PlayException($"{copies.Key} was given twice.");
        }
        carried = [.. bag.data];
    }

    static bool IsReturnable(string item) => Story.All.Any(story => story.ReturnableItems.Contains(item));
}
