using System.Diagnostics;

namespace Ravelmoor.Walkthrough;

/// <summary>A program that a test or a tool has started, which ends with it at the latest.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">Entries such as "DISPLAY=:5".</param>
    public ChildProcess(string program, string[] arguments, params string[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string[] entry in environment.Select(entry => entry.Split('=', 2)))
            start.Environment[entry[0]] = entry[1];
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string ReadLine() => TryReadLine() ?? throw new IOException(errors.Result);

    /// <returns>Null once it has closed its output.</returns>
    public string? TryReadLine() => process.StandardOutput.ReadLine();

    /// <summary>Asks it to end, as the system does at a shutdown.</summary>
    public void AskToEnd() => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    /// <summary>Ends it at once, wherever it is.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public (int ExitCode, string Errors) WaitForEnd()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            AskToEnd();
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.Dispose();
    }
}
