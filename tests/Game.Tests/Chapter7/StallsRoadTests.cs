using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// The road through the stalls, from the fair's walk: its hints, its skip prices, the crate game's rounds kept, and the
/// balloons lost and gone on with.
/// </summary>
public sealed class StallsRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryStepHasAHintAndTheBalloonsEndWithTheRedPaint()
    {
        Run = WithTheKnife.Enter();
        ChapterRoad.HintsEveryStepOfThePart(Run, 7, Chapter7StallsRoad.Goals, from: 1);
        Assert.True(Player.Bag.HasItem("RVL_7GF_RedPaint"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void ARoundWonIsKeptAfterARestart()
    {
        Run = StartingPoints.FairMidway.In("FairStalls").Enter();
        Player.Settle();
        var game = Player.OpenCloseUp<M7SokobanLock>("FairStalls/CrateStall");
        Chapter7StallsCrates.PushOneRound(Player);
        Assert.Equal(4, game.m_BoxKey.Length);
        Run.RestartInChapter();
        Player.Settle();
        game = Player.OpenCloseUp<M7SokobanLock>("FairStalls/CrateStall");
        Assert.InRange(game.m_RandomLevel, 3, 5);
        Assert.Equal(4, Player.FindAll("CrateLock/Board/Crate*").Count);
    }

    /// <summary>The balloons' only skip is the game-over panel's, which has no row in the skip table and saves no skip.</summary>
    [Fact]
    public void TheCrateGameAndTheBalloonsCanBeSkippedForTheirPricesAndEveryStepSurvivesARestart()
    {
        Run = (WithTheKnife with { Gold = 100 }).Enter();
        var prices = ChapterRoad.SkipsEveryLockOfThePartForItsPrice(
            Run,
            7,
            Chapter7StallsRoad.Goals,
            besides: GameOverPanel.SkipPrice
        );
        Assert.Equal(["C7Crate"], prices.Select(row => row.lockName));
        Assert.True(DataMgr.IsDo("C7CrateUseSkip"));
        Assert.True(DataMgr.IsDo("C7Balloon"));
        Assert.False(DataMgr.IsDo("C7BalloonUseSkip"));
        Assert.True(Player.Bag.HasItem("RVL_7GF_RedPaint"));
    }

    /// <summary>
    /// Before the knife is on its rack the balloons fall with nothing to meet them; with it, a bomb touched brings up the
    /// panel, and a gold goes on with the numbers as they were, the knife spared a while, to the win.
    /// </summary>
    [Fact]
    public void ABombTouchedGoesOnForAGoldAndTheKnifePlaysOnToTheWin()
    {
        Run = (AtTheStalls with { Gold = 1 }).Enter();
        Player.Settle();
        var game = Player.OpenCloseUp<M7GFBalloonHitLock>("FairStalls/BalloonStall");
        Player.Wait(2);
        Assert.NotEmpty(game.m_BalloonList);
        Assert.False(Player.Sees("BalloonLock/Window/Sky/Knife"));
        Player.CloseCloseUp();
        Player.UseOn("RVL_7GF_Knife", "FairStalls/KnifeRack");
        Player.WaitUntil(() => DataMgr.IsDo("C7BalloonKnife") && Player.IsInputFree);
        Assert.True(Player.Sees("FairStalls/KnifeLaid"));
        game = Chapter7StallsRoad.OpenTheBalloons(Player);
        Assert.False(Player.Sees("Window_Bag*"));

        var knife = new Chapter7StallsBalloons(Player, game);
        knife.BeBlownUp();
        string[] left = [.. Player.FindAll("BalloonLock/Count*").Select(count => count.Get<Label>().Text)];
        Player.Tap("BalloonLock/GameOverPanel/Sheet/Choices/Continue");
        Player.WaitUntil(() => !game.m_GameOver.IsShown && Player.IsInputFree);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal(left, Player.FindAll("BalloonLock/Count*").Select(count => count.Get<Label>().Text));
        Assert.True(game.m_M7GFKnife.m_IsResurgence);
        Assert.True(knife.Play());
        Player.WatchItOpen(game);
        Assert.True(Player.Sees("FairStalls/BalloonPrize/RedPaint"));
        Assert.Empty(Run.Errors);
    }

    /// <summary>A game lost and left with its panel up is started again by the walkthrough when it comes back to it.</summary>
    [Fact]
    public void TheRoadWinsTheBalloonsFromAGameLeftLost()
    {
        Run = AtTheStalls.Enter();
        PutTheKnifeOnItsRack();
        var game = Chapter7StallsRoad.OpenTheBalloons(Player);
        new Chapter7StallsBalloons(Player, game).BeBlownUp();
        Player.CloseCloseUp();
        foreach (var goal in Chapter7StallsRoad.Goals)
            goal.Pursue(Player);
        Assert.True(DataMgr.IsDo("C7Balloon"));
        Assert.True(Player.Bag.HasItem("RVL_7GF_RedPaint"));
    }

    /// <summary>The blade is narrower than a fingertip, so a finger put down beside it takes hold of the knife as well.</summary>
    [Fact]
    public void AFingerBesideTheBladeTakesHoldOfTheKnife()
    {
        Run = AtTheStalls.Enter();
        PutTheKnifeOnItsRack();
        var game = Chapter7StallsRoad.OpenTheBalloons(Player);
        var knife = game.m_M7GFKnife.m_rectTans;
        var blade = knife.WorldBounds;
        var beside = Screen.FromWorld(blade.Center + new Vector2(blade.Width / 2 + 12, 0));
        Player.Press(beside);
        Player.MoveTo(beside + new Vector2(-60, 0));
        Player.Release();
        Assert.Equal(blade.Center.X - 60, knife.WorldBounds.Center.X, 0);
    }

    void PutTheKnifeOnItsRack()
    {
        Player.Settle();
        Player.UseOn("RVL_7GF_Knife", "FairStalls/KnifeRack");
        Player.WaitUntil(() => DataMgr.IsDo("C7BalloonKnife") && Player.IsInputFree);
    }

    static SavedGame AtTheStalls => WithTheKnife.In("FairStalls");

    static SavedGame WithTheKnife => StartingPoints.FairMidway with { Bag = ["RVL_7GF_Knife"] };
}
