namespace Ravelmoor.Walkthrough;

/// <summary>The hall of mirrors on its own, from the fair's walk, to the blue paint.</summary>
public sealed class Chapter7HallWalk : Tour
{
    public override string Name => "chapter7-hall";

    public override GameRun Start(RunOptions options) => StartingPoints.FairMidway.Enter(options);

    protected override void Play(Player player)
    {
        foreach (var goal in Chapter7HallRoad.Goals)
        {
            goal.Pursue(player);
            if (goal.Name == "GetRvlChild")
                LookUpsideDown(player);
        }
    }

    /// <summary>The child has turned the hall over: it is looked at once it has come to rest.</summary>
    static void LookUpsideDown(Player player)
    {
        player.WaitUntil(
            () => UIRoot.Instance is { m_Drunk.Enabled: false } && player.IsInputFree,
            what: "the hall has turned"
        );
        player.Look(Chapter7HallRoad.Hall);
    }
}
