using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// The fair's walk and the wheel's foot, with the three paints in the bag: what their locks cost to skip, what the hints
/// say along the way, and that every step holds over a restart.
/// </summary>
public sealed class FairMidwayTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    static SavedGame WithThePaints(int gold) =>
        StartingPoints.FairMidway with
        {
            Gold = gold,
            Bag = ["RVL_7GF_RedPaint", "RVL_7GF_BluePaint", "RVL_7GF_YellowPaint"],
        };

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = WithThePaints(100).Enter();
        ChapterRoad.SkipsEveryLockOfThePartForItsPrice(Run, 7, Chapter7MidwayRoad.Goals);
        Assert.False(Run.Player.Bag.HasItem("RVL_7GF_RedPaint"));
        Assert.True(DataMgr.IsDo("C7FairOver"));
        Assert.True(Run.Player.Bag.HasItem("RVL_7GF_PrizePrint"));
        Assert.Empty(Run.Errors);
    }

    /// <summary>A fountain skipped for gold shows its shells full of their mixtures at once, in the walk as in its close-up.</summary>
    [Fact]
    public void ASkippedFountainShowsItsShellsFull()
    {
        Run = WithThePaints(3).Enter();
        var fountain = Run.Player.World.Root.FindAll<C7PFountainLock>().Single();
        Chapter7MidwayRoad.Goals.First(goal => goal.Name == "C7Fountain").PayingToSkip!.Pursue(Run.Player);
        var mixtures = Enumerable
            .Range(0, fountain.m_Key.Length)
            .Select(basin =>
                C7PFountainLock.Added(
                    fountain.m_Color[fountain.m_MykeyCompound1[basin]],
                    fountain.m_Color[fountain.m_MykeyCompound2[basin]]
                )
            );
        Assert.Equal(mixtures, fountain.m_MainSpriteImage.Select(shell => shell.Color));
        Assert.Equal(mixtures, fountain.m_SpriteImage.Select(shell => shell.Color));
        Assert.Equal(fountain.m_Key, fountain.m_MyKey);
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// While the stele's clamp holds the winch, a pulley pushed on springs back a second later, and a stray one with it,
    /// to where they hung as the Doctor came; once the stele is set they stay on their axles, also after a restart.
    /// </summary>
    [Fact]
    public void ThePulleysHangBackUntilTheSteleLetsGoOfTheWinch()
    {
        Run = StartingPoints.FairMidway.In("WheelFoot", "C7Fountain", "C7WheelFoot").Enter();
        var player = Run.Player;
        player.Settle();
        var pulleys = new[] { player.Find("WheelFoot/Pulley0"), player.Find("WheelFoot/Pulley1") };
        var hung = pulleys.Select(pulley => pulley.AnchoredPosition).ToArray();
        player.DragBy("WheelFoot/Pulley1", new Vector2(-200, 80));
        player.Drag("WheelFoot/Pulley0", "WheelFoot/Axle0");
        Assert.Equal(LanguageManager.GetText("7_525"), UIRoot.Instance.m_TopText.Text);
        player.Wait(1.2f);
        Assert.Equal(hung, pulleys.Select(pulley => pulley.AnchoredPosition));
        Assert.False(DataMgr.IsDo("C7WheelPulley0"));

        DataMgr.SaveDo("C7Stele");
        for (int pulley = 0; pulley < 2; pulley++)
            player.Drag($"WheelFoot/Pulley{pulley}", $"WheelFoot/Axle{pulley}");
        player.WaitUntil(() => DataMgr.IsDo("C7WheelPulley0") && DataMgr.IsDo("C7WheelPulley1"));
        var on = pulleys.Select(pulley => pulley.AnchoredPosition).ToArray();
        Run.RestartInChapter();
        for (int pulley = 0; pulley < 2; pulley++)
            Assert.True(
                Vector2.Distance(on[pulley], Run.Player.Find($"WheelFoot/Pulley{pulley}").AnchoredPosition) < 0.01f
            );
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// A tap on a pulley says it is dragged to the winch. Once the winch is free, a pulley dropped on the other's axle
    /// swings back to where it hung, and goes on its own.
    /// </summary>
    [Fact]
    public void APulleyDroppedOnTheOtherAxleSwingsBack()
    {
        Run = StartingPoints.FairMidway.In("WheelFoot", "C7Fountain", "C7WheelFoot", "C7Stele").Enter();
        var player = Run.Player;
        player.Settle();
        var pulley = player.Find("WheelFoot/Pulley1");
        var hung = pulley.AnchoredPosition;
        player.Tap("WheelFoot/Pulley1");
        Assert.Equal(LanguageManager.GetText("7_527"), UIRoot.Instance.m_TopText.Text);
        Assert.Equal(hung, pulley.AnchoredPosition);
        player.Drag("WheelFoot/Pulley1", "WheelFoot/Axle0");
        player.Wait(0.5f);
        Assert.Equal(hung, pulley.AnchoredPosition);
        Assert.False(DataMgr.IsDo("C7WheelPulley1") || DataMgr.IsDo("C7WheelPulley0"));

        player.Drag("WheelFoot/Pulley1", "WheelFoot/Axle1");
        player.WaitUntil(() => DataMgr.IsDo("C7WheelPulley1"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = WithThePaints(0).Enter();
        ChapterRoad.HintsEveryStepOfThePart(Run, 7, Chapter7MidwayRoad.Goals, from: 1);
    }
}
