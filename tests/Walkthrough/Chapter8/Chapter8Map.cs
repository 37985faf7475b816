using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Silas Crane's memory.</summary>
public static class Chapter8Map
{
    public const string DriverRoom = "DriverRoom";
    public const string Nursery = "Nursery";
    public const string Home = "Home";
    public const string Street = "HomeStreet";
    public const string Coach = "Coach";

    static readonly ChapterMap Map = new(
        // Once the tape has opened the yellow door.
        Arrow(DriverRoom, Nursery),
        Arrow(Nursery, DriverRoom),
        Arrow(Nursery, Home),
        Arrow(Home, Nursery),
        // Once the front door's lock is shot out.
        Arrow(Home, Street),
        Arrow(Street, Home),
        // Once the bus's door is kept.
        Arrow(Street, Coach),
        Arrow(Coach, Street)
    );

    public static Spot In(string scene) => Map.In(scene);
}
