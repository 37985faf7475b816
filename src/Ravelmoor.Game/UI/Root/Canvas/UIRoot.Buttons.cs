/*
 * Runs the skip, reset and break buttons of the root canvas. The Show methods store a callback and
 * reveal the button, the click handlers run what is stored, and the hide or close methods clear
 * it. A skip must also be paid for, and the break button is shared by the guide and the chat.
 */
namespace Ravelmoor.Game.UI;

// The skip, reset and break buttons. Each holds one callback: showing it again replaces that, hiding it drops it.
public sealed partial class UIRoot
{
    public Image m_SkipImage = null!;
    public Label m_SkipText = null!;
    public Image m_ResetImage = null!;
    public Node m_breakButton = null!;
    public Label m_breakText = null!;

    Action? m_SkipCallBack;
    Action? m_ResetCallBack;
    int m_SkipNum;

    /// <summary>What the break button does now.</summary>
    public Action? m_breakAction { get; private set; }

    /// <summary>
    /// SkipNum serves twice: its text goes on the label, and Btn_Skip later pays the same number.
    /// </summary>
    public void ShowSkipBtn(int SkipNum, Action? SkipCallBack)
    {
        (m_SkipNum, m_SkipCallBack) = (SkipNum, SkipCallBack);
        m_SkipText.Text = StoredText.Of(SkipNum);
        Switch(true, m_SkipImage, m_SkipText);
    }

    public void HideSkipBtn()
    {
        m_SkipCallBack = null;
        Switch(false, m_SkipImage, m_SkipText);
    }

    public void Btn_Skip()
    {
        SoundManager.Instance.PlayButtonEffect();
        // The callback is checked first, so a click with nothing to skip to never reaches the
        // payment; if TryPay returns false, the skip does not run.
        if (m_SkipCallBack is { } skip && Purse.TryPay(m_SkipNum))
            skip();
    }

    public void ShowResetBtn(Action? resetCallBack)
    {
        m_ResetCallBack = resetCallBack;
        Switch(true, m_ResetImage);
    }

    public void HideReset()
    {
        m_ResetCallBack = null;
        Switch(false, m_ResetImage);
    }

    public void Btn_Reset()
    {
        SoundManager.Instance.PlayButtonEffect();
        m_ResetCallBack?.Invoke();
    }

    public void ShowGuidBreak(Action? breakAction) => ShowBreak("129", breakAction);

    public void ShowChatBreak(Action? breakAction) => ShowBreak("130", breakAction);

    public void OnClickBreakButton()
    {
        // Unlike skip and reset, a break click without an action makes no sound.
        if (m_breakAction == null)
            return;
        SoundManager.Instance.PlayButtonEffect();
        m_breakAction();
    }

    public void CloseBreakButton()
    {
        m_breakAction = null;
        m_breakButton.SetActive(false);
    }

    /// <summary>
    /// Sets both the node and the graphic, as a graphic switched off on an active node would stay
    /// hidden.
    /// </summary>
    static void Switch(bool on, params Graphic[] graphics)
    {
        foreach (var graphic in graphics)
        {
            graphic.Node.SetActive(on);
            graphic.Enabled = on;
        }
    }

    void ShowBreak(string textId, Action? action)
    {
        m_breakText.SetText(textId);
        m_breakButton.SetActive(true);
        m_breakAction = action;
    }
}
