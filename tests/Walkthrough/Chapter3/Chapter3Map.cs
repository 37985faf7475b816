namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Ida Marsh's memory.</summary>
public static class Chapter3Map
{
    public const string Street = "Street";
    public const string Pharmacy = "Pharmacy";
    public const string PoliceMap = "PoliceMap";
    public const string Coast = "C3_海岸";
    public const string Lighthouse1 = "Lighthouse1";
    public const string Lighthouse2 = "Lighthouse2";
    public const string Lighthouse3 = "Lighthouse3";

    static readonly ChapterMap Map = new(
        (Street, "PharmacyDoor", Pharmacy),
        (Street, "ParkedCar", PoliceMap),
        // The map, once driven, ends the first half again, as a game left on the way to the coast needs it to.
        (PoliceMap, "", Coast),
        (Coast, "DoorInside", Lighthouse1),
        (Lighthouse1, "Stair", Lighthouse2),
        (Lighthouse2, "RedDoorOpen", Lighthouse3),
        ChapterMap.Arrow(Pharmacy, Street),
        ChapterMap.Arrow(PoliceMap, Street),
        ChapterMap.Arrow(Lighthouse1, Coast),
        ChapterMap.Arrow(Lighthouse2, Lighthouse1),
        ChapterMap.Arrow(Lighthouse3, Lighthouse2)
    );

    public static Spot In(string scene) => Map.In(scene);
}
