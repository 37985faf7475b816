namespace Ravelmoor.Engine.Assets;

/// <summary>An id that a template gives to a member marked <see cref="RefersToAttribute"/>.</summary>
public sealed record Mention(Place Place, string Kind, string Id)
{
    /// <summary>For an id inside a template that others use: the uses that brought it in, from the nearest out.</summary>
    public IReadOnlyList<Place> Via { get; init; } = [];
}
