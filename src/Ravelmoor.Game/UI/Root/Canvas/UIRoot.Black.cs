namespace Ravelmoor.Game.UI;

// The black behind which every scene is changed, and the loading sign.
public sealed partial class UIRoot
{
    /// <summary>The black. It blocks input for as long as it takes hits.</summary>
    public Image m_LoadingBg = null!;

    /// <summary>The caption on the black.</summary>
    public Label m_LoadText = null!;

    public Image BlackMask2 = null!;
    public Image m_LoadingSign = null!;

    Tween m_LoadingSignTweener = null!;
    Tween m_CloseLoadingTweener = null!;
    Tween? lifting;

    static Color ClearWhite => Color.White.WithAlpha(0);

    /// <summary>Fades to black and calls back there. It stays black, and blocks input, until it is hidden.</summary>
    public void ShowBlack(float t = 1, Action? FinishCallBack = null, string? strText = "")
    {
        // Left to run, the last lifting would unblock this black halfway.
        lifting?.Complete();
        m_LoadingBg.Color = Color.Clear;
        m_LoadingBg.Node.SetActive(true);
        Darken(t, string.IsNullOrEmpty(strText) ? FinishCallBack : () => PlayCaption(strText, FinishCallBack));
    }

    /// <summary>Fades the black out. Input is blocked until it is gone.</summary>
    public void HideBlack(float t = 1, Action? FinishCallBack = null) => Lift(t, Unblock + FinishCallBack);

    /// <summary>Fades to black from however dark it is.</summary>
    public void ShowBlackEx(float t = 0.1f, Action? FinishCallBack = null)
    {
        m_LoadingBg.CompleteTweens();
        Darken(t, FinishCallBack);
    }

    /// <summary>Fades the black and its caption out, and lets input through at once.</summary>
    public void HideBlackEx(float t = 1, Action? FinishCallBack = null)
    {
        Unblock();
        m_LoadText.TweenAlpha(0, t).Then(ClearCaption);
        Lift(t, FinishCallBack);
    }

    public void ShowBlack2(float t = 1, Action? FinishCallBack = null) =>
        BlackMask2.TweenAlpha(1, t).Linear().Then(FinishCallBack);

    public void HideBlack2(float t = 1, Action? FinishCallBack = null) =>
        BlackMask2.TweenAlpha(0, t).Linear().Then(FinishCallBack);

    public void ShowLoading()
    {
        m_LoadingBg.Color = Color.Black.WithAlpha(0.4f);
        m_LoadingBg.TakesHits = m_LoadingSign.Enabled = true;
        m_LoadingSignTweener.Restart();
    }

    public void HideLoading(bool Fade = false)
    {
        m_LoadingSignTweener.Pause();
        m_LoadingBg.TakesHits = m_LoadingSign.Enabled = false;
        if (Fade)
            m_CloseLoadingTweener.Restart();
        else
            m_LoadingBg.Color = Color.Clear;
    }

    public void ShowTransLoading() { }

    void InitLoading()
    {
        m_LoadingSignTweener = m_LoadingSign
            .Node.TweenRotation(-360, 2, RotationMode.Beyond360)
            .Linear()
            .Then(() => m_LoadingSign.Enabled = false)
            .Kept()
            .Paused();
        m_CloseLoadingTweener = new Sequence()
            .Append(m_LoadingBg.TweenAlpha(1, 0.5f))
            .Append(m_LoadingBg.TweenAlpha(0, 0.3f))
            .Kept()
            .Paused();
        m_LoadingBg.Enabled = true;
        m_LoadingBg.Node.Size = m_FullScreenSize;
    }

    void Darken(float seconds, Action? then)
    {
        m_LoadingBg.TakesHits = true;
        FadeCaptionIn(seconds);
        if (seconds > 0)
            m_LoadingBg.TweenAlpha(1, seconds).Linear().Then(Arrive);
        else
            Arrive();

        void Arrive()
        {
            m_LoadingBg.Color = Color.Black;
            then?.Invoke();
        }
    }

    void Lift(float seconds, Action? then)
    {
        lifting = m_LoadingBg.TweenAlpha(0, seconds).Linear().Then(then);
        if (seconds <= 0)
            lifting.Complete();
    }

    void Unblock() => m_LoadingBg.TakesHits = false;

    Tween FadeCaptionIn(float seconds)
    {
        m_LoadText.KillTweens();
        m_LoadText.Node.SetActive(true);
        m_LoadText.Color = ClearWhite;
        return m_LoadText.TweenAlpha(1, seconds);
    }

    void PlayCaption(string text, Action? then)
    {
        m_LoadText.Text = text;
        new Sequence()
            .Append(FadeCaptionIn(0.5f))
            .Wait(1)
            .Append(m_LoadText.TweenAlpha(0, 0.5f))
            .Then(ClearCaption + then);
    }

    void ClearCaption()
    {
        m_LoadText.Text = "";
        m_LoadText.Color = ClearWhite;
        m_LoadText.Node.SetActive(false);
    }
}
