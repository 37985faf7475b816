namespace Ravelmoor.Walkthrough;

/// <summary>The data folder as it stood at one moment of a story.</summary>
public sealed record Checkpoint(Story Story, int Index, IReadOnlyDictionary<string, byte[]> Files)
{
    /// <summary>By the first chapter of a leg, the checkpoints of each of its stories.</summary>
    static readonly Memo<int, IReadOnlyDictionary<int, IReadOnlyList<Checkpoint>>> ByLeg = new(Record);

    /// <summary>
    /// Every state that the saves pass through while the story is played, those in the middle of a sequence, a film or a
    /// dialogue too. Between two of them, quitting at any moment comes to the same.
    /// </summary>
    public static IReadOnlyList<Checkpoint> Along(Story story) => ByLeg[story.Leg[0].Chapter][story.Chapter];

    /// <summary>Every checkpoint of every story, in the stories' order. The legs are played side by side.</summary>
    public static IReadOnlyList<Checkpoint> All =>
        [.. Story.Legs.AsParallel().AsOrdered().SelectMany(leg => leg.SelectMany(Along).ToList())];

    /// <summary>
    /// The chapter's own saves, its progress and its bag, as they stand in a data folder. The others also count the
    /// clock and the analytics, which a game started again never matches.
    /// </summary>
    public static string ChapterSavesIn(string folder, int chapter) =>
        string.Join(
            '\n',
            ChapterSaves(chapter).Select(name => Path.Combine(folder, name)).Where(File.Exists).Select(File.ReadAllText)
        );

    /// <summary>This checkpoint's chapter saves, as <see cref="ChapterSavesIn"/> gives them.</summary>
    public string ChapterSaves() =>
        string.Join(
            '\n',
            ChapterSaves(Story.Chapter)
                .Where(Files.ContainsKey)
                .Select(name => new StreamReader(new MemoryStream(Files[name])).ReadToEnd())
        );

    static string[] ChapterSaves(int chapter) =>
        [$"{GameDataManager.m_gameMame}_Mission{chapter}", $"{GameDataManager.m_gameMame}_Bag{chapter}"];

    /// <summary>A game just started on these files.</summary>
    public GameRun Start(int seed) => new(new RunOptions { Seed = seed }, folder => FolderCopy.Write(folder, Files));

    public override string ToString() => $"{Story.Name} at checkpoint {Index}";

    /// <summary>
    /// Plays a leg once, as the stories' own starts would play it, and keeps each story's checkpoints from the moment it
    /// begins: a story's first checkpoint is where the stories before it leave the game.
    /// </summary>
    static IReadOnlyDictionary<int, IReadOnlyList<Checkpoint>> Record(int first)
    {
        var leg = Story.Legs.Single(leg => leg[0].Chapter == first);
        using var run = leg[0].Start(new RunOptions());
        Dictionary<int, IReadOnlyList<Checkpoint>> all = [];
        foreach (var story in leg)
        {
            List<Checkpoint> found = [];
            string[] saves = [];
            void Watch()
            {
                string[] now = [.. SaveFiles(run.DataFolder).Select(File.ReadAllText)];
                if (!now.SequenceEqual(saves))
                    found.Add(new Checkpoint(story, found.Count, FolderCopy.Read(run.DataFolder)));
                saves = now;
            }
            run.Stepped += Watch;
            story.Resume(run.Player);
            run.Stepped -= Watch;
            all[story.Chapter] = found;
        }
        return all;
    }

    static IEnumerable<string> SaveFiles(string folder) =>
        Directory.GetFiles(folder, GameDataManager.m_gameMame + "_*").Order(StringComparer.Ordinal);
}
