using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>A fixture of a few table files, for content too broken or too odd to be kept among the others.</summary>
sealed class ScratchFixture : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("ravelmoor-fixture-").FullName;

    /// <param name="text">With single quotes for double ones.</param>
    public ScratchFixture(string fileName, string text)
        : this((fileName, text)) { }

    /// <param name="files">Names and texts, with single quotes for double ones.</param>
    public ScratchFixture(params (string FileName, string Text)[] files)
    {
        File.WriteAllText(Path.Join(root, "manifest.yaml"), "rv_gamedatas: [.]");
        foreach (var (fileName, text) in files)
            File.WriteAllText(Path.Join(root, fileName), text.Replace('\'', '"'));
    }

    public RunOptions Options => new() { Fixtures = [root] };

    public void Dispose() => Directory.Delete(root, recursive: true);
}
