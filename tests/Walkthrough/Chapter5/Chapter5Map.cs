using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Miss Linnet's memory.</summary>
public static class Chapter5Map
{
    public const string SchoolGate = "SchoolGate";
    public const string Classroom = "Classroom";

    static readonly ChapterMap Map = new(Arrow(SchoolGate, Classroom), Arrow(Classroom, SchoolGate));

    public static Spot In(string scene) => Map.In(scene);
}
