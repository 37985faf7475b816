namespace Ravelmoor.Handset;

/// <summary>
/// The analytics and crash-report agents. What they would send goes to a file, and a full file takes the place of the
/// one before it.
/// </summary>
public sealed class ReportFile(Phone phone)
{
    public const int MaxBytes = 256 * 1024;

    const int MaxLineLength = 4000;

    public string FilePath => Path.Combine(phone.Folder, "reports.log");

    public string GetDeviceId() => phone.Utils.GetUUID();

    public void Report(string line) =>
        phone.TryWrite(
            "A report",
            () =>
            {
                if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxBytes } full)
                    full.MoveTo(Path.ChangeExtension(FilePath, "old.log"), overwrite: true);
                File.AppendAllText(
                    FilePath,
                    $"{phone.World.Clock.UtcNow:u} {line[..Math.Min(line.Length, MaxLineLength)]}\n"
                );
            }
        );

    /// <summary>From now on, every unexpected exception is reported.</summary>
    public void InitWithAppId(object activity, string appId) =>
        phone.World.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                Report($"Crash {appId} {entry.Text}");
        };
}
