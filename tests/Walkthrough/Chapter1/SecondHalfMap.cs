/*
 * Walks the player to a scene of the second half one doorway at a time. Visit alternates Arrive,
 * which clears films and close-ups, with StepTowards, which picks the next scene from the present
 * one, until the two places agree.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>The places of chapter 1's second half, and the ways between them.</summary>
public static class SecondHalfMap
{
    public const string Library = "C1_图书馆";
    public const string UpperFloor = "UpperFloor";
    public const string Cemetery = "Cemetery";
    public const string RedDoor = "RedDoor";
    public const string Bedside = "Bedside";

    public static bool IsAtFork(Player player) => player.Place is "SignpostFork" or "BusStopFork";

    /// <summary>Goes to a place from anywhere in the chapter, and leaves it the given way up with no close-up open.</summary>
    public static void Visit(Player player, string place, bool upsideDown = false)
    {
        // Comes before the test too, so that a film or close-up is cleared even when the player is
        // already there.
        Arrive(player);
        while (player.Place != place)
        {
            StepTowards(player, place);
            Arrive(player);
        }
        // Turns over only if the way up differs; a current panel of another type is left as it is.
        if (PanelMgr.Instance.GetCurrentPanel() is MPanelBase panel && panel.IsHandstand != upsideDown)
            player.TurnOver();
    }

    static void Arrive(Player player)
    {
        player.Settle();
        if (player.Sees("VigilFilm"))
            WatchFilm(player);
        player.LeaveCloseUps();
    }

    static void WatchFilm(Player player)
    {
        // The wait comes before each look, so vigil1 is looked at only if the film outlasts the
        // first wait.
        for (int picture = 1; !player.TryWaitUntil(() => !player.Sees("VigilFilm"), 3.5f); picture++)
            player.Look($"vigil{picture}");
        player.Wait(1);
        player.Settle();
    }

    static void StepTowards(Player player, string place)
    {
        switch (player.Place)
        {
            case Library:
                player.GoTo(place == UpperFloor ? UpperFloor : Cemetery);
                break;
            // Must stand before the plain Cemetery case, which would send the player back to the
            // Library. From UpperFloor to Bedside the steps are Library, Cemetery, RedDoor,
            // Bedside.
            case Cemetery when place is RedDoor or Bedside:
                player.GoThrough("ToMoor", RedDoor);
                break;
            case Cemetery or UpperFloor:
                player.GoTo(Library);
                break;
            case RedDoor:
                player.GoTo(place == Bedside ? Bedside : Cemetery);
                break;
            case Bedside:
                player.GoTo(RedDoor);
                break;
            case not null when IsAtFork(player):
                player.GoTo(Cemetery);
                break;
            default:
                FirstHalf.GoToLibrary(player);
                break;
        }
    }
}
