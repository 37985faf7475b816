/*
 * Opens once every rune stone lies within tolerance of its place: set-up moves the stones to the
 * tray, and each drop calls ChargeCorrect, which tests them all again.
 */
namespace Ravelmoor.Chapters.Chapter6;

/// <summary>A figure of rune stones, dragged out of the tray onto its outline.</summary>
public sealed class C6PRuneLock : LockBase, IFigureLock
{
    public C6PRune[] m_Parts = [];

    public override void CloseInit()
    {
        base.CloseInit();
        // Each stone takes its current position as its target before moving, so this must run
        // while the stones still lie on the figure.
        foreach (var piece in m_Parts)
            piece.InitC6BTangram();
    }

    public void ChargeCorrect()
    {
        PlayEffect("MagicPower");
        if (IsSolved)
            return;
        bool isDone = true;
        // No early exit, so every stone in place is logged.
        foreach (var piece in m_Parts)
        {
            if (piece.ChargeCorrect())
                Q_SDK.Log.i("完成" + piece.Name);
            else
                isDone = false;
        }
        if (isDone)
            LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        foreach (var piece in m_Parts)
            piece.initPoint();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var piece in m_Parts)
                piece.SetComplete();
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Parts.Length > 0, "the figure has no stones");
    }
}
