using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>A fixture of one file, for content too broken to be kept among the others.</summary>
sealed class ScratchFixture : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("ravelmoor-fixture-").FullName;

    /// <param name="text">With single quotes for double ones.</param>
    public ScratchFixture(string fileName, string text)
    {
        File.WriteAllText(Path.Join(root, "manifest.yaml"), "rv_gamedatas: [.]");
        File.WriteAllText(Path.Join(root, fileName), text.Replace('\'', '"'));
    }

    public RunOptions Options => new() { Fixtures = [root] };

    public void Dispose() => Directory.Delete(root, recursive: true);
}
