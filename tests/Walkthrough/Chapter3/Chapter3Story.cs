using static Ravelmoor.Walkthrough.Chapter3Map;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Ida Marsh's days, from her call on day 7 to the last word of her negotiation. Until chapter 2 can be played to its end
/// it starts from the save that chapter will leave, and it becomes a chapter story, on to the next patient's call, once
/// the chapter is opened to the player.
/// </summary>
public sealed class Chapter3Story : Tour
{
    public override string Name => "chapter3";

    protected override IReadOnlyList<string> Fixtures => ["open-chapter3"];

    /// <summary>In an order in which they can be reached.</summary>
    public IEnumerable<Goal> Goals => [.. Chapter3FirstHalf.Goals, .. Chapter3SecondHalf.Goals];

    /// <summary>The tide board, the chemist's book, and Maren's message.</summary>
    public static int[] BestAnswers => [0, 0, 1];

    public override GameRun Start(RunOptions options) => StartingPoints.DaySeven.Start(options);

    /// <summary>Ida waits in the lamp room, by the pane that Maren went out by.</summary>
    public static void BeginNegotiation(Player player)
    {
        In(Lighthouse3).Visit(player);
        player.Tap("Lighthouse3/IdaByThePane");
    }

    protected override void Play(Player player)
    {
        player.FollowClinic();
        player.AwaitPatient(3);
        player.TurnTo(3);
        player.EnterCase();
        foreach (var goal in Goals)
            goal.Pursue(player);
        BeginNegotiation(player);
        player.ReadDialogue();
        foreach (int answer in BestAnswers)
        {
            player.WaitUntil(() => player.Dialogue is Window_Negotiate { m_IsUnlockAnim: false });
            player.Wait(1);
            player.Look(player.Dialogue!.m_ParagraphId);
            player.Answer(answer);
            player.ReadDialogue();
        }
        player.WaitUntil(() => DataMgr.IsNegotiate(3), what: "the negotiation is over");
    }
}
