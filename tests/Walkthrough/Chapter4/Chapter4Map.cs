using static Ravelmoor.Walkthrough.ChapterMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Anders Voss's memory.</summary>
public static class Chapter4Map
{
    public const string Snowfield1 = "Snowfield1";
    public const string Snowfield2 = "Snowfield2";

    static readonly ChapterMap Map = new(Arrow(Snowfield1, Snowfield2), Arrow(Snowfield2, Snowfield1));

    public static Spot In(string scene) => Map.In(scene);
}
