namespace Ravelmoor.Walkthrough;

/// <summary>A patient's days: into the memory, through its goals, the negotiation, and on to the next patient's call.</summary>
public abstract class ChapterStory : Story
{
    public override string Name => $"chapter{Chapter}";

    /// <summary>In an order in which they can be reached.</summary>
    public abstract IEnumerable<Goal> Goals { get; }

    protected abstract int[] BestAnswers { get; }

    public sealed override void Resume(Player player)
    {
        player.FollowClinic();
        while (!IsPast(player) && !DataMgr.IsNegotiate(Chapter))
        {
            Enter(player);
            foreach (var goal in Goals)
                goal.Pursue(player);
            Negotiate(player, BestAnswers);
            player.AwaitVerdict();
        }
        player.AwaitPatient(Chapter + 1);
    }

    /// <summary>Talks with the patient to the last word.</summary>
    public void Negotiate(Player player, int[] answers)
    {
        BeginNegotiation(player);
        player.Negotiate(answers);
    }

    /// <summary>From anywhere in the chapter, once every goal is done.</summary>
    protected abstract void BeginNegotiation(Player player);
}
