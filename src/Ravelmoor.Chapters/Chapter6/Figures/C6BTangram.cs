namespace Ravelmoor.Chapters.Chapter6;

/// <summary>A piece of one of the tangram's three figures.</summary>
public sealed class C6BTangram : FigurePiece
{
    public C6BTangramLock m_Controller = null!;

    protected override float ReturnSeconds => 0.3f;

    protected override IFigureLock Controller => m_Controller;
}
