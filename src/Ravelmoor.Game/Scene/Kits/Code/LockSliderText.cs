/*
 * Shows each wheel's digit by the height of its strip, which is the digit times m_ItemSpace. A tap
 * scrolls there through Turn, which replaces the base's instant ShowStop, and WheelLock then
 * compares m_MyKey with the answer.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Strips of digits that scroll up. Above its 0 a strip repeats its last digit, so that it seems endless.</summary>
public class LockSliderText : WheelLock
{
    const float ScrollSeconds = 0.2f;

    public Node[] m_ContentTrans = [];
    public Node[] m_MainContentTrans = [];
    public int m_MaxKey = 10;

    /// <summary>From one digit to the next.</summary>
    public float m_ItemSpace;

    public override int StopsOf(int wheel) => m_MaxKey;

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    protected override void Turn(int wheel)
    {
        if (m_MyKey.Length == 0)
            return;
        int digit = Boards.Advance(m_MyKey, wheel, m_MaxKey);
        foreach (var strip in WithMirror(m_ContentTrans, m_MainContentTrans, wheel))
        {
            strip.CompleteTweens();
            // Going from 9 to 0 with a spacing of 50, the strip jumps from 450 to -50, where the
            // repeated digit looks the same, then scrolls up to 0 instead of running back.
            if (digit == 0 && strip == m_ContentTrans[wheel])
                strip.SetY(-m_ItemSpace);
            Own(strip.TweenAnchoredY(digit * m_ItemSpace, ScrollSeconds));
        }
    }

    protected override void ShowStop(int wheel, int stop)
    {
        foreach (var strip in WithMirror(m_ContentTrans, m_MainContentTrans, wheel))
            strip.SetY(stop * m_ItemSpace);
    }

    protected override IEnumerable<string?> Check() => base.Check().Prepend(Expect.Count(m_ContentTrans, m_Key.Length));
}
