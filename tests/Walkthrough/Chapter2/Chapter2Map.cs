using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Toby's memory that are built so far.</summary>
public static class Chapter2Map
{
    public const string Street = "MillStreet";
    public const string Cafe = "Cybercafe";
    public const string Bedroom = "TobysBedroom";
    public const string NightStreet = "NightStreet";
    public const string CloudGround = "CloudGround";
    public const string RingRoom = "RingRoom";
    public const string Garden = "NightGarden";
    public const string Glasshouse = "Glasshouse";
    public const string BlockRoom = "BlockRoom";
    public const string Terraces = "StoneTerraces";

    static readonly ChapterMap Map = new(
        (Street, "CafeDoor", Cafe),
        (Street, "FrontDoor", Bedroom),
        // Through the car's windscreen, once the first half is over.
        (Street, "CarOpen > DashboardView/Windscreen", NightStreet),
        // Once the car door has gone.
        (NightStreet, "Glow", CloudGround),
        Arrow(Cafe, Street),
        Arrow(Bedroom, Street),
        Arrow(NightStreet, Street),
        Arrow(CloudGround, NightStreet),
        Arrow(CloudGround, RingRoom),
        Arrow(RingRoom, CloudGround),
        Arrow(RingRoom, Garden),
        Arrow(Garden, RingRoom),
        // Once the gate is open.
        (Garden, "GateOpen", Glasshouse),
        Arrow(Glasshouse, Garden),
        // Once the circle of stones glows.
        (Glasshouse, "CircleGlow", BlockRoom),
        Arrow(BlockRoom, Glasshouse),
        // Once the steel door is open.
        (BlockRoom, "HatchOpen", Terraces),
        Arrow(Terraces, BlockRoom)
    );

    public static Spot In(string scene) => Map.In(scene);
}
