namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of Emmet Oakes's memory, and the ways between them.</summary>
public static class Chapter7Map
{
    public const string Square = "TownSquare";
    public const string Pub = "StagPub";
    public const string Darkroom = "Darkroom";
    public const string Churchyard = "Churchyard";
    public const string Church = "Church";

    /// <summary>
    /// One map for the whole memory, the fair's ways too, so that a goal is reached from anywhere in it: a player may
    /// always walk back from the fair to the square.
    /// </summary>
    static readonly ChapterMap Map = new([.. SquareWays, .. Chapter7FairMap.Ways]);

    static (string, string, string)[] SquareWays =>
        [
            // Once the knock has opened it.
            (Square, "PubDoorOpen", Pub),
            ChapterMap.Arrow(Pub, Square),
            // Once the rollers have opened it.
            (Square, "StudioDoorOpen", Darkroom),
            ChapterMap.Arrow(Darkroom, Square),
            ChapterMap.Arrow(Square, Churchyard),
            ChapterMap.Arrow(Churchyard, Square),
            // Once the dials have opened it.
            (Churchyard, "ChurchDoorOpen", Church),
            ChapterMap.Arrow(Church, Churchyard),
        ];

    public static Spot In(string scene) => Map.In(scene);
}
