namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Ida Marsh's memory.</summary>
public static class Chapter3Map
{
    public const string Street = "Street";

    static readonly ChapterMap Map = new();

    public static Spot In(string scene) => Map.In(scene);
}
