namespace Ravelmoor.Engine.Assets;

/// <summary>An id that a template gives to a member marked <see cref="RefersToAttribute"/>.</summary>
public sealed record Mention(Place Place, string Kind, string Id);
