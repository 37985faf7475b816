namespace Ravelmoor.Chapters.Chapter5;

/// <summary>The school gate. The first visit plays the arrival; the chapter's first words follow it.</summary>
public sealed class M5SchoolDoor : ArrivalPanel
{
    protected override string FilmSeen => "M5SchoolDoorCG";
    protected override string FilmMusic => "AnimP5_1";
    protected override string FirstWords => "D5_001";
    protected override string ChapterMusic => "P5_1";

    /// <summary>The gate's film leaves the windows alone.</summary>
    protected override bool HoldsInput => false;
}
