using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>A fixture of one table file, for content too broken to be kept among the others.</summary>
sealed class ScratchTable : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("ravelmoor-table-").FullName;

    /// <param name="json">With single quotes for double ones.</param>
    public ScratchTable(string fileName, string json)
    {
        File.WriteAllText(Path.Join(root, "manifest.yaml"), "rv_gamedatas: [.]");
        File.WriteAllText(Path.Join(root, fileName), json.Replace('\'', '"'));
    }

    public RunOptions Options => new() { Fixtures = [root] };

    public void Dispose() => Directory.Delete(root, recursive: true);
}
