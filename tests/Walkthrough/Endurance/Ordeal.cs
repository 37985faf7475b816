namespace Ravelmoor.Walkthrough;

/// <summary>Ways of upsetting a story, after which its walkthrough must still be able to finish it.</summary>
public static class Ordeal
{
    /// <summary>How long one monkey plays, in game minutes.</summary>
    public const int RompMinutes = 2;

    /// <summary>The game was quit here, and is started again.</summary>
    public static void Quit(Checkpoint checkpoint) =>
        Play(checkpoint, checkpoint.Index, $"Quit in {checkpoint}", _ => { });

    /// <summary>From somewhere in the stories, a monkey takes over for a while. The seed decides it all.</summary>
    public static void Monkey(int seed)
    {
        var random = new Random(seed);
        List<Checkpoint> checkpoints = [.. Story.All.SelectMany(Checkpoint.Along)];
        var checkpoint = checkpoints[random.Next(checkpoints.Count)];
        Play(
            checkpoint,
            seed,
            $"./dev monkey --seed {seed} --minutes {RompMinutes} ({checkpoint})",
            player =>
            {
                PlayAWhile(checkpoint.Story, player, moves: random.Next(2, 40));
                new Monkey(player, random).Romp(RompMinutes * 60);
                player.TidyUp();
                if (player.Clinic == null && GameDataManager.LastMission < GameDataManager.LastMaxMission)
                    player.LeaveChapter();
            }
        );
    }

    /// <summary>The failures of many ordeals, run side by side.</summary>
    public static List<string> Failures<T>(IEnumerable<T> cases, Action<T> ordeal) =>
        [
            .. System
                .Collections.Concurrent.Partitioner.Create([.. cases], loadBalance: true)
                .AsParallel()
                .AsOrdered()
                .SelectMany(one => Failure(() => ordeal(one))),
        ];

    static IEnumerable<string> Failure(Action ordeal)
    {
        try
        {
            ordeal();
            return [];
        }
        catch (PlayException error)
        {
            return [error.Message];
        }
    }

    static void Play(Checkpoint checkpoint, int seed, string name, Action<Player> upset)
    {
        using var run = checkpoint.Start(seed);
        _ = new Referee(run);
        try
        {
            upset(run.Player);
            // The upset may have gone back to an earlier patient, or begun the game again.
            foreach (var story in Story.All.TakeWhile(story => story.Chapter <= checkpoint.Story.Chapter))
            {
                if (story.Chapter == checkpoint.Story.Chapter || !story.IsPast(run.Player))
                    story.Resume(run.Player);
            }
        }
        catch (Exception error)
        {
            throw new PlayException(
                $"{name}: {(error is PlayException ? error.Message : error)}\n  Last seen in {Picture(run, name)}"
            );
        }
    }

    static string Picture(GameRun run, string name)
    {
        string file = Path.Combine(
            Path.GetTempPath(),
            "ravelmoor-ordeals",
            string.Concat(name.Where(char.IsLetterOrDigit)) + ".png"
        );
        using var renderer = new Renderer();
        using var snapshot = renderer.Capture(run.World);
        snapshot.SavePng(file);
        return file;
    }

    /// <summary>So that the monkey begins in the thick of things, and not on the title.</summary>
    static void PlayAWhile(Story story, Player player, int moves)
    {
        void Count()
        {
            if (--moves < 0)
                throw new OperationCanceledException();
        }
        player.Moving += Count;
        try
        {
            story.Resume(player);
        }
        catch (OperationCanceledException) { }
        player.Moving -= Count;
    }
}
