namespace Ravelmoor.Walkthrough;

/// <summary>The last word with Silas falling short: she locks him in his bus, the bad film, and back to the clinic.</summary>
public sealed class Chapter8RevengeWalk : Tour
{
    public override string Name => "chapter8-revenge";

    public override GameRun Start(RunOptions options) => StartingPoints.AtSilasWheel.Enter(options);

    protected override void Play(Player player)
    {
        Chapter8Road.Negotiate(player, Chapter8Road.RevengeAnswers);
        player.WaitUntil(() => player.Sees("RevengeFilm"), what: "the bad film plays");
        for (int shot = 0; shot < 3 && player.Sees("RevengeFilm"); shot++)
        {
            player.Wait(shot == 0 ? 3 : 6);
            player.Look("RevengeFilm");
        }
        player.WaitUntil(() => Window_Clinic.GetWindow()?.IsOpen == true, 60, what: "she is back at the clinic");
        player.Settle();
    }
}
