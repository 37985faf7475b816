namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Lady Corvane's memory, as far as they are built.</summary>
public static class Chapter6Map
{
    public const string DoorFront = "MansionDoorFront";

    static readonly ChapterMap Map = new();

    public static Spot In(string scene) => Map.In(scene);
}
