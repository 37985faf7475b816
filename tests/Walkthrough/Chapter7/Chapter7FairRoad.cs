using static Ravelmoor.Walkthrough.Chapter7FairMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The road through the fair, from its gate on, as far as it is built: the fish in the tank, whose game is still to be played.</summary>
public static class Chapter7FairRoad
{
    public static IEnumerable<Goal> Goals =>
        [
            In(Gate).See("C7FairGate"),
            In(Gate).Use("C7FairTicket", "RVL_7P_Ticket", "FairGate/Turnstile"),
            In(Gate).Take("RVL_7GF_Goldfish", "FairGate/Goldfish"),
            In(Gate).Use("C7FishIn", "RVL_7GF_Goldfish", "FairGate/Stall/FishIn"),
        ];
}
