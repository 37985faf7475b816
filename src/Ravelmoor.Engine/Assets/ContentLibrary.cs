using System.Reflection;

namespace Ravelmoor.Engine.Assets;

/// <summary>
/// All the content under some root folders, read when first asked for. Nothing in it changes once read, so any number
/// of worlds and threads share one library. A later root adds to the bundles of an earlier one, and its assets win.
/// What is read is kept until the folder that it lies in is forgotten, and read again if it is wanted after that.
/// </summary>
public sealed class ContentLibrary
{
    /// <summary>
    /// The largest content file that is read. The largest that we make are well under a tenth of it, and one far over
    /// it would only cost the time and memory of reading before it was found to be wrong.
    /// </summary>
    public const int MostBytes = 2 * 1024 * 1024;

    const string ManifestName = "manifest.yaml";

    readonly Dictionary<string, Bundle> bundles;
    readonly Dictionary<string, List<string>> dependencies = [];
    readonly Lazy<ILookup<string, Type>> componentTypes;
    readonly Memo<string, IAsset> assets;

    /// <param name="roots">Folders that each hold a manifest.</param>
    /// <param name="assemblies">Where the components that templates name are, besides the engine.</param>
    public ContentLibrary(IEnumerable<string> roots, IEnumerable<Assembly> assemblies)
    {
        Roots = [.. roots.Select(Path.GetFullPath).Select(Path.TrimEndingDirectorySeparator)];
        assets = new Memo<string, IAsset>(Read);
        componentTypes = new(() =>
            assemblies
                .Append(typeof(Component).Assembly)
                .Distinct()
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
                .ToLookup(type => type.Name)
        );
        bundles = Roots
            .SelectMany(ReadManifest)
            .GroupBy(entry => entry.Bundle, entry => entry.Files)
            .ToDictionary(
                group => group.Key,
                group => new Bundle(this, group.Key, [.. group.SelectMany(files => files)])
            );
        Everything = new Bundle(this, "", [.. Roots.SelectMany(FilesUnder)]);
    }

    public IReadOnlyList<string> Roots { get; }
    public IEnumerable<Bundle> Bundles => bundles.Values;

    /// <summary>Every file under the roots, whichever bundle it is in. This is what templates see.</summary>
    public Bundle Everything { get; }

    /// <summary>The "content" folder beside the program, or in the nearest folder above it that has one.</summary>
    public static string FindShippedRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string root = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(root, ManifestName)))
                return root;
        }
        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }

    /// <summary>Null when no manifest names it.</summary>
    public Bundle? FindBundle(string name) => bundles.GetValueOrDefault(name);

    /// <summary>The bundles that the manifest says this one needs.</summary>
    public IReadOnlyList<string> DependenciesOf(string name) => dependencies.GetValueOrDefault(name) ?? [];

    /// <summary>The asset in a file, read once.</summary>
    public IAsset Load(string file) => assets[file];

    /// <summary>
    /// Lets go of the assets read from the files under this folder of every root, and of what was built of them: a
    /// chapter's parsed drawings and built templates are megabytes that would otherwise stay for the whole run. Those
    /// that anybody still holds are theirs to use; whoever asks for them again gets them read anew.
    /// </summary>
    /// <returns>The assets that had been read there.</returns>
    public IReadOnlyCollection<IAsset> Forget(string folder)
    {
        string[] prefixes = [.. Roots.Select(root => Path.Combine(root, folder) + Path.DirectorySeparatorChar)];
        var gone = assets
            .Forget((file, _) => prefixes.Any(prefix => file.StartsWith(prefix, StringComparison.Ordinal)))
            .ToHashSet();
        if (gone.Count > 0)
        {
            foreach (var bundle in bundles.Values.Append(Everything))
                bundle.Forget(gone);
        }
        return gone;
    }

    internal IEnumerable<Type> ComponentTypes(string name) => componentTypes.Value[name];

    /// <summary>Refuses a file before it is read, when it is larger than any content has reason to be.</summary>
    public static void ThrowIfTooLarge(string file)
    {
        if (new FileInfo(file).Length > MostBytes)
            throw new ContentException(new Place(file, 1), $"the file is larger than {MostBytes} bytes");
    }

    IAsset Read(string file)
    {
        try
        {
            ThrowIfTooLarge(file);
            return AssetKind.Of(file)!.Load(this, file);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new ContentException(new Place(file, 1), error.Message);
        }
    }

    IEnumerable<(string Bundle, IEnumerable<string> Files)> ReadManifest(string root)
    {
        foreach (var (name, entry) in Datum.Load(Path.Combine(root, ManifestName)).Entries)
        {
            if (entry.IsMap && entry["needs"] is { } needs)
                dependencies[name] = [.. needs.Items.Select(item => item.Text)];
            var folders = (entry.IsMap ? entry["folders"]?.Items : entry.Items) ?? [];
            yield return (name, folders.SelectMany(folder => Expand(root, folder.Text)).SelectMany(FilesUnder));
        }
    }

    /// <summary>The existing folders that a path with wildcards stands for.</summary>
    static IEnumerable<string> Expand(string root, string pattern) =>
        pattern
            .Split('/')
            .Aggregate(
                (IEnumerable<string>)[root],
                (folders, step) =>
                    step == "."
                        ? folders
                        : folders.SelectMany(folder =>
                            Directory.GetDirectories(folder, step).Order(StringComparer.Ordinal)
                        )
            );

    static IEnumerable<string> FilesUnder(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => AssetKind.Of(file) != null && Path.GetFileName(file) != ManifestName)
            .Order(StringComparer.Ordinal);
}
