namespace Ravelmoor.Dev;

/// <summary>
/// Templates of one name in two parts of the content, such as two chapters: a template that uses the name could mean
/// either, and which one code gets would hang on the bundles that happen to be loaded. Inside one part, folders tell
/// them apart.
/// </summary>
static class RivalTemplateCheck
{
    public static IEnumerable<Problem> Problems(CheckedContent content) =>
        from file in content.OwnFiles.Intersect(content.Library.Everything.FilesOf<Template>())
        group file by Bundle.AssetName(file) into named
        let parts = named.GroupBy(file => PartOf(content.Library, file)).Select(part => part.First()).ToList()
        from rival in parts.Skip(1)
        select new Problem(
            new Place(rival, 1),
            $"the template '{named.Key}' is also in {new Place(parts[0], 1)}: name one of them after its own part"
        );

    /// <summary>The folder right under the content's root: a chapter, the clinic, the common content.</summary>
    static string PartOf(ContentLibrary library, string file) =>
        Path.GetRelativePath(
                library.Roots.Last(root =>
                    file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                ),
                file
            )
            .Split(Path.DirectorySeparatorChar)[0];
}
