namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Lady Corvane's memory, as far as they are built.</summary>
public static class Chapter6Map
{
    public const string DoorFront = "MansionDoorFront";
    public const string DrawingRoom = "DrawingRoom";

    static readonly ChapterMap Map = new(
        // Once the ring has opened it.
        (DoorFront, "DoorOpen", DrawingRoom),
        ChapterMap.Arrow(DrawingRoom, DoorFront)
    );

    public static Spot In(string scene) => Map.In(scene);
}
