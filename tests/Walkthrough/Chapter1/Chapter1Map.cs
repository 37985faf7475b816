/*
 * Holds the scenes of chapter 1 and the ways between them as data for ChapterMap. FirstHalf,
 * SecondHalf and Chapter1Story pass a scene name to In and get a Spot, from which they visit the
 * scene or build a goal.
 */
using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Mrs Harrowby's memory.</summary>
public static class Chapter1Map
{
    public const string Ward = "C1_病房";
    public const string Corridor = "Corridor";
    public const string TreatmentRoom = "TreatmentRoom";
    public const string MedicineRoom = "MedicineRoom";
    public const string Bathroom = "Bathroom";
    public const string Library = "C1_图书馆";
    public const string UpperFloor = "UpperFloor";
    public const string Cemetery = "Cemetery";
    /// <summary>
    /// The forks have to stay const, since SecondHalf.CrossMoor matches player.Place against them
    /// in a pattern.
    /// </summary>
    public const string SignpostFork = "SignpostFork";
    public const string BusStopFork = "BusStopFork";
    public const string RedDoor = "RedDoor";
    public const string Bedside = "Bedside";

    /// <summary>
    /// An entry runs one way, from its first scene to its last, so a way back needs an entry of its
    /// own. The two forks have a way out to the Cemetery but none in.
    /// </summary>
    static readonly ChapterMap Map = new(
        (Corridor, "WardDoor", Ward),
        (Corridor, "TreatmentDoor", TreatmentRoom),
        (Corridor, "MedicineDoor", MedicineRoom),
        (Corridor, "BathroomDoor", Bathroom),
        (Corridor, "WayDown", Library),
        // Once the moor has been crossed.
        (Cemetery, "ToMoor", RedDoor),
        Arrow(Ward, Corridor),
        Arrow(TreatmentRoom, Corridor),
        Arrow(MedicineRoom, Corridor),
        Arrow(Bathroom, Corridor),
        Arrow(Library, Corridor),
        Arrow(Library, UpperFloor),
        Arrow(Library, Cemetery),
        Arrow(UpperFloor, Library),
        Arrow(Cemetery, Library),
        Arrow(SignpostFork, Cemetery),
        Arrow(BusStopFork, Cemetery),
        Arrow(RedDoor, Cemetery),
        Arrow(RedDoor, Bedside),
        Arrow(Bedside, RedDoor)
    );

    public static Spot In(string scene) => Map.In(scene);
}
