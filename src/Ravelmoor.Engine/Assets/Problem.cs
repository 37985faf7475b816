namespace Ravelmoor.Engine.Assets;

/// <summary>Something wrong with the content, and where to mend it.</summary>
public sealed record Problem(Place Place, string Text)
{
    public override string ToString() => $"{Place}: {Text}";
}
