namespace Ravelmoor.Walkthrough;

/// <summary>The shipped content with fixtures laid over it. Each mix is read once and shared by every run.</summary>
public static class Libraries
{
    static readonly Memo<string, ContentLibrary> ByFixtures = new(names => new ContentLibrary(
        [
            ShippedRoot,
            .. names.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(name => Path.Combine(FixtureRoot, name)),
        ],
        Assemblies
    ));

    /// <summary>Where the components are that templates name.</summary>
    public static IReadOnlyList<System.Reflection.Assembly> Assemblies =>
        [
            typeof(TextIdAttribute).Assembly,
            Assembly("Ravelmoor.Chapters"),
            Assembly("Ravelmoor.Handset"),
            typeof(Libraries).Assembly,
        ];

    public static string ShippedRoot => ContentLibrary.FindShippedRoot();
    public static string FixtureRoot => Path.GetFullPath(Path.Combine(ShippedRoot, "..", "tests", "fixtures"));

    public static IEnumerable<string> FixtureNames =>
        Directory.Exists(FixtureRoot)
            ? Directory.GetDirectories(FixtureRoot).Select(folder => Path.GetFileName(folder)).Order()
            : [];

    /// <summary>
    /// Whether a chapter is still being written: the shipped content has no controller for it yet, and a fixture stands
    /// in. Its code is written ahead of its content, and may name what the content does not hold yet.
    /// </summary>
    public static bool IsBeingWritten(this ContentLibrary library, int chapter) =>
        library.FindBundle($"rv_prefabchapter{chapter}") is not { } bundle
        || !bundle.Files.Any(template => Bundle.AssetName(template) == $"Mission{chapter}");

    public static ContentLibrary With(params IEnumerable<string> fixtures) => ByFixtures[string.Join(',', fixtures)];

    static System.Reflection.Assembly Assembly(string name) => System.Reflection.Assembly.Load(name);
}
