/*
 * Plays the arcade board step by step, to show that its moving bodies keep to their bounds, that a
 * run can be repeated exactly, and that the game-over panel charges correctly. Every test begins
 * with OpenArcade, which enters the storeroom afresh with a chosen amount of gold. Bodies are then
 * read after single steps of the run, while the panel is tapped or called and judged by the gold
 * left.
 */
namespace Ravelmoor.Game.Tests;

/// <summary>The real-time parts of the fixture storeroom: bodies, contacts and the game-over panel.</summary>
public sealed class ArcadeTests : StoreroomTest
{
    LockBase OpenArcade(int gold)
    {
        Enter(KitsTour.Arrival with { Gold = gold });
        return Player.OpenCloseUp<LockBase>("Arcade");
    }

    [Fact]
    public void TheCrateStaysInsideTheTurningWall()
    {
        OpenArcade(0);
        var (wall, crate) = (Player.Find("ArcadeLock/Wall"), Player.Find("ArcadeLock/Crate"));
        for (int i = 0; i < 600; i++)
        {
            Run.Step();
            // In the wall's own coordinates the wall stands still, so one square test serves at
            // any angle, and Abs folds its four sides into one. The crate's centre must stay below
            // 68 on both axes.
            var inWall = Vector2.Abs(wall.ToLocal(crate.WorldPosition));
            Assert.True(Math.Max(inWall.X, inWall.Y) < 88 - 20, $"{inWall} at step {i}");
        }
    }

    [Fact]
    public void TheSameRunGivesTheSameContactsAndTheSameFall()
    {
        // Enters the storeroom anew, then notes the spark's state and the crate's place and angle
        // after each of 400 steps. Two calls can be compared because neither carries on from the
        // other.
        string Record()
        {
            OpenArcade(0);
            var (spark, crate) = (
                Player.Find("ArcadeLock/Reticle").FindChild("Spark")!,
                Player.Find("ArcadeLock/Crate")
            );
            var seen = new List<string>();
            for (int i = 0; i < 400; i++)
            {
                Run.Step();
                seen.Add($"{spark.ActiveSelf} {crate.AnchoredPosition} {crate.Angle}");
            }
            return string.Join('\n', seen);
        }
        string first = Record();
        // Without this the test would also pass if the reticle never touched the duck, since two
        // runs with no contact are equal too.
        Assert.Contains("True", first);
        Assert.Equal(first, Record());
    }

    [Fact]
    public void TheSparkShowsWhileTheSweepingReticleIsOnTheMovingDuck()
    {
        OpenArcade(0);
        var (reticle, duck) = (Player.Find("ArcadeLock/Reticle"), Player.Find("ArcadeLock/Duck"));
        bool On() => duck.WorldBounds.Contains(reticle.WorldPosition);
        Player.WaitUntil(() => Player.Sees("ArcadeLock/Reticle/Spark"));
        // While the spark shows, the reticle's centre may lie up to 10 outside the duck's bounds.
        // Once it is gone, the centre must be outside the bounds themselves.
        Assert.True(duck.WorldBounds.Grown(10).Contains(reticle.WorldPosition));
        Player.WaitUntil(() => !Player.Sees("ArcadeLock/Reticle/Spark"));
        Assert.False(On());
    }

    /// <summary>
    /// Restart is free, Continue costs 1 and Skip costs 4. With 3 gold a Skip is refused and all 3
    /// are kept.
    /// </summary>
    [Theory]
    [InlineData(0, "Restart", 0, true)]
    [InlineData(0, "Continue", 0, false)]
    [InlineData(1, "Continue", 0, true)]
    [InlineData(3, "Skip", 3, false)]
    [InlineData(4, "Skip", 0, true)]
    public void TheGameOverPanelTakesItsPriceOrOpensTheGoldNotEnoughPage(
        int gold,
        string choice,
        int goldLeft,
        bool taken
    )
    {
        var arcade = OpenArcade(gold);
        Player.Tap("ArcadeLock/GiveUp");
        Player.Tap("ArcadeLock/GameOverPanel/" + choice);
        Player.Wait(0.5f);
        Assert.Equal(goldLeft, GameDataManager.Gold);
        // A choice that is taken closes the panel. One that cannot be paid leaves it open and
        // brings up the other page, and only a paid Skip solves the board.
        Assert.Equal(taken, !Player.Sees("ArcadeLock/GameOverPanel"));
        Assert.Equal(!taken, Player.Sees("Window_CW*"));
        Assert.Equal(taken && choice == "Skip", arcade.IsSolved);
    }

    [Fact]
    public void OneShowingTakesOneChoiceAndAGameWithNoWayOnHidesIt()
    {
        var panel = OpenArcade(5).Node.FindAll<GameOverPanel>().Single();
        panel.Show();
        // The game hides the panel only after its black fade: a second tap meanwhile must not pay again.
        panel.Btn_Continue();
        panel.Btn_Continue();
        Assert.Equal(4, GameDataManager.Gold);
        panel.m_CanContinue = false;
        panel.Show();
        Player.Wait(0.1f);
        Assert.False(Player.Sees("ArcadeLock/GameOverPanel/Continue"));
        // The button is hidden and cannot be tapped, so its handler is called directly: the gold
        // must still stay at 4.
        panel.Btn_Continue();
        Assert.Equal(4, GameDataManager.Gold);
    }
}
