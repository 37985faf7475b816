/*
 * Holds the directed graph of the chapter's scenes and turns a scene name into a Spot. Each route
 * runs one way, so a passage and its return are two entries. The road and the story both start
 * from In, which looks scenes up in the one shared map.
 */
using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Miss Linnet's memory.</summary>
public static class Chapter5Map
{
    public const string SchoolGate = "SchoolGate";
    public const string Hallway = "Hallway";
    public const string Classroom = "Classroom";
    public const string MusicRoom = "MusicRoom";
    public const string Yard = "Yard";
    public const string JuniorsCorridor = "JuniorsCorridor";
    public const string ClassTwo = "ClassTwo";
    public const string ClassThree = "ClassThree";
    public const string StaffOffice = "StaffOffice";

    /// <summary>
    /// A three-part entry names the door between two scenes, while Arrow gives only the two ends.
    /// From SchoolGate, StaffOffice is reached through Hallway, Yard and JuniorsCorridor.
    /// </summary>
    static readonly ChapterMap Map = new(
        (Hallway, "ClassroomDoor", Classroom),
        (Hallway, "MusicDoor", MusicRoom),
        Arrow(SchoolGate, Hallway),
        Arrow(Hallway, SchoolGate),
        Arrow(Classroom, Hallway),
        Arrow(MusicRoom, Hallway),
        // Once the duct has been crawled.
        Arrow(Hallway, Yard),
        Arrow(Yard, Hallway),
        // Once the wrench has turned the juniors' door.
        (Yard, "JuniorDoorOpen", JuniorsCorridor),
        Arrow(JuniorsCorridor, Yard),
        (JuniorsCorridor, "Class2Open", ClassTwo),
        Arrow(ClassTwo, JuniorsCorridor),
        (JuniorsCorridor, "Class3Open", ClassThree),
        Arrow(ClassThree, JuniorsCorridor),
        // Once the office door's code is set.
        (JuniorsCorridor, "OfficeDoorOpen", StaffOffice),
        Arrow(StaffOffice, JuniorsCorridor)
    );

    public static Spot In(string scene) => Map.In(scene);
}
