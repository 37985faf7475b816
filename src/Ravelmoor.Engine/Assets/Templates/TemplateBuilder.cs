using System.Reflection;

namespace Ravelmoor.Engine.Assets;

/// <summary>
/// Builds a template's tree. All nodes and components are made before any member is set, so that a reference may lead
/// anywhere in the tree, forwards too.
/// </summary>
sealed class TemplateBuilder(ContentLibrary library)
{
    readonly Findings findings = new();

    /// <summary>Each component, a blank problem where it is named, and its members.</summary>
    readonly List<(Component Component, Problem Origin, IEnumerable<Setting> Members)> made = [];
    readonly NullabilityInfoContext nullability = new();

    public static BuiltTemplate Build(ContentLibrary library, Template template) =>
        new TemplateBuilder(library).Build(template);

    BuiltTemplate Build(Template template)
    {
        var root = new Node(template.Name);
        findings.Try(
            template.Source.Place,
            () => Make(root, new Drafter(library, findings).Read(template), Vector2.Zero)
        );
        foreach (var (component, origin, members) in made)
        {
            foreach (var setting in members)
                SetMember(component, origin, setting);
        }
        foreach (var (component, origin, members) in made)
            findings.Try(origin.Place, () => Complete(component, origin, members));
        // A component's own check may rely on its references being there.
        if (findings.Problems.Count == 0)
            made.ForEach(entry => findings.Try(entry.Origin.Place, () => Check(entry.Component, entry.Origin)));
        return new BuiltTemplate(root, [.. findings.Problems.Distinct()], findings.Mentions, findings.Used);
    }

    /// <summary>Sets one member; what is wrong in its value, or named by it, also names the uses that brought it in.</summary>
    void SetMember(Component component, Problem origin, Setting setting) =>
        Traced(
            setting.Value.Place,
            origin,
            () => Reader(component.Node, setting).Set(component, setting.Key, setting.Value)
        );

    /// <summary>
    /// Takes a step for what is written at <paramref name="origin"/>; what the step finds wrong, or names, also names
    /// the uses that brought it in.
    /// </summary>
    /// <param name="place">What to blame if a component's own code throws.</param>
    void Traced(Place place, Problem origin, Action step)
    {
        var (problems, mentions) = (findings.Problems.Count, findings.Mentions.Count);
        findings.Try(place, step);
        for (int i = problems; i < findings.Problems.Count; i++)
            findings.Problems[i] = findings.Problems[i].SetOn(origin);
        for (int i = mentions; i < findings.Mentions.Count; i++)
            findings.Mentions[i] = findings.Mentions[i] with
            {
                Via = Problem.UsesReaching(findings.Mentions[i].Place, origin),
            };
    }

    void Make(Node node, Draft draft, Vector2 parentCenter)
    {
        var center = parentCenter;
        Picture? picture = null;
        Traced(draft.Place, draft.Origin, Shape);
        foreach (var (name, (origin, members)) in draft.Components)
            findings.Try(origin.Place, () => made.Add((node.Add(Create(name, origin)), origin, members.Values)));
        if (draft.Keys.TryGetValue("tap", out var tap))
            made.Add(
                (node.GetOrAdd<Button>(), new Problem(tap.Value.Place, ""), [tap with { Key = nameof(Button.OnClick) }])
            );
        Traced(draft.Place, draft.Origin, () => NodeShaper.Dress(node, draft, picture));
        foreach (var child in draft.Children)
            Make(node.AddChild(""), child, center);

        void Shape()
        {
            node.Name = draft.Name;
            draft["name"]?.ThrowIfUnfilled();
            picture = PictureOf(node, draft.Keys.GetValueOrDefault("picture") ?? draft.Keys.GetValueOrDefault("piece"));
            center = NodeShaper.Shape(node, draft, PictureOf(node, draft.Piece), picture, parentCenter);
        }
    }

    Picture? PictureOf(Node node, Setting? setting) =>
        setting == null ? null : Reader(node, setting).Read<Picture?>(setting.Value);

    ValueReader Reader(Node node, Setting setting) => new(library, findings, node, setting.Art);

    Component Create(string name, Problem origin) =>
        library.ComponentTypes(name).ToList() switch
        {
            [var type] => (Component)Activator.CreateInstance(type)!,
            [] => throw new ContentException([origin with { Text = $"there is no component '{name}'" }]),
            _ => throw new ContentException([origin with { Text = $"several components are named '{name}'" }]),
        };

    /// <summary>A reference that the code does not declare optional must be given.</summary>
    void Complete(Component component, Problem origin, IEnumerable<Setting> given)
    {
        ValueReader.FillBlanks(component);
        foreach (var member in AuthoredMember.Of(component.GetType()))
        {
            if (
                member.Get(component) == null
                && !IsOptional(member)
                && given.All(setting => setting.Key != member.Name || setting.Value.IsEmpty)
            )
                findings.Problems.Add(origin with { Text = $"{component.GetType().Name} needs {member.Name}" });
        }
    }

    bool IsOptional(AuthoredMember member) =>
        (
            member.Info is FieldInfo field ? nullability.Create(field) : nullability.Create((PropertyInfo)member.Info)
        ).ReadState != NullabilityState.NotNull;

    void Check(Component component, Problem origin)
    {
        foreach (string problem in (component as IChecked)?.FindProblems() ?? [])
            findings.Problems.Add(origin with { Text = $"{component.GetType().Name} on {component.Name}: {problem}" });
    }
}
