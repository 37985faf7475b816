using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Toby's memory that are built so far.</summary>
public static class Chapter2Map
{
    public const string Street = "MillStreet";
    public const string Cafe = "Cybercafe";
    public const string Bedroom = "TobysBedroom";
    public const string NightStreet = "NightStreet";

    static readonly ChapterMap Map = new(
        (Street, "CafeDoor", Cafe),
        (Street, "FrontDoor", Bedroom),
        Arrow(Cafe, Street),
        Arrow(Bedroom, Street),
        Arrow(NightStreet, Street)
    );

    public static Spot In(string scene) => Map.In(scene);
}
