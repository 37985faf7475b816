namespace Ravelmoor.Walkthrough;

/// <summary>
/// The walkthrough of one patient's days. As a tour it starts from the files that the chapters before it leave behind
/// when they are played from a first start.
/// </summary>
public abstract class Story : Tour
{
    public static new IEnumerable<Story> All => Tour.All.OfType<Story>().OrderBy(story => story.Chapter);

    /// <summary>
    /// The stories in runs that can each be played through in one game: the first from a first start, and each other
    /// from the milestone that its first story starts from.
    /// </summary>
    public static IEnumerable<IReadOnlyList<Story>> Legs =>
        All.Aggregate(
            new List<List<Story>>(),
            (legs, story) =>
            {
                if (legs.Count == 0 || story.Milestone != null)
                    legs.Add([]);
                legs[^1].Add(story);
                return legs;
            }
        );

    /// <summary>The leg that the story is played in.</summary>
    public IReadOnlyList<Story> Leg => Legs.Single(leg => leg.Any(story => story.Chapter == Chapter));

    public abstract int Chapter { get; }

    /// <summary>The files it starts from while the chapter before it cannot be played to its end; else null.</summary>
    public virtual SavedGame? Milestone => null;

    /// <summary>Items that can be put down and taken again. Any other is given only once.</summary>
    public virtual IReadOnlyList<string> ReturnableItems => [];

    /// <summary>
    /// Plays on until the next patient has called, from whatever state these days were left in: a game just started, an
    /// open window, a half-solved lock.
    /// </summary>
    public abstract void Resume(Player player);

    /// <summary>Whether a later patient has called.</summary>
    public bool IsPast(Player player)
    {
        player.WaitUntil(() => GameManager.Instance.IsGetServerTime);
        return GameDataManager.LastMaxMission > Chapter;
    }

    /// <summary>A game in which the earlier chapters of its leg have just been played.</summary>
    public override GameRun Start(RunOptions options)
    {
        var leg = Leg;
        var run = leg[0].Milestone?.Start(options) ?? base.Start(options);
        foreach (var earlier in leg.TakeWhile(story => story.Chapter < Chapter))
            earlier.Resume(run.Player);
        return run;
    }

    /// <summary>
    /// Into the patient's memory from the clinic, at the half that was reached; inside it already, nothing, unless that is
    /// the first half gone back to from the case file once it is over. The halves need not join, so the way on to the
    /// second is out to the clinic and in again by the case file, as a player goes.
    /// </summary>
    protected void Enter(Player player)
    {
        if (player.Clinic == null && IsBackInFinishedFirstHalf(player))
            player.LeaveChapter();
        if (player.Clinic == null)
            return;
        player.AwaitPatient(Chapter);
        player.TurnTo(Chapter);
        player.EnterCase(DataMgr.IsDo($"M{Chapter}P1Over") ? 1 : 0);
    }

    protected sealed override void Play(Player player) => Resume(player);

    bool IsBackInFinishedFirstHalf(Player player) =>
        DataMgr.IsDo($"M{Chapter}P1Over")
        && player.Place is { } place
        && MissionManager.Instance.m_MissionNow is { } mission
        && mission.IsInP1Panel(place);
}
