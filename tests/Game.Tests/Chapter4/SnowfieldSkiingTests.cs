/*
 * Plays the ski run from its start to each of its ends: a hit, a paid continue, a restart, a skip
 * and a win. A test enters with a chosen amount of gold, begins the run, then waits on its state
 * with a patience long enough for obstacles to arrive. Progress counts down from 1 towards the end
 * of the road, so a restart is recognised by a value near 1 and a continue by one close to where
 * the skier fell.
 */
using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The ski run played on the fixture's plain road.</summary>
public sealed class SnowfieldSkiingTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    C4SF3SkiingLock Enter(int gold = 0, params string[] keys)
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Gold = gold,
            Keys = ["ExitPanelName4=Slope", .. keys],
        }.Enter("snowfield");
        Player.Settle();
        return Player.Find("Slope").Get<C4SF3SkiingLock>();
    }

    /// <summary>
    /// The flag alone is not enough: a turn tapped while input is still blocked would be lost, so
    /// both are awaited.
    /// </summary>
    void Begin(C4SF3SkiingLock run)
    {
        Player.Tap("Slope/Begin");
        Player.WaitUntil(() => run.m_IsBeginGame && Player.IsInputFree);
    }

    [Fact]
    public void TheSkierKeepsToThreeLanesAndAHitOpensTheFailSheet()
    {
        var run = Enter(gold: 1);
        var skier = Player.Find("Slope/Skier");
        Begin(run);
        Player.Tap("Slope/TurnLeft");
        // A press during the change is not heard.
        Player.Tap("Slope/TurnLeft");
        Player.Wait(0.3f);
        Assert.Equal(-380, skier.LocalPosition.X, 1);
        // The skier already stands in the outermost lane, so this turn must leave X at -380.
        Player.Tap("Slope/TurnLeft");
        Player.Wait(0.3f);
        Assert.Equal(-380, skier.LocalPosition.X, 1);

        // Standing still, the skier is met by a wave before long.
        Player.WaitUntil(() => Player.Sees("Slope/Fail") && Player.IsInputFree, patience: 60);
        float progress = run.GetMoveTims();
        Player.Tap("Slope/Fail/Continue");
        Player.WaitUntil(() => run.m_IsBeginGame);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal(progress, run.GetMoveTims(), 2);
        // Sheltered while it blinks, and touchable again after.
        Assert.False(skier.Get<Collider>().Enabled);
        Player.WaitUntil(() => skier.Get<Collider>().Enabled, patience: 5);

        // The single gold piece went on the first continue, so this one opens a window instead of
        // resuming. Closing that window must leave the fail sheet up, and Restart then works with
        // an empty purse.
        Player.WaitUntil(() => Player.Sees("Slope/Fail") && Player.IsInputFree, patience: 90);
        Player.Tap("Slope/Fail/Continue");
        Player.Tap("Window_CW*/Close");
        Assert.True(Player.Sees("Slope/Fail"));
        Player.WaitUntil(() => !Player.Sees("Window_CW*"));
        Player.Tap("Slope/Fail/Restart");
        // The obstacle that threw the skier is cleared away before the skier can feel it again.
        Player.WaitUntil(() => run.m_IsBeginGame);
        Player.Wait(0.2f);
        Assert.True(run.m_IsBeginGame);
        // Back to the start, a step at most into the new run.
        Assert.InRange(run.GetMoveTims(), 0.98f, 1);
    }

    [Fact]
    public void ASkippedRunComesOutInTheWoodsAndARunEnteredAgainStartsReady()
    {
        var run = Enter(gold: 4);
        Begin(run);
        Player.WaitUntil(() => Player.Sees("Slope/Fail") && Player.IsInputFree, patience: 60);
        Player.Tap("Slope/Fail/Skip");
        Player.WaitUntil(() => Player.Sees("C4_树林") && Player.IsInputFree);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal(C4SF3SkiingLock.Snowfield3, DataMgr.ExitPanelP1Name);
        Assert.Equal("P4_2", SoundManager.Instance.m_ASBGM.Sound?.Name);

        // The same component is opened a second time, so anything the skipped run left behind,
        // such as a fail sheet or a disabled collider, would show here or stop Begin from
        // completing.
        PanelMgr.Instance.OpenPanelByNameNoAnim("Slope");
        Player.WaitForInput();
        Assert.True(Player.Sees("Slope/Begin"));
        Assert.True(Player.Find("Slope/Skier").Get<Collider>().Enabled);
        Begin(run);
    }

    [Fact]
    public void ARunDodgedToItsEndIsWonInTheWoods()
    {
        var run = Enter();
        var skier = Player.Find("Slope/Skier");
        Begin(run);
        // Lanes are -1, 0 and 1 from left to right. This is the test's own count, changed only
        // together with a tap, so it holds only while every tap is heard.
        int lane = 0;
        // The condition also plays: at each check it may tap a turn before reporting whether the
        // woods are reached. A hit throws at once, which names the cause instead of letting the
        // patience run out.
        Player.WaitUntil(
            () =>
            {
                if (Player.Sees("Slope/Fail"))
                    throw new InvalidOperationException("the dodger was hit");
                // Threat gives the height of the lowest obstacle in a lane, so a smaller value is
                // nearer, and an empty lane gives the largest float. Obstacles count until they
                // are 60 below the skier. The lane comes from X: 12 / 30 rounds to 0, the middle,
                // while -40 / 30 rounds to -1, the left. Turning waits until the last change of
                // lane is over, as presses during it are ignored.
                if (!run.m_IsPlayerMove && Threat(lane) < skier.LocalPosition.Y + 250)
                {
                    int safest = new[] { -1, 0, 1 }
                        .OrderByDescending(Threat)
                        .ThenBy(side => Math.Abs(side - lane))
                        .First();
                    // Only one lane is crossed at a time, so the neighbour must be clear too. With
                    // the skier at height 0 in lane -1 and lane 1 safest, next is 0, taken only if
                    // its nearest obstacle is above 90.
                    int next = lane + Math.Sign(safest - lane);
                    if (next != lane && Threat(next) > skier.LocalPosition.Y + 90)
                    {
                        Player.Tap(next < lane ? "Slope/TurnLeft" : "Slope/TurnRight");
                        lane = next;
                    }
                }
                return Player.Sees("C4_树林");
            },
            patience: 90
        );
        Assert.True(run.m_IsOver);

        // How near the closest thing coming down a lane is, by its height, judged by where it is heading.
        float Threat(int side) =>
            Player
                .FindAll("Slope/Lanes/Obstacle(Clone)")
                .Where(obstacle =>
                    obstacle.LocalPosition.Y > skier.LocalPosition.Y - 60
                    && Math.Sign(MathF.Round(obstacle.LocalPosition.X / 30)) == side
                )
                .Select(obstacle => obstacle.LocalPosition.Y)
                .DefaultIfEmpty(float.MaxValue)
                .Min();
    }

    [Fact]
    public void TheRunsOwnFailSheetGoesOnForAGoldPieceAndStartsAgainForNothing()
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Gold = 1,
            Keys = ["ExitPanelName4=SkiRun"],
        }.Enter();
        Player.Settle();
        var run = Player.Find("SkiRun").Get<C4SF3SkiingLock>();
        const string Choices = "Fail/Sheet/Choices";
        Player.Tap("SkiRun/Begin");

        Player.WaitUntil(() => Player.CanReach($"{Choices}/Continue") && Player.IsInputFree, patience: 60);
        float progress = run.GetMoveTims();
        Player.Tap($"{Choices}/Continue");
        Player.WaitUntil(() => !Player.Sees(Choices) && Player.IsInputFree);
        // Sheltered until the rocks that threw the skier have gone by.
        Player.Wait(1);
        Assert.True(run.m_IsBeginGame);
        Assert.Equal(0, GameDataManager.Gold);
        // Progress only falls, so after a second of skiing it may be slightly under the value at
        // the hit but never over it.
        Assert.InRange(run.GetMoveTims(), progress - 0.05f, progress);

        Player.WaitUntil(() => Player.CanReach($"{Choices}/Restart") && Player.IsInputFree, patience: 90);
        Player.Tap($"{Choices}/Restart");
        Player.WaitUntil(() => !Player.Sees(Choices) && run.m_IsBeginGame && Player.IsInputFree);
        Assert.InRange(run.GetMoveTims(), 0.97f, 1);
        // Counts cannot be negative, so a sum of zero proves that neither manager still holds an
        // open pop.
        Assert.Equal(0, PopMgr.Instance.m_OpenedPops.Count + BagPopMgr.Instance.m_OpenedPops.Count);
    }
}
