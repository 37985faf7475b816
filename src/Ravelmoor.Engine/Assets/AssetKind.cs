/*
 * Maps a file's extension to its asset type and reader, which decides both what a library lists
 * and how it loads it.
 */
using System.Collections.Immutable;

namespace Ravelmoor.Engine.Assets;

/// <summary>What the files with one extension are, and how they are read.</summary>
sealed record AssetKind(string Extension, Type Type, Func<ContentLibrary, string, IAsset> Load)
{
    /// <summary>
    /// Bundles look files up by exactly these types, so two extensions may share one.
    /// </summary>
    static readonly ImmutableArray<AssetKind> All =
    [
        new(".svg", typeof(Sheet), (_, file) => Sheet.Load(file)),
        new(".yaml", typeof(Template), (library, file) => new Template(library, file)),
        new(".score", typeof(Sound), (_, file) => new Sound(file, File.ReadAllText(file))),
        new(".json", typeof(TextAsset), (_, file) => TextAsset.Load(file)),
        new(".txt", typeof(TextAsset), (_, file) => TextAsset.Load(file)),
    ];

    /// <summary>
    /// Case counts: "a.svg" is a Sheet, "a.SVG" null, which keeps a file out of every bundle.
    /// </summary>
    public static AssetKind? Of(string file) =>
        All.FirstOrDefault(kind => file.EndsWith(kind.Extension, StringComparison.Ordinal));
}
