namespace Ravelmoor.Walkthrough;

/// <summary>The scenes of the fair in Emmet's memory, and the ways between them.</summary>
public static class Chapter7FairMap
{
    public const string Gate = "FairGate";
    public const string Midway = "Midway";

    /// <summary>Its ways, which the memory's map takes in with the square's.</summary>
    public static (string, string, string)[] Ways =>
        [
            // Once the church's levers have opened it.
            (Chapter7Map.Church, "VestryDoorOpen", Gate),
            ChapterMap.Arrow(Gate, Chapter7Map.Church),
            // Once the ticket is in the turnstile.
            ChapterMap.Arrow(Gate, Midway),
            ChapterMap.Arrow(Midway, Gate),
            // The stalls.
            ChapterMap.Arrow(Midway, Chapter7StallsRoad.Stalls),
            ChapterMap.Arrow(Chapter7StallsRoad.Stalls, Midway),
            // The sideshows.
            ChapterMap.Arrow(Midway, Chapter7SideshowMap.Sideshows),
            ChapterMap.Arrow(Chapter7SideshowMap.Sideshows, Midway),
            // The hall of mirrors.
            ChapterMap.Arrow(Midway, Chapter7HallRoad.Hall),
            ChapterMap.Arrow(Chapter7HallRoad.Hall, Midway),
            // The wheel's foot.
            (Midway, "WheelGateOpen", Chapter7MidwayMap.WheelFoot),
            ChapterMap.Arrow(Chapter7MidwayMap.WheelFoot, Midway),
        ];

    public static Spot In(string scene) => Chapter7Map.In(scene);
}
