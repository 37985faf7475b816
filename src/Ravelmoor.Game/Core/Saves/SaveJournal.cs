using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>
/// The way of the save files to the disk, which keeps them in step with one another. What one step changes is written
/// at its end, together: when that is more than one file, their new contents first go to a journal in one move, and
/// the journal goes once every file is written. So whenever the game is killed or a write fails, the disk holds the
/// old files, the new ones, or a journal that the next start finishes. What cannot be written stays here, is read in
/// place of its file, and is tried again at the next change and a few seconds later.
/// </summary>
public sealed class SaveJournal
{
    public const string FileName = GameDataManager.m_gameMame + "_Journal";

    /// <summary>The seconds between tries while the disk refuses.</summary>
    public const double RetrySeconds = 2;

    /// <summary>Told once when progress stops reaching the disk.</summary>
    [TextId]
    public const string HeldNotice = "SYS1201";

    /// <summary>Told once when it reaches it again.</summary>
    [TextId]
    public const string ResumedNotice = "SYS1202";

    readonly World world;

    // The newest content of each file that is not known to be on disk: a store, a recovered text, or null to delete it.
    readonly Dictionary<string, object?> pending = [];

    // A disk that refuses goes on refusing: one error for each file a spell is enough for the log.
    readonly HashSet<string> reported = [];
    bool isJournalOnDisk;
    bool isDue;
    bool isFailing;
    double lastTry;
    string? unshownNotice;

    SaveJournal(World world)
    {
        this.world = world;
        world.StepEnded += OnStepEnded;
    }

    public static SaveJournal Instance => World.Current.Get(() => new SaveJournal(World.Current));

    /// <summary>Whether some change has not reached the disk.</summary>
    public bool IsHolding => pending.Count > 0;

    public static string JsonOf(object content) =>
        content is Recovered recovered ? recovered.Json : JsonUtil.ToJson(content);

    public bool TryGetPending(string fileName, out object? content) => pending.TryGetValue(fileName, out content);

    /// <summary>Takes the newest content of a file: a store to write whole, or null to delete the file.</summary>
    /// <returns>Whether it is on disk, or due there at the end of this step with no write known to fail.</returns>
    public bool Keep(string fileName, object? content)
    {
        if (content == null && !pending.ContainsKey(fileName) && !File.Exists(FileManager.PathOf(fileName)))
            return true;
        pending[fileName] = content;
        if (!world.IsStepping)
            return Commit();
        isDue = true;
        return !isFailing;
    }

    /// <summary>Finishes what the journal of an earlier run holds. It comes before any store is read.</summary>
    public void Recover()
    {
        if (!File.Exists(FileManager.PathOf(FileName)))
            return;
        foreach (var file in FileManager.ReadObject<List<JournalEntry>>(FileName) ?? [])
            pending[file.Name] = file.Json == null ? null : new Recovered(file.Json);
        isJournalOnDisk = File.Exists(FileManager.PathOf(FileName));
        world.Log.Info($"Finishing the {pending.Count} saves that the last run left in its journal.");
        Commit();
    }

    bool Commit()
    {
        isDue = false;
        lastTry = world.Clock.RealTime;
        var files = pending
            .Select(file => new JournalEntry { Name = file.Key, Json = file.Value == null ? null : JsonOf(file.Value) })
            .ToList();
        bool isWritten =
            (files.Count <= 1 && !isJournalOnDisk || WriteJournal(files)) && files.All(WriteOut) && RemoveJournal();
        SetFailing(!isWritten);
        return isWritten;
    }

    bool WriteJournal(List<JournalEntry> files)
    {
        if (!Attempt(FileName, () => SafeFile.Write(PathOf(FileName), Encode(files))))
            return false;
        isJournalOnDisk = true;
        return true;
    }

    bool WriteOut(JournalEntry file)
    {
        string path = PathOf(file.Name);
        bool isWritten = Attempt(
            file.Name,
            () =>
            {
                if (file.Json == null)
                    File.Delete(path);
                else
                    SafeFile.Write(path, FileManager.Encode(file.Json));
            }
        );
        if (isWritten)
            pending.Remove(file.Name);
        return isWritten;
    }

    // A journal that cannot be removed is harmless while it is taken to be there: it holds what the files hold.
    bool RemoveJournal()
    {
        if (isJournalOnDisk && Attempt(FileName, () => File.Delete(PathOf(FileName))))
            isJournalOnDisk = false;
        return true;
    }

    bool Attempt(string fileName, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            if (reported.Add(fileName))
                world.Log.Error($"{fileName} cannot be saved: {error}");
            return false;
        }
    }

    void SetFailing(bool failing)
    {
        if (failing == isFailing)
            return;
        isFailing = failing;
        if (failing)
            world.Log.Warn($"Progress is kept in memory until the disk takes it, and tried every {RetrySeconds} s.");
        else
        {
            reported.Clear();
            world.Log.Info("Progress reaches the disk again.");
        }
        // A notice not yet seen is not followed by its opposite: there is then nothing to tell.
        unshownNotice = unshownNotice == null ? (failing ? HeldNotice : ResumedNotice) : null;
    }

    void OnStepEnded()
    {
        if (isDue || pending.Count > 0 && world.Clock.RealTime - lastTry >= RetrySeconds)
            Commit();
        if (unshownNotice != null && world.Find<UIRoot>() is { } root)
        {
            root.ShowTop(unshownNotice);
            unshownNotice = null;
        }
    }

    static byte[] Encode(List<JournalEntry> files) => FileManager.Encode(JsonUtil.ToJson(files));

    static string PathOf(string fileName) => FileManager.PathOf(fileName);

    /// <summary>One file in the journal: its name, and its JSON or null where it is to be deleted.</summary>
    public sealed class JournalEntry
    {
        public string Name = "";
        public string? Json;
    }

    sealed record Recovered(string Json);
}
