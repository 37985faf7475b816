namespace Ravelmoor.Walkthrough;

/// <summary>Ways of upsetting a story, after which its walkthrough must still be able to finish it.</summary>
public static class Ordeal
{
    /// <summary>How long one monkey plays, in game minutes.</summary>
    public const int RompMinutes = 2;

    /// <summary>How long a game started again plays at the least before a later checkpoint's test may take over.</summary>
    const float LeastReplaySeconds = 60;

    /// <summary>
    /// The game was quit here, and is started again. Once it has played a while and the chapter's saves have come to
    /// those of a later checkpoint of the story, the rest is that checkpoint's own test, which starts from those saves.
    /// </summary>
    public static void Quit(Checkpoint checkpoint) =>
        Play(checkpoint, checkpoint.Index, $"Quit in {checkpoint}", player => CatchUp(checkpoint, player));

    static void CatchUp(Checkpoint checkpoint, Player player)
    {
        int chapter = checkpoint.Story.Chapter;
        var later = Checkpoint
            .Along(checkpoint.Story)
            .Skip(checkpoint.Index + 1)
            .Select(next => next.ChapterSaves())
            .ToHashSet();
        int steps = 0;
        void Watch()
        {
            if (
                ++steps >= LeastReplaySeconds * Clock.StepsPerSecond
                && later.Contains(Checkpoint.ChapterSavesIn(player.Run.DataFolder, chapter))
            )
                throw new CaughtUpException();
        }
        player.Run.Stepped += Watch;
        try
        {
            checkpoint.Story.Resume(player);
        }
        catch (CaughtUpException) { }
        player.Run.Stepped -= Watch;
    }

    sealed class CaughtUpException : Exception;

    /// <summary>From somewhere in the stories, a monkey takes over for a while. The seed decides it all.</summary>
    public static void Monkey(int seed) => Monkey(seed, chapter: null);

    /// <summary>The same, from somewhere in one chapter's story only, when a chapter is given.</summary>
    public static void Monkey(int seed, int? chapter)
    {
        var random = new Random(seed);
        var checkpoints = chapter is { } only
            ? [.. Checkpoint.All.Where(one => one.Story.Chapter == only)]
            : Checkpoint.All;
        if (checkpoints.Count == 0)
            throw new ArgumentException($"No story plays chapter {chapter}.", nameof(chapter));
        var checkpoint = checkpoints[random.Next(checkpoints.Count)];
        string within = chapter is { } given ? $" --chapter {given}" : "";
        Play(
            checkpoint,
            seed,
            $"./dev monkey --seed {seed} --minutes {RompMinutes}{within} ({checkpoint})",
            player =>
            {
                PlayAWhile(checkpoint.Story, player, moves: random.Next(2, 40));
                new Monkey(player, random).Romp(RompMinutes * 60);
                Recover(player, checkpoint.Story, tries: 3);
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

    static void Play(Checkpoint checkpoint, int seed, string name, Action<Player> play)
    {
        using var run = checkpoint.Start(seed);
        _ = new Referee(run);
        try
        {
            play(run.Player);
        }
        catch (Exception error)
        {
            throw new PlayException(
                $"{name}: {(error is PlayException ? error.Message : error)}\n  Last seen in {Picture(run, name)}"
            );
        }
    }

    /// <summary>
    /// What the monkey set going may surface late (a prize, a remark), so a walkthrough that is held up clears the screen
    /// and tries again. A dead end holds it up every time.
    /// </summary>
    static void Recover(Player player, Story goal, int tries)
    {
        try
        {
            player.TidyUp();
            bool isInside = MissionManager.Instance.m_MissionNow != null;
            int patient = Math.Min(GameDataManager.LastMaxMission, goal.Chapter);
            if (isInside && (GameDataManager.LastMission != patient || DataMgr.IsNegotiate(patient)))
                player.LeaveChapter();
            // The monkey may have begun the whole game again.
            foreach (var story in goal.Leg.Where(story => story.Chapter <= goal.Chapter && !story.IsPast(player)))
                story.Resume(player);
        }
        catch (StuckException) when (tries > 1)
        {
            Recover(player, goal, tries - 1);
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
