using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Silas Crane's memory.</summary>
public static class Chapter8Map
{
    public const string DriverRoom = "DriverRoom";
    public const string Nursery = "Nursery";

    static readonly ChapterMap Map = new(
        // Once the tape has opened the yellow door.
        Arrow(DriverRoom, Nursery),
        Arrow(Nursery, DriverRoom)
    );

    public static Spot In(string scene) => Map.In(scene);
}
