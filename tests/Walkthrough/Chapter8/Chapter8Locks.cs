using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Walkthrough;

/// <summary>The puzzles of the driver's memory, solved from what is on show.</summary>
public static class Chapter8Locks
{
    /// <summary>
    /// Puts each cassette under the crayon picture on the lid that matches its cover: the lid's pictures are named as
    /// the covers are, with Tip in front. A picture in the wrong place is swapped with the one that belongs there, so
    /// every swap settles at least one place.
    /// </summary>
    public static void SortTapes(Player player, M8ICassetteLock box)
    {
        for (int place = 0; place < 4 && !box.IsSolved; place++)
        {
            string wanted = Shown(player, $"TapeBoxLock/Lid/Tip{place}")["Tip".Length..];
            if (Shown(player, $"TapeBoxLock/Cassette{place}") == wanted)
                continue;
            int from = Enumerable
                .Range(place + 1, 3 - place)
                .First(other => Shown(player, $"TapeBoxLock/Cassette{other}") == wanted);
            player.Tap($"TapeBoxLock/Cassette{place}");
            player.Tap($"TapeBoxLock/Cassette{from}");
        }
    }

    static string Shown(Player player, string path) => player.Find(path).Get<Image>().Picture!.Name;
}
