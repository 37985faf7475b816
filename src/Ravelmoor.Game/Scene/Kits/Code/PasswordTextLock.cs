namespace Ravelmoor.Game.Scene;

/// <summary>A password typed on buttons that each name their own text. A wrong one stays until it is corrected.</summary>
public class PasswordTextLock : PasswordLock
{
    public Label m_ContentText = null!;
    public int m_maxKey = 4;

    protected override int Capacity => m_maxKey;

    public virtual void Btn_TriggerClick(string key)
    {
        if (AcceptTap())
            Enter(key);
    }

    protected override bool AcceptCorrection() => true;

    protected override void ShowEntry() => m_ContentText.Text = m_CorrectKeys;
}
