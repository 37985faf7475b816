namespace Ravelmoor.Chapters.Chapter6;

/// <summary>A lock whose figure is made of pieces dragged onto its outline. It looks at the pieces after every drop.</summary>
public interface IFigureLock
{
    void ChargeCorrect();
}
