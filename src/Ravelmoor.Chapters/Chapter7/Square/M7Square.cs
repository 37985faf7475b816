namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The square, where the chapter begins. The first visit plays the opening film; the first words follow it.</summary>
public sealed class M7Square : ArrivalPanel
{
    public const string FilmSeenKey = "M7SquareCG";

    protected override string FilmSeen => FilmSeenKey;
    protected override string FilmMusic => "P7op";
    protected override string FirstWords => "D7_021";
    protected override string ChapterMusic => "P7_1";
}
