using Ravelmoor.Chapters.Chapter7;
using static Ravelmoor.Walkthrough.Chapter7FairMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the fair, from its gate on, as far as it is built: the fish in the tank, its game won, and the knife from the prize shelf.</summary>
public static class Chapter7FairRoad
{
    public static IEnumerable<Goal> Goals =>
        [
            In(Gate).See("C7FairGate"),
            In(Gate).Use("C7FairTicket", "RVL_7P_Ticket", "FairGate/Turnstile"),
            In(Gate).Take("RVL_7GF_Goldfish", "FairGate/Goldfish"),
            In(Gate).Use("C7FishIn", "RVL_7GF_Goldfish", "FairGate/Stall/FishIn"),
            Tank.Until("C7Tank", WinTheTank) with
            {
                PayingToSkip = Tank.Until("C7Tank", PaySkipAtTheGameOver),
            },
            In(Gate).Take("RVL_7GF_Knife", "FairGate/Stall/Prize"),
        ];

    static Spot Tank => In(Gate).At("Stall/Tank", "TankLock");

    /// <summary>Swims until the big fish is eaten, starting again for nothing each time the swimmer is eaten itself.</summary>
    static void WinTheTank(Player player)
    {
        var tank = (M7FishEatFishLock)player.CloseUp!;
        var swimmer = new Chapter7StallsSwimmer(player, tank);
        while (!swimmer.Swim())
        {
            player.WaitUntil(() => tank.m_GameOver.IsShown && player.IsInputFree, what: "the game-over panel");
            player.Tap("TankLock/GameOverPanel/Sheet/Choices/Restart");
        }
        player.WatchItOpen(tank);
    }

    /// <summary>Swims into the old pike's mouth, then pays the panel's gold to skip the game.</summary>
    static void PaySkipAtTheGameOver(Player player)
    {
        var tank = (M7FishEatFishLock)player.CloseUp!;
        new Chapter7StallsSwimmer(player, tank).BeEaten();
        player.Tap("TankLock/GameOverPanel/Sheet/Choices/Skip");
        player.WatchItOpen(tank);
    }
}
