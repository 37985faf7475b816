namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Emmet Oakes's memory, as far as they are built.</summary>
public static class Chapter7Map
{
    public const string Square = "TownSquare";

    static readonly ChapterMap Map = new();

    public static Spot In(string scene) => Map.In(scene);
}
