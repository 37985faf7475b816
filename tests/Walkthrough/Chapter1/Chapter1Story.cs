namespace Ravelmoor.Walkthrough;

/// <summary>Mrs Harrowby's days, from the call on day 2 to the call on day 4.</summary>
public sealed class Chapter1Story : Story
{
    public override string Name => "chapter1";
    public override int Chapter => 1;

    public override void Resume(Player player)
    {
        player.FollowClinic();
        while (!IsPast(player) && !DataMgr.IsNegotiate(Chapter))
        {
            Enter(player);
            foreach (var goal in FirstHalf.Goals.Concat(new SecondHalf().Goals))
                goal.Pursue(player);
            SecondHalf.Negotiate(player, SecondHalf.BestAnswers);
            player.AwaitVerdict();
        }
        player.AwaitPatient(Chapter + 1);
    }

    void Enter(Player player)
    {
        if (player.Clinic == null)
            return;
        player.AwaitPatient(Chapter);
        player.TurnTo(Chapter);
        player.EnterCase(DataMgr.IsDo("M1P1Over") ? 1 : 0);
    }
}
