namespace Ravelmoor.Chapters.Chapter8;

/// <summary>Silas's rooms. The first visit plays the chapter's opening film; his first words follow it.</summary>
public sealed class M8Indoor : ArrivalPanel
{
    protected override string FilmSeen => "M8IndoorCG";
    protected override string FilmMusic => "P8_OP";
    protected override string FirstWords => "D8_023";
    protected override string ChapterMusic => "P8";
}
