namespace Ravelmoor.Walkthrough;

/// <summary>
/// A data folder that takes no save. On a full disk each save's temporary file is the device that is always full; in
/// a read-only folder the folder itself refuses, or, for a process that no permission stops, a folder stands in the
/// way of each temporary file. A failed write takes its temporary file away, so the faults are laid again before
/// every step until this is disposed of.
/// </summary>
public sealed class DiskFault : IDisposable
{
    const string AlwaysFull = "/dev/full";
    const UnixFileMode Writable = (UnixFileMode)0b111_101_101;
    const UnixFileMode ReadOnly = (UnixFileMode)0b101_101_101;

    readonly GameRun run;
    readonly Kind kind;
    readonly string[] names;

    DiskFault(GameRun run, Kind kind, IEnumerable<string>? names)
    {
        this.run = run;
        this.kind = kind;
        this.names = [.. names ?? SaveNames];
        if (kind == Kind.Permission && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(run.DataFolder, ReadOnly);
        run.Stepping += Lay;
        Lay();
    }

    enum Kind
    {
        Device,
        Obstacle,
        Permission,
    }

    /// <summary>Every file that the game saves to, whether it is there or not.</summary>
    public static IEnumerable<string> SaveNames =>
        [
            GameDataManager.m_SettingName,
            GameDataManager.m_GameName,
            GameDataManager.m_AnalysisName,
            GameDataManager.m_NegotiateName,
            GameDataManager.m_TipName,
            SaveJournal.FileName,
            .. Enumerable.Range(0, 10).SelectMany(chapter => (string[])[MissionFile(chapter), BagFile(chapter)]),
        ];

    public static string MissionFile(int chapter) => GameDataManager.m_InitMissionFileName + chapter;

    public static string BagFile(int chapter) => GameDataManager.m_InitBagFileName + chapter;

    /// <param name="names">The files that cannot be written; all by default.</param>
    public static DiskFault Full(GameRun run, IEnumerable<string>? names = null) =>
        new(run, File.Exists(AlwaysFull) ? Kind.Device : Kind.Obstacle, names);

    public static DiskFault ReadOnlyFolder(GameRun run) =>
        new(
            run,
            Environment.IsPrivilegedProcess || OperatingSystem.IsWindows() ? Kind.Obstacle : Kind.Permission,
            null
        );

    public void Dispose()
    {
        run.Stepping -= Lay;
        foreach (string path in TemporaryFiles)
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
        }
        if (kind == Kind.Permission && !OperatingSystem.IsWindows())
            File.SetUnixFileMode(run.DataFolder, Writable);
    }

    IEnumerable<string> TemporaryFiles => names.Select(name => Path.Join(run.DataFolder, name + ".tmp"));

    void Lay()
    {
        if (kind == Kind.Permission)
            return;
        foreach (string path in TemporaryFiles.Where(path => !Path.Exists(path)))
        {
            if (kind == Kind.Device)
                File.CreateSymbolicLink(path, AlwaysFull);
            else
                Directory.CreateDirectory(Path.Join(path, "in the way"));
        }
    }
}
