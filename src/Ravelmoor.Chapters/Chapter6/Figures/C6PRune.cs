namespace Ravelmoor.Chapters.Chapter6;

/// <summary>A rune stone of the penthouse's figure.</summary>
public sealed class C6PRune : FigurePiece
{
    public C6PRuneLock m_Controller = null!;

    protected override float ReturnSeconds => 1;

    protected override IFigureLock Controller => m_Controller;
}
