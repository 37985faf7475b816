/*
 * Shows the entry as typed; a full wrong one flickers and is cleared through InitText, or without
 * m_IsFlicker stays and takes no more digits until corrected.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>A password of digits, shown as a text.</summary>
public class LockTextPassWordBase : FlickeringPasswordLock
{
    public Label m_CorrentText = null!;

    public void InitText() => SetEntry("");

    public override void SetLightActive(bool isActive) => m_CorrentText.Node.SetActive(isActive);

    protected override void ShowEntry() => m_CorrentText.Text = m_CorrectKeys;

    protected override void Reject()
    {
        if (m_IsFlicker)
            FlickerAction(InitText);
    }
}
