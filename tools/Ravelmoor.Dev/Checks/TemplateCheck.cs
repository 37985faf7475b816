namespace Ravelmoor.Dev;

/// <summary>
/// Builds every template and looks up the ids in it. One that others use is judged where it is used, since it may
/// refer to what lies around it there.
/// </summary>
static class TemplateCheck
{
    public static IEnumerable<Problem> Problems(IReadOnlyList<CheckedContent> mixes)
    {
        List<(CheckedContent Content, Template Template)> all =
        [
            .. from content in mixes
            from file in content.OwnFiles.Intersect(content.Library.Everything.FilesOf<Template>())
            let template = content.Try(() => (Template)content.Library.Load(file))
            where template != null
            select (content, template),
        ];
        var uses = all.AsParallel()
            .SelectMany(entry => entry.Template.Built.Used.Select(part => (User: entry.Template.File, Part: part.File)))
            .ToHashSet();
        // Templates that use each other cannot leave the judging to each other.
        var used = uses.Where(use => !uses.Contains((use.Part, use.User))).Select(use => use.Part).ToHashSet();
        return all.Where(entry => !used.Contains(entry.Template.File))
            .SelectMany(entry => entry.Template.Built.Problems.Concat(UnknownIds(entry.Content, entry.Template)));
    }

    static IEnumerable<Problem> UnknownIds(CheckedContent content, Template template) =>
        from mention in template.Built.Mentions
        where !content.Knows(mention.Kind, mention.Id)
        select new Problem(mention.Place, $"there is no {mention.Kind} '{mention.Id}'") { Via = mention.Via };
}
