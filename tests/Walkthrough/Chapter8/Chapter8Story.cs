namespace Ravelmoor.Walkthrough;

/// <summary>
/// Silas Crane's days, from Agnes's call on day 22 to the wish: the good film, and the credits. There is no patient after
/// him.
/// </summary>
public sealed class Chapter8Story : Story
{
    public override string Name => "chapter8";
    public override int Chapter => 8;

    public override void Resume(Player player)
    {
        if (!ReachTheTalk(player))
            return;
        Chapter8Road.Negotiate(player, Chapter8Road.BestAnswers);
        WatchTheWish(player);
    }

    /// <summary>
    /// Plays on to where Silas waits to talk. False once his last word is said: the story then only has its ending to
    /// play, which the clinic follows on its own.
    /// </summary>
    public bool ReachTheTalk(Player player)
    {
        // A talk just lost plays its film out before the clinic comes back.
        if (player.Sees("RevengeFilm"))
            player.WaitUntil(() => player.Clinic != null, 90, what: "back in the clinic");
        player.FollowClinic();
        if (DataMgr.IsNegotiate(Chapter))
            return false;
        Enter(player);
        foreach (var goal in Chapter8Road.Goals)
            goal.Pursue(player);
        return true;
    }

    /// <summary>The good film, looked at now and then, and the credits after it, rolling and at rest.</summary>
    public static void WatchTheWish(Player player)
    {
        player.WaitUntil(() => player.Sees("WishFilm"), what: "the good film plays");
        for (int shot = 0; shot < 3 && player.Sees("WishFilm"); shot++)
        {
            player.Wait(shot == 0 ? 2 : 6);
            player.Look("WishFilm");
        }
        player.WaitUntil(() => player.Sees("Window_End*"), 90, what: "the credits roll");
        player.Wait(4);
        player.Look("Window_End");
        player.WaitUntil(() => player.Sees("Window_End*/Close"), 90, what: "the credits have rolled");
        player.Look("Window_End");
    }

    /// <summary>The bad film, looked at now and then, and the clinic after it.</summary>
    public static void WatchTheRevenge(Player player)
    {
        player.WaitUntil(() => player.Sees("RevengeFilm"), what: "the bad film plays");
        for (int shot = 0; shot < 3 && player.Sees("RevengeFilm"); shot++)
        {
            player.Wait(shot == 0 ? 2 : 6);
            player.Look("RevengeFilm");
        }
        player.WaitUntil(() => player.Clinic != null, 90, what: "back in the clinic");
        player.FollowClinic();
    }
}
