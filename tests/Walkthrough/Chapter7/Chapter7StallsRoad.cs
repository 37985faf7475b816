using Ravelmoor.Chapters.Chapter7;
using static Ravelmoor.Walkthrough.Chapter7FairMap;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The stalls, from the fair's walk: the crate stall's three rounds open its prize shelf on the bear; the knife from
/// the fish stall goes on the balloon stall's rack, and the balloons, won, put out the red paint.
/// </summary>
public static class Chapter7StallsRoad
{
    public const string Stalls = "FairStalls";

    public static IEnumerable<Goal> Goals =>
        [
            In(Stalls).See("C7FairStalls"),
            Crates.Solve<M7SokobanLock>("C7Crate", Chapter7StallsCrates.PushEveryRound),
            In(Stalls).Tap("D7_034", $"{Stalls}/PrizeShelfOpen/PrizeBear"),
            In(Stalls).Use("C7BalloonKnife", "RVL_7GF_Knife", $"{Stalls}/KnifeRack"),
            Balloons.Until("C7Balloon", WinTheBalloons) with
            {
                PayingToSkip = Balloons.Until("C7Balloon", PaySkipAtTheGameOver),
            },
            In(Stalls).Take("RVL_7GF_RedPaint", $"{Stalls}/BalloonPrize/RedPaint"),
        ];

    static Spot Crates => In(Stalls).At("CrateStall", "CrateLock");

    /// <summary>The balloon game is opened by the goals themselves: it never rests, so nothing waits for it to.</summary>
    static Spot Balloons => In(Stalls);

    /// <summary>Opens the stall's game and goes straight to the knife, before a balloon can fall on it.</summary>
    public static M7GFBalloonHitLock OpenTheBalloons(Player player)
    {
        player.Tap($"{Stalls}/BalloonStall");
        player.WaitUntil(() => player.CloseUp is M7GFBalloonHitLock, what: "the balloon game opens");
        var game = (M7GFBalloonHitLock)player.CloseUp!;
        // The close-up grows to its size before the knife can be taken.
        player.WaitUntil(
            () => Math.Abs(game.Node.WorldBounds.Width - game.Node.Size.X) < 1,
            what: "the close-up is open"
        );
        return game;
    }

    /// <summary>
    /// Plays until the stall is won, starting again for nothing each time the knife touches a bomb. A game lost before
    /// keeps its panel up until a way on is taken, so it is started again first.
    /// </summary>
    static void WinTheBalloons(Player player)
    {
        var game = OpenTheBalloons(player);
        var knife = new Chapter7StallsBalloons(player, game);
        if (game.m_GameOver.IsShown)
            StartAgain(player, game);
        while (!knife.Play())
            StartAgain(player, game);
        player.WatchItOpen(game);
    }

    static void StartAgain(Player player, M7GFBalloonHitLock game)
    {
        player.WaitUntil(() => game.m_GameOver.IsShown && player.IsInputFree, what: "the game-over panel");
        player.Tap("BalloonLock/GameOverPanel/Sheet/Choices/Restart");
    }

    /// <summary>Touches a bomb, unless a game lost before has its panel up already, then pays the panel's gold to skip the game.</summary>
    static void PaySkipAtTheGameOver(Player player)
    {
        var game = OpenTheBalloons(player);
        if (!game.m_GameOver.IsShown)
            new Chapter7StallsBalloons(player, game).BeBlownUp();
        player.WaitUntil(() => player.IsInputFree, what: "the game-over panel takes taps");
        player.Tap("BalloonLock/GameOverPanel/Sheet/Choices/Skip");
        player.WatchItOpen(game);
    }
}
