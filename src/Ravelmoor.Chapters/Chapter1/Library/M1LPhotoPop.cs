/*
 * A vertical drag moves the photograph between its starting height and a little past maxY, and
 * letting go at or above maxY opens the lock.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>A photograph that is slid up out of its frame.</summary>
public sealed class M1LPhotoPop : LockBase, IDragHandler
{
    const float Overshoot = 10;

    public Image m_photoImage = null!;

    /// <summary>The height at which the photograph comes free.</summary>
    public float maxY;

    public float minY { get; private set; }

    float Height => m_photoImage.Node.AnchoredPosition.Y;

    public override void CloseInit()
    {
        base.CloseInit();
        minY = Height;
    }

    protected override IEnumerable<string?> Check() =>
        [Expect.That(maxY > m_photoImage.Node.AnchoredPosition.Y, "maxY must be above where the photograph starts")];

    public void OnDrag(PointerEventData eventData)
    {
        // Dividing by the screen scale turns pointer travel into the image's own units: at a scale
        // of 2, a drag of 20 moves it 10.
        float y = Height + eventData.Delta.Y / UIRoot.Instance.m_screenMovescale;
        m_photoImage.Node.SetY(Math.Clamp(y, minY, maxY + Overshoot));
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (Height >= maxY)
            LockOpen();
    }
}
