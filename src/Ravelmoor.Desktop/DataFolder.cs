namespace Ravelmoor.Desktop;

/// <summary>The folder of the saves, held by this process alone, and the log of this run in it.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream claim;
    readonly StreamWriter log;
    LogEntry? lastEntry;

    DataFolder(string folder)
    {
        Directory.CreateDirectory(folder);
        // The system lets go of this however the process ends, so a crash leaves no stale lock.
        claim = File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        // Saving makes new files, which a folder can forbid even though its old ones can be written.
        File.Create(Path.Combine(folder, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
        // With a buffer, a line that a full disk has refused would be tried again, and fail again, at the very end.
        var file = new FileStream(
            Path.Combine(folder, "log.txt"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.Read,
            0
        );
        log = new StreamWriter(file) { AutoFlush = true };
    }

    public static DataFolder Claim(string folder)
    {
        try
        {
            return new DataFolder(folder);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartupException($"Ravelmoor is already running with its saves in {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Ravelmoor cannot write its saves to {folder}; choose another folder with --data-dir."
            );
        }
    }

    /// <summary>A fault that comes back in every step is written once.</summary>
    public void WriteLog(LogEntry entry)
    {
        if (entry == lastEntry)
            return;
        lastEntry = entry;
        try
        {
            log.WriteLine(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}"));
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // Neither a full disk nor a worker's line after the end may stop the game.
            Console.Error.WriteLine(entry);
        }
    }

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }

    /// <summary>A sharing violation on Windows; "would block" on macOS and Linux.</summary>
    static bool IsHeldByAnother(IOException error) =>
        error.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsMacOS() ? 35
            : 11
        );
}
