namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Lady Corvane's memory, as far as they are built.</summary>
public static class Chapter6Map
{
    public const string DoorFront = "MansionDoorFront";
    public const string DrawingRoom = "MansionDrawingRoom";
    public const string MachineryRoom = "MansionMachineryRoom";
    public const string Snowfield = "MansionSnowfield";
    public const string Penthouse = "MansionPenthouse";
    public const string Library = "MansionLibrary";
    public const string Bedroom = "MansionBedroom";

    static readonly ChapterMap Map = new(
        // Once the ring has opened it.
        (DoorFront, "DoorOpen", DrawingRoom),
        ChapterMap.Arrow(DrawingRoom, DoorFront),
        // Once the masks hang in order.
        ChapterMap.Arrow(DrawingRoom, MachineryRoom),
        ChapterMap.Arrow(MachineryRoom, DrawingRoom),
        // Once the dessert scales balance.
        ChapterMap.Arrow(DrawingRoom, Penthouse),
        ChapterMap.Arrow(Penthouse, DrawingRoom),
        // Through the ceiling rose, once it is drawn.
        ChapterMap.Arrow(Penthouse, Library),
        ChapterMap.Arrow(Library, Penthouse),
        // Once the knight has been everywhere.
        ChapterMap.Arrow(Library, Bedroom),
        ChapterMap.Arrow(Bedroom, Library),
        // Once the marble run has unbolted the coal door.
        ChapterMap.Arrow(MachineryRoom, Snowfield),
        ChapterMap.Arrow(Snowfield, MachineryRoom)
    );

    public static Spot In(string scene) => Map.In(scene);
}
