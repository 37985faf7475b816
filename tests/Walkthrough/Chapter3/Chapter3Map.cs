namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Ida Marsh's memory.</summary>
public static class Chapter3Map
{
    public const string Street = "Street";
    public const string Pharmacy = "Pharmacy";

    static readonly ChapterMap Map = new((Street, "PharmacyDoor", Pharmacy), ChapterMap.Arrow(Pharmacy, Street));

    public static Spot In(string scene) => Map.In(scene);
}
