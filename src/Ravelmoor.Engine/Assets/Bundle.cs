namespace Ravelmoor.Engine.Assets;

/// <summary>
/// Assets by name. An asset's name is its file's name up to the first dot, with as many of its folders in front as it
/// takes to tell it from others. A picture's is "sheet.Piece", or the piece alone when no other sheet here has one so.
/// </summary>
public sealed class Bundle : IAsset
{
    readonly ContentLibrary library;
    readonly ILookup<string, string> byName;
    readonly Memo<(Type Type, string Name), IAsset?> found;

    internal Bundle(ContentLibrary library, string name, IReadOnlyList<string> files)
    {
        (this.library, Name, Files) = (library, name, files);
        byName = files.ToLookup(AssetName);
        found = new(key => key.Type == typeof(Picture) ? FindPicture(key.Name) : FindInFiles(key.Type, key.Name));
    }

    public string Name { get; }
    public IReadOnlyList<string> Files { get; }

    public static string AssetName(string file) => Path.GetFileName(file).Split('.')[0];

    /// <summary>Of the files of one table, those that count: one whose topic is "alone" displaces all the others.</summary>
    public static IEnumerable<string> Fragments(IEnumerable<string> files) =>
        files.LastOrDefault(file => file.EndsWith(".alone.json", StringComparison.Ordinal)) is { } alone
            ? [alone]
            : files;

    /// <summary>Null when the bundle has no such asset.</summary>
    /// <exception cref="ContentException">It has, but the file is broken or the name could mean two.</exception>
    public T? Find<T>(string name)
        where T : class, IAsset => (T?)Find(typeof(T), name);

    public IAsset? Find(Type type, string name) => found[(type, name)];

    public IEnumerable<string> FilesOf<T>()
        where T : IAsset => Files.Where(file => AssetKind.Of(file)!.Type == typeof(T));

    /// <summary>Frees the pixels of the bundle's pictures.</summary>
    public void Release()
    {
        foreach (var sheet in Sheets())
            sheet.Release();
    }

    /// <summary>Stops handing out these assets, and the pieces of these sheets.</summary>
    internal void Forget(HashSet<IAsset> gone) =>
        found.Forget((_, asset) => asset != null && gone.Contains(asset is Picture piece ? piece.Sheet : asset));

    IEnumerable<Sheet> Sheets() => FilesOf<Sheet>().Select(file => (Sheet)library.Load(file));

    IAsset? FindInFiles(Type type, string name)
    {
        string folders = "/" + name[..(name.LastIndexOf('/') + 1)];
        List<string> files =
        [
            .. byName[name[(folders.Length - 1)..]]
                .Where(file =>
                    AssetKind.Of(file)!.Type == type && FolderOf(file).EndsWith(folders, StringComparison.Ordinal)
                ),
        ];
        if (type == typeof(TextAsset))
            files = [.. Fragments(files)];
        if (type == typeof(TextAsset) && files.Count > 1 && files.DistinctBy(Path.GetExtension).Count() == 1)
            return TextAsset.Join(files);
        return OnlyOne(files, name) is { } only ? library.Load(only) : null;
    }

    Picture? FindPicture(string name)
    {
        if (name.Split('.') is [var sheetName, var id])
            return Find<Sheet>(sheetName)?.Find(id);
        var holders = FilesOf<Sheet>().Where(file => ((Sheet)library.Load(file)).Find(name) != null);
        return OnlyOne([.. holders], name) is { } only ? ((Sheet)library.Load(only)).Find(name) : null;
    }

    /// <summary>The file of the last root that has any.</summary>
    string? OnlyOne(List<string> files, string name) =>
        files.GroupBy(RootOf).LastOrDefault()?.ToList() switch
        {
            null => null,
            [var only] => only,
            var rivals => throw new ContentException(
                new Place(rivals[1], 1),
                $"'{name}' could mean this file or {new Place(rivals[0], 1)}"
            ),
        };

    string RootOf(string file) =>
        library.Roots.Last(root => file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    static string FolderOf(string file) => Path.GetDirectoryName(file)!.Replace('\\', '/') + "/";
}
