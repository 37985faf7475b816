/*
 * Plays the hospital alone, entering from a new SavedGame and pursuing FirstHalf.Goals strictly in
 * list order.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>The first half of chapter 1 by itself.</summary>
public sealed class HospitalTour : Tour
{
    public override string Name => "hospital";

    public override GameRun Start(RunOptions options) => new SavedGame().Enter(options);

    protected override void Play(Player player)
    {
        foreach (var goal in FirstHalf.Goals)
            goal.Pursue(player);
    }
}
