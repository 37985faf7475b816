using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The road through the hall of mirrors, from the fair's walk: what it costs to skip, and what the hints say along it.</summary>
public sealed class HallRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = (StartingPoints.FairMidway with { Gold = 100 }).Enter();
        Assert.Equal(4, ChapterRoad.SkipsEveryLockOfThePartForItsPrice(Run, 7, Chapter7HallRoad.Goals).Length);
    }

    /// <summary>
    /// Rings left on the mirrors by someone else, one on a difference and one on nothing, are rubbed out before the
    /// walkthrough rings them: a touch on the first would rub it out, and the second uses up a ring.
    /// </summary>
    [Fact]
    public void TheMirrorsAreRingedWhateverRingsWereLeftOnThem()
    {
        Run = StartingPoints.FairMidway.Enter();
        var player = Run.Player;
        var goals = Chapter7HallRoad.Goals.ToList();
        int ringing = goals.FindIndex(goal => goal.Name == "C7HallDifferences");
        foreach (var goal in goals.Take(ringing))
            goal.Pursue(player);
        // The soapstone was put to the glass with the mirrors open.
        var mirrors =
            player.CloseUp as M7DifferencesLock ?? player.OpenCloseUp<M7DifferencesLock>("MirrorHall/TwinMirrors");
        var left = mirrors.m_LeftDImage.Select(image => image.Node).ToList();
        foreach (var spot in new[] { left.First(node => node.IsActive), left.First(node => !node.IsActive) })
        {
            player.TapAt(Screen.FromWorld(spot.WorldPosition));
            player.WaitForInput();
        }
        Assert.Equal(2, mirrors.m_LeftList.Count);
        player.CloseCloseUp();
        goals[ringing].Pursue(player);
        Assert.True(DataMgr.IsDo("C7HallDifferences"));
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = StartingPoints.FairMidway.Enter();
        ChapterRoad.HintsEveryStepOfThePart(Run, 7, Chapter7HallRoad.Goals, from: 1);
    }

    /// <summary>A ring turned is brought to the front of the board, which must not change what the walkthrough calls it.</summary>
    [Fact]
    public void TheWalkthroughTurnsTheGemRingsHomeFromARingStillTurning()
    {
        Run = StartingPoints.FairMidway.Enter();
        var player = Run.Player;
        foreach (var goal in Chapter7HallRoad.Goals.TakeWhile(goal => goal.Name != "C7HallGems"))
            goal.Pursue(player);
        var frame = player.OpenCloseUp<M7FigureRotateLock>($"{Chapter7HallRoad.Hall}/GemFrame");
        player.Wait(1);
        player.Tap("HallGemsLock/Clockwise1");
        Chapter7HallLocks.TurnTheRings(player, frame);
        player.WaitUntil(() => frame.IsSolved);
    }
}
