namespace Ravelmoor.Engine.Assets;

/// <summary>A template's tree, as far as it could be built, and what was met on the way.</summary>
/// <param name="Used">The other templates that went into it.</param>
public sealed record BuiltTemplate(
    Node Root,
    IReadOnlyList<Problem> Problems,
    IReadOnlyList<Mention> Mentions,
    IReadOnlySet<Template> Used
);
