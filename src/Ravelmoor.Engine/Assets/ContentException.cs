namespace Ravelmoor.Engine.Assets;

/// <summary>Content that cannot be used as it is written.</summary>
public sealed class ContentException(IReadOnlyList<Problem> problems) : Exception(string.Join('\n', problems))
{
    public ContentException(Place place, string text)
        : this([new Problem(place, text)]) { }

    public IReadOnlyList<Problem> Problems { get; } = problems;
}
