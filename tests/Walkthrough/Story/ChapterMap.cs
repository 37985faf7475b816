namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of a chapter, and the thing to tap for each way between them.</summary>
public sealed class ChapterMap(params (string From, string Door, string To)[] ways)
{
    /// <summary>A way-arrow, which is named after where it leads.</summary>
    public static (string, string, string) Arrow(string from, string to) => (from, "To" + to, to);

    public Spot In(string scene) => new(this, scene);

    /// <summary>Goes to a scene from wherever the player is, watching any film on the way.</summary>
    public void Travel(Player player, string scene)
    {
        player.SettleThroughFilms();
        if (player.Place is { Length: > 0 } start && start != scene && Route(start, scene) == null)
            ReenterTowards(player, scene);
        for (int doors = 0; player.Place != scene; doors++)
        {
            if (doors > ways.Length || Route(player.Place!, scene) is not [var door, ..])
                throw player.Stuck($"finding the way from {player.Place} to {scene}");
            player.LeaveCloseUps();
            // A way through a close-up is its taps one after another, such as a door and then what lies behind it. A
            // way with no door is one that a scene takes by itself.
            string here = player.Place!;
            foreach (string tap in door.Split(" > ", StringSplitOptions.RemoveEmptyEntries))
                player.Do(tap);
            if (door == "")
                player.WaitUntil(() => player.Place != here, what: $"{here} leads on by itself");
            player.SettleThroughFilms();
        }
    }

    /// <summary>
    /// The two halves of a memory are joined by no door, once the second is open: a player who has gone back to the
    /// first half goes out to the case file and in again at the other.
    /// </summary>
    void ReenterTowards(Player player, string scene)
    {
        int chapter = GameDataManager.LastMission;
        if (!DataMgr.IsDo($"M{chapter}P1Over"))
            return;
        foreach (int half in new[] { 1, 0 })
        {
            player.LeaveChapter();
            player.TurnTo(chapter);
            player.EnterCase(half);
            player.SettleThroughFilms();
            if (player.Place == scene || Route(player.Place!, scene) != null)
                return;
        }
    }

    List<string>? Route(string from, string to) =>
        BoardSearch.Solve(
            from,
            here => ways.Where(way => way.From == here).Select(way => (way.Door, way.To)),
            here => here == to,
            here => here
        );
}
