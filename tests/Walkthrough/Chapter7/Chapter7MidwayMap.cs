namespace Ravelmoor.Walkthrough;

/// <summary>The wheel's foot, behind the fountain on the fair's walk, and the way home from it to Emmet in the square.</summary>
public static class Chapter7MidwayMap
{
    public const string WheelFoot = "WheelFoot";

    /// <summary>Back the way the Doctor came: the walk, the gate, the church and its yard.</summary>
    static readonly ChapterMap WayHome = new(
        ChapterMap.Arrow(WheelFoot, Chapter7FairMap.Midway),
        ChapterMap.Arrow(Chapter7FairMap.Midway, Chapter7FairMap.Gate),
        ChapterMap.Arrow(Chapter7FairMap.Gate, Chapter7Map.Church),
        ChapterMap.Arrow(Chapter7Map.Church, Chapter7Map.Churchyard),
        ChapterMap.Arrow(Chapter7Map.Churchyard, Chapter7Map.Square)
    );

    public static Spot Home => WayHome.In(Chapter7Map.Square);
}
