namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of the fair in Emmet's memory, as far as they are built.</summary>
public static class Chapter7FairMap
{
    public const string Gate = "FairGate";

    static readonly ChapterMap Map = new(ChapterMap.Arrow(Gate, Chapter7Map.Square));

    public static Spot In(string scene) => Map.In(scene);
}
