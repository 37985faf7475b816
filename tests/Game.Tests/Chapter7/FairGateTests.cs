using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The fair's gate as the player finds it: the ticket, the goldfish, and the tank's game with its one skip.</summary>
public sealed class FairGateTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryStepHasAHintAndTheStallOpensOnlyToTheTicket()
    {
        // The gate's hints are for sale from when the vestry door lets the Doctor out to the fair.
        Run = (StartingPoints.FairNight with { Keys = [.. StartingPoints.FairNight.Keys, "C7ChurchBolt"] }).Enter();
        Player.Settle();
        Assert.False(Player.Sees("FairGate/Stall/Tank"));
        string[] gate = ["7_312", "7_313", "7_314", "7_315", "7_316"];
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(7)!.Where(hint => gate.Contains(hint.ID)).ToList();
        Assert.Equal(gate, hints.Select(hint => hint.ID));
        foreach (var goal in Chapter7FairRoad.Goals.Take(4).Skip(1))
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Player);
        }
        Assert.True(Player.Sees("FairGate/Stall/Tank"));
        Assert.False(Player.Bag.HasItem("RVL_7P_Ticket"));
    }

    /// <summary>
    /// Before the goldfish is in, the tank holds the old pike alone: no fish of the player's to steer or to lose, and no
    /// level for it.
    /// </summary>
    [Fact]
    public void BeforeTheGoldfishIsInThePikeSwimsAlone()
    {
        Run = (StartingPoints.FairNight with { Keys = [.. StartingPoints.FairNight.Keys, "C7FairTicket"] }).Enter();
        Player.Settle();
        var tank = Player.OpenCloseUp<M7FishEatFishLock>("FairGate/Stall/Tank");
        Assert.False(tank.m_Fish.Node.IsActive);
        Assert.False(tank.m_FishScheduleText.Node.IsActive);
        tank.m_MaxFish.Node.WorldPosition = tank.m_Fish.Node.WorldPosition;
        Player.Wait(3);
        Assert.False(tank.m_GameOver.IsShown);
        Assert.False(tank.m_IsGameOver);
    }

    /// <summary>
    /// The tank has no skip of its own and no price in the skip table: the game-over panel's skip, which saves no skip,
    /// is the only one, and it leaves the prize on the stall.
    /// </summary>
    [Fact]
    public void EatenTheFishSkipsForGoldFromThePanelAloneAndTheStallGivesTheKnife()
    {
        Run = (
            StartingPoints.FairNight with
            {
                Gold = 4,
                Keys = [.. StartingPoints.FairNight.Keys, "C7FairTicket", "C7FishIn"],
            }
        ).Enter();
        Player.Settle();
        Assert.DoesNotContain(SkipManager.Instance.skipData!.GetSkipInfoForMisison(7), row => row.lockName == "C7Tank");
        var tank = Player.OpenCloseUp<M7FishEatFishLock>("FairGate/Stall/Tank");
        Assert.False(Player.Sees("Window_Common*/Skip"));
        tank.m_MaxFish.Node.WorldPosition = tank.m_Fish.Node.WorldPosition;
        Player.WaitUntil(() => tank.m_GameOver.IsShown && Player.IsInputFree);
        Player.Tap("TankLock/GameOverPanel/Sheet/Choices/Skip");
        Player.WaitUntil(() => DataMgr.IsDo("C7Tank") && Player.CloseUp is null && Player.IsInputFree);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(DataMgr.IsDo("C7TankUseSkip"));
        Player.Do("FairGate/Stall/Prize");
        Player.WaitUntil(() => DataMgr.IsDo("TakeRVL_7GF_Knife"));
    }

    /// <summary>
    /// A player who is eaten and pays the panel's gold to go on keeps its level and meals, and is spared a while,
    /// blinking, before it swims on.
    /// </summary>
    [Fact]
    public void EatenTheFishGoesOnForAGoldAtItsLevelAndIsSparedAWhile()
    {
        Run = (
            StartingPoints.FairNight with
            {
                Gold = 1,
                Keys = [.. StartingPoints.FairNight.Keys, "C7FairTicket", "C7FishIn"],
            }
        ).Enter();
        Player.Settle();
        var tank = Player.OpenCloseUp<M7FishEatFishLock>("FairGate/Stall/Tank");
        var swimmer = new Chapter7StallsSwimmer(Player, tank);
        Assert.False(swimmer.Swim(enough: () => tank.m_Fish.m_Level >= 3));
        swimmer.BeEaten();
        var (level, meals) = (tank.m_Fish.m_Level, tank.m_EatCout);
        Assert.True(meals >= 4);
        Player.Tap("TankLock/GameOverPanel/Sheet/Choices/Continue");
        Player.WaitUntil(() => tank.m_Fish.m_IsResurgence, what: "the fish lives again, spared");
        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal((level, meals), (tank.m_Fish.m_Level, tank.m_EatCout));
        Player.WaitUntil(() => !tank.m_Fish.m_IsResurgence && Player.IsInputFree, what: "the blink ends");
        Assert.False(tank.m_GameOver.IsShown);
        // The game runs again from where it stood, until the fish eats more.
        Assert.False(swimmer.Swim(enough: () => tank.m_EatCout > meals));
    }

    /// <summary>
    /// With no gold, the panel's continue and skip offer gold instead of taking it, and starting again is free: back at
    /// the first level with nothing eaten, the game runs on to the win.
    /// </summary>
    [Fact]
    public void EatenWithNoGoldTheFishStartsAgainForNothing()
    {
        Run = (
            StartingPoints.FairNight with
            {
                Gold = 0,
                Keys = [.. StartingPoints.FairNight.Keys, "C7FairTicket", "C7FishIn"],
            }
        ).Enter();
        Player.Settle();
        var tank = Player.OpenCloseUp<M7FishEatFishLock>("FairGate/Stall/Tank");
        var swimmer = new Chapter7StallsSwimmer(Player, tank);
        Assert.False(swimmer.Swim(enough: () => tank.m_EatCout >= 2));
        swimmer.BeEaten();
        foreach (string paid in new[] { "Continue", "Skip" })
        {
            Player.Tap($"TankLock/GameOverPanel/Sheet/Choices/{paid}");
            Player.WaitUntil(() => Player.Sees("Window_CW*"), what: "the offer of gold");
            Player.Tap("Window_CW*/Close");
            Player.WaitUntil(() => !Player.Sees("Window_CW*") && Player.IsInputFree);
            Assert.True(tank.m_GameOver.IsShown, paid);
        }
        Player.Tap("TankLock/GameOverPanel/Sheet/Choices/Restart");
        Player.WaitUntil(() => !tank.m_GameOver.IsShown && Player.IsInputFree, what: "the game starts again");
        Assert.Equal((1, 0, 0), (tank.m_Fish.m_Level, tank.m_EatCout, GameDataManager.Gold));
        // Started again, the game runs on and is played to the win, which counts as no skip.
        Chapter7FairRoad.Goals.Single(goal => goal.Name == "C7Tank").Pursue(Player);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(DataMgr.IsDo("C7TankUseSkip"));
    }

    /// <summary>A player who swims well grows to the top level, eats the old pike and finds the key, and the prize is the knife.</summary>
    [Fact]
    public void TheSwimmerEatsTheOldPikeAndTheStallGivesTheKnife()
    {
        Run = (
            StartingPoints.FairNight with
            {
                Keys = [.. StartingPoints.FairNight.Keys, "C7FairTicket", "C7FishIn"],
            }
        ).Enter();
        Player.Settle();
        var tank = Player.OpenCloseUp<M7FishEatFishLock>("FairGate/Stall/Tank");
        Assert.True(new Chapter7StallsSwimmer(Player, tank).Swim());
        Assert.Equal(M7FishEatFishLock.TopLevel, tank.m_Fish.m_Level);
        Assert.False(DataMgr.IsDo("C7TankUseSkip"));
        Player.WaitUntil(() => Player.CloseUp is null && Player.IsInputFree);
        Player.Do("FairGate/Stall/Prize");
        Player.WaitUntil(() => DataMgr.IsDo("TakeRVL_7GF_Knife"));
    }
}
