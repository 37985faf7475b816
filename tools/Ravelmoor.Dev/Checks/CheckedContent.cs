using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;

namespace Ravelmoor.Dev;

/// <summary>A library as the checks see it: a file that cannot be read is noted and passed over.</summary>
sealed class CheckedContent
{
    readonly ConcurrentBag<Problem> loadProblems = [];
    readonly Memo<(string Table, string Column), HashSet<string>> ids;

    public CheckedContent(ContentLibrary library)
    {
        Library = library;
        OwnFiles =
        [
            .. library.Everything.Files.Where(file => file.StartsWith(library.Roots[^1], StringComparison.Ordinal)),
        ];
        Tables = library
            .Everything.Files.Where(file => file.EndsWith(".json", StringComparison.Ordinal))
            .GroupBy(Bundle.AssetName)
            .SelectMany(Bundle.Fragments)
            .SelectMany(file => RowsOf(file).Select(row => (Table: Bundle.AssetName(file), Row: row)))
            .ToLookup(entry => entry.Table, entry => entry.Row);
        ids = new(key => [.. Tables[key.Table].Select(row => row.Text(key.Column))]);
        templates = new(() =>
            [
                .. library
                    .Everything.FilesOf<Template>()
                    .Select(file => Try(() => (Template)library.Load(file)))
                    .OfType<Template>(),
            ]
        );
        clips = new(() => [.. templates.Value.SelectMany(template => ClipsOf(template.Built.Root))]);
    }

    readonly Lazy<List<Template>> templates;
    readonly Lazy<HashSet<string>> clips;

    /// <summary>Every template that can be built.</summary>
    public IReadOnlyList<Template> Templates => templates.Value;

    public ContentLibrary Library { get; }

    /// <summary>The files of the topmost root: those below it are checked with their own library.</summary>
    public IReadOnlyList<string> OwnFiles { get; }

    public ILookup<string, Row> Tables { get; }
    public IEnumerable<Problem> LoadProblems => loadProblems;

    public IEnumerable<Row> OwnRows(string table) => Tables[table].Where(row => OwnFiles.Contains(row.File));

    public bool HasRow(string table, string id, string column = "ID") => ids[(table, column)].Contains(id);

    /// <summary>Whether an id is known. Its kind is a table's name, or "Sound", "Picture", "Template" or "Clip".</summary>
    /// <remarks>A clip is known when any template has one of that name: the code does not say whose it plays.</remarks>
    public bool Knows(string kind, string id) =>
        kind switch
        {
            "Sound" => Library.Everything.FilesOf<Sound>().Any(file => Bundle.AssetName(file) == id),
            "Template" => Library.Everything.FilesOf<Template>().Any(file => Bundle.AssetName(file) == id),
            "Picture" => Library.Bundles.Any(bundle => Try(() => bundle.Find<Picture>(id)) != null),
            "Clip" => clips.Value.Contains(id),
            "BagItem" => HasRow(kind, id, "Name"),
            _ => HasRow(kind, id),
        };

    /// <summary>Notes problems met in reading files.</summary>
    public void Note(IEnumerable<Problem> problems)
    {
        foreach (var problem in problems)
            loadProblems.Add(problem);
    }

    public T? Try<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (ContentException error)
        {
            foreach (var problem in error.Problems)
                loadProblems.Add(problem);
            return default;
        }
    }

    static IEnumerable<string> ClipsOf(Node root) =>
        root.FindAll<ClipPlayer>()
            .Select(player => player.Clips)
            .Concat(root.FindAll<Animator>().Select(animator => animator.Clips))
            .Concat(root.FindAll<Figure>().Select(figure => figure.Clips))
            .SelectMany(set => set.All.Select(clip => clip.Name));

    IEnumerable<Row> RowsOf(string file) =>
        Try(() => TextAsset.ParseJson(file)) switch
        {
            JArray rows => rows.OfType<JObject>().Select(row => new Row(file, row)),
            JObject table => table
                .PropertyValues()
                .OfType<JArray>()
                .SelectMany(rows => rows.OfType<JObject>())
                .Select(row => new Row(file, row)),
            _ => [],
        };
}
