using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Miss Linnet's memory.</summary>
public static class Chapter5Map
{
    public const string SchoolGate = "SchoolGate";
    public const string Hallway = "Hallway";
    public const string Classroom = "Classroom";
    public const string MusicRoom = "MusicRoom";

    static readonly ChapterMap Map = new(
        (Hallway, "ClassroomDoor", Classroom),
        (Hallway, "MusicDoor", MusicRoom),
        Arrow(SchoolGate, Hallway),
        Arrow(Hallway, SchoolGate),
        Arrow(Classroom, Hallway),
        Arrow(MusicRoom, Hallway)
    );

    public static Spot In(string scene) => Map.In(scene);
}
