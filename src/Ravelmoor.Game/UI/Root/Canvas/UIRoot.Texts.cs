namespace Ravelmoor.Game.UI;

// The texts that are shown over everything else.
public sealed partial class UIRoot
{
    const string HideTopTask = "HideTopText";

    public Image m_FloatingBg = null!;
    public Label m_FloatingText = null!;
    public Label m_TopText = null!;
    public Image m_TopMaskBg = null!;
    public Label m_RightBottomText = null!;
    public Node m_GameTextObj = null!;
    public Label m_GameText = null!;
    public Label? m_DebugText;

    Tween m_FloatingTweener = null!;
    Tween? m_TextFadeTweener;
    bool canClose;

    public Node m_FloatingTrans => m_FloatingBg.Node;

    /// <summary>A message that rises and fades.</summary>
    public void ShowFloatingText(string Text)
    {
        m_FloatingText.Text = Text;
        m_FloatingTrans.SetActive(true);
        m_FloatingTrans.Size = new Vector2(m_FloatingText.PreferredWidth + 50, m_FloatingText.PreferredHeight + 50);
        m_FloatingTweener.Restart();
    }

    /// <summary>Shows the text of an id at the top of the screen.</summary>
    public void ShowTop(string? Text)
    {
        if (!string.IsNullOrEmpty(Text))
            ShowTopText(Text.ToLanguage());
    }

    /// <summary>Shows a text at the top of the screen for three seconds.</summary>
    public void ShowTopText(string Text)
    {
        m_TopText.Text = Text;
        m_TopText.Enabled = m_TopMaskBg.Enabled = true;
        DelayCallAction.Instance.AddCoroutine(HideTopTask, DelayHideTopText());
    }

    public void HideTopText()
    {
        DelayCallAction.Instance.RemoveCoroutine(HideTopTask);
        m_TopText.Enabled = m_TopMaskBg.Enabled = false;
    }

    /// <summary>Pulses "tap to continue" in the corner, whatever the argument.</summary>
    public void ShowRightBottomText(string str)
    {
        m_TextFadeTweener?.Kill();
        m_RightBottomText.Node.SetActive(true);
        m_RightBottomText.SetText("SYS1074");
        m_RightBottomText.Color = ClearWhite;
        m_TextFadeTweener = m_RightBottomText.TweenAlpha(1, 0.8f).Forever(LoopKind.BackAndForth);
    }

    public void HideRightBottomText()
    {
        m_TextFadeTweener?.Kill();
        m_RightBottomText.Node.SetActive(false);
        World.Log.Info("============HideRightBottomText===============");
    }

    /// <summary>Shows a page, and after a second the text on it. From then on a tap closes it.</summary>
    public void ShowGameText(string str)
    {
        canClose = false;
        m_GameTextObj.SetActive(true);
        m_GameText.Text = "";
        m_GameText.Color = Color.Clear;
        m_GameText.TweenAlpha(1, 1).Then(() => (m_GameText.Text, canClose) = (str, true));
    }

    public void Btn_HideGameText()
    {
        if (canClose)
            m_GameTextObj.SetActive(false);
    }

    // The fades come late in the rise, so that there is time to read.
    void InitFloatingText() =>
        m_FloatingTweener = new Sequence()
            .Append(m_FloatingTrans.TweenLocalY(200, 3))
            .Join(m_FloatingBg.TweenAlpha(0, 3).Eased(Ease.InQuart))
            .Join(m_FloatingText.TweenAlpha(0, 3).Eased(Ease.InQuart))
            .Then(() => m_FloatingTrans.SetActive(false))
            .Kept()
            .Paused();

    IEnumerator DelayHideTopText()
    {
        yield return Wait.Seconds(3);
        HideTopText();
    }
}
