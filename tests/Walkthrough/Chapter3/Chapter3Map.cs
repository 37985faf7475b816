namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Ida Marsh's memory.</summary>
public static class Chapter3Map
{
    public const string Street = "Street";
    public const string Pharmacy = "Pharmacy";
    public const string PoliceMap = "PoliceMap";
    public const string Coast = "C3_海岸";

    static readonly ChapterMap Map = new(
        (Street, "PharmacyDoor", Pharmacy),
        (Street, "ParkedCar", PoliceMap),
        ChapterMap.Arrow(Pharmacy, Street),
        ChapterMap.Arrow(PoliceMap, Street)
    );

    public static Spot In(string scene) => Map.In(scene);
}
