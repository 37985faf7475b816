using static Ravelmoor.Walkthrough.Chapter5Map;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Miss Linnet's days, from her call on day 13 to the last word of her negotiation. Until chapter 4 can be played to
/// its end it starts from the save that chapter will leave, and it becomes a chapter story, on to the next patient's
/// call, once the school is opened to the player.
/// </summary>
public sealed class Chapter5Walk : Tour
{
    public override string Name => "chapter5";

    protected override IReadOnlyList<string> Fixtures => ["open-chapter5"];

    /// <summary>Her report, the weight diary, and the small girl in the old photo.</summary>
    public static int[] BestAnswers => [0, 0, 0];

    public override GameRun Start(RunOptions options) => Milestones.SchoolCalls.Start(options);

    /// <summary>Miss Linnet waits in the office once her file is out of the drawer, and talks to the last word.</summary>
    public static void Negotiate(Player player, int[] answers)
    {
        In(StaffOffice).Visit(player);
        player.Tap("StaffOffice/LinnetWaiting");
        player.ReadDialogue();
        foreach (int answer in answers)
        {
            player.WaitUntil(() => player.Dialogue is Window_Negotiate { m_IsUnlockAnim: false });
            player.Wait(1);
            player.Look(player.Dialogue!.m_ParagraphId);
            player.Answer(answer);
            player.ReadDialogue();
        }
        player.WaitUntil(() => DataMgr.IsNegotiate(5), what: "the negotiation is over");
    }

    protected override void Play(Player player)
    {
        player.AwaitPatient(5);
        player.TurnTo(5);
        player.EnterCase();
        foreach (var goal in Chapter5Road.Goals)
            goal.Pursue(player);
        Negotiate(player, BestAnswers);
        player.AwaitVerdict();
    }
}
