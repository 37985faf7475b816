namespace Ravelmoor.Walkthrough;

/// <summary>The data folder as it stood at one moment of a story.</summary>
public sealed record Checkpoint(Story Story, int Index, IReadOnlyDictionary<string, byte[]> Files)
{
    static readonly Memo<int, IReadOnlyList<Checkpoint>> ByChapter = new(Record);

    /// <summary>
    /// Every state that the saves pass through while the story is played, those in the middle of a sequence, a film or a
    /// dialogue too. Between two of them, quitting at any moment comes to the same.
    /// </summary>
    public static IReadOnlyList<Checkpoint> Along(Story story) => ByChapter[story.Chapter];

    /// <summary>A game just started on these files.</summary>
    public GameRun Start(int seed) => new(new RunOptions { Seed = seed }, folder => FolderCopy.Write(folder, Files));

    public override string ToString() => $"{Story.Name} at checkpoint {Index}";

    static IReadOnlyList<Checkpoint> Record(int chapter)
    {
        var story = Story.All.Single(story => story.Chapter == chapter);
        using var run = story.Start(new RunOptions());
        List<Checkpoint> found = [];
        string[] saves = [];
        run.Stepped += () =>
        {
            string[] now = [.. SaveFiles(run.DataFolder).Select(File.ReadAllText)];
            if (!now.SequenceEqual(saves))
                found.Add(new Checkpoint(story, found.Count, FolderCopy.Read(run.DataFolder)));
            saves = now;
        };
        story.Resume(run.Player);
        return found;
    }

    static IEnumerable<string> SaveFiles(string folder) =>
        Directory.GetFiles(folder, GameDataManager.m_gameMame + "_*").Order(StringComparer.Ordinal);
}
