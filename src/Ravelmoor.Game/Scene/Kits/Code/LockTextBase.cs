/*
 * Writes each wheel's stop as a number into its label and the mirrored one, while WheelLock
 * handles the taps and judges them.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Columns of digits, which start at 0.</summary>
public class LockTextBase : WheelLock
{
    public Label[] m_Texts = [];
    public Label[] m_MainTexts = [];
    public int m_MaxKey = 10;

    public override int StopsOf(int wheel) => m_MaxKey;

    public override void CloseInit()
    {
        // One zero for each stop of the answer, so both arrays compare place by place.
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    protected override void ShowStop(int wheel, int stop)
    {
        foreach (var text in WithMirror(m_Texts, m_MainTexts, wheel))
            text.Text = $"{stop}";
    }

    protected override IEnumerable<string?> Check() => base.Check().Prepend(Expect.Count(m_Texts, m_Key.Length));
}
