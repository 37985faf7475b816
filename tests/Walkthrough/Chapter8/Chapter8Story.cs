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
        player.FollowClinic();
        // Once his last word is said the story only has its ending to play, which the clinic follows on its own.
        if (DataMgr.IsNegotiate(Chapter))
            return;
        Enter(player);
        foreach (var goal in Chapter8Road.Goals)
            goal.Pursue(player);
        Chapter8Road.Negotiate(player, Chapter8Road.BestAnswers);
        player.WaitUntil(() => player.Sees("WishFilm"), what: "the good film plays");
        for (int shot = 0; shot < 3 && player.Sees("WishFilm"); shot++)
        {
            player.Wait(shot == 0 ? 2 : 6);
            player.Look("WishFilm");
        }
        player.WaitUntil(() => player.Sees("Window_End*/Close"), 90, what: "the credits roll");
    }
}
