namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The mansion's door. The first visit plays the sad arrival; the chapter's first words follow it.</summary>
public sealed class M6DoorFront : ArrivalPanel
{
    protected override string FilmSeen => "M6DoorFrontCG";
    protected override string FilmMusic => "Sadness";
    protected override string FirstWords => "D6_006";
    protected override string ChapterMusic => "P6";
}
