namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Lady Corvane's memory, as far as they are built.</summary>
public static class Chapter6Map
{
    public const string DoorFront = "MansionDoorFront";
    public const string DrawingRoom = "MansionDrawingRoom";
    public const string MachineryRoom = "MansionMachineryRoom";

    static readonly ChapterMap Map = new(
        // Once the ring has opened it.
        (DoorFront, "DoorOpen", DrawingRoom),
        ChapterMap.Arrow(DrawingRoom, DoorFront),
        // Once the masks hang in order.
        ChapterMap.Arrow(DrawingRoom, MachineryRoom),
        ChapterMap.Arrow(MachineryRoom, DrawingRoom)
    );

    public static Spot In(string scene) => Map.In(scene);
}
