namespace Ravelmoor.Game.Scene;

/// <summary>Columns of letters, each with letters of its own.</summary>
public class LockEnglishDifferentBase : WheelLock
{
    /// <summary>The letters of each column, in the order that they come round.</summary>
    public string[] m_contentStr = [];
    public Label[] m_text = [];
    public Label[] m_mainText = [];

    public override int StopsOf(int wheel) => m_contentStr[wheel].Length;

    public override void CloseInit()
    {
        base.CloseInit();
        ShowStops(m_MyKey);
    }

    protected override void ShowStop(int wheel, int stop)
    {
        foreach (var text in WithMirror(m_text, m_mainText, wheel))
            text.Text = m_contentStr[wheel][stop].ToString();
    }

    protected override IEnumerable<string?> Check() =>
        base.Check()
            .Prepend(
                Expect.Count(m_contentStr, m_Key.Length)
                    ?? Expect.Count(m_text, m_Key.Length)
                    ?? Expect.Count(m_MyKey, m_Key.Length)
            );
}
