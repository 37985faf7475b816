namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// A phone found in the woods, with three pages: a chat, a short video with its own music, and the video's comments.
/// Putting the phone away brings back the music of the place the player is in.
/// </summary>
public sealed class C4WoodIphone : BagPopBase
{
    const float Seconds = 0.3f;
    const float AwayY = -477;

    /// <summary>Seen once the comments have been opened.</summary>
    public const string CommentsSeen = "OpenC4DouYinComment";

    public FadeGroup m_WeiXin = null!;
    public FadeGroup m_DouYin = null!;
    public FadeGroup m_DouYinComment = null!;

    /// <summary>The video's own control, hidden while the comments cover it.</summary>
    public Node m_music = null!;

    bool isSliding;

    public void ShowWeiXin() => ShowPage(m_WeiXin, null);

    public void HideWeiXin() => HidePage(m_WeiXin, null);

    public void ShowDouYin() => ShowPage(m_DouYin, () => SoundManager.Instance.PlayBGM("Painofgod"));

    public void HideDouYin() => HidePage(m_DouYin, PlayBGM);

    public void ShowDouYinComment()
    {
        DataMgr.SaveDo(CommentsSeen);
        m_music.SetActive(false);
        ShowPage(m_DouYinComment, null);
    }

    public void HideDouYinComment()
    {
        m_music.SetActive(true);
        HidePage(m_DouYinComment, null);
    }

    /// <summary>The clinic's music where the clinic is showing, else the woods'.</summary>
    public void PlayBGM() =>
        SoundManager.Instance.PlayBGM(
            WindowManager.Instance.GetWindow<Window_Clinic>(WindowName.Window_Clinic) is { Node.IsActive: true }
                ? "P_Room"
                : "P4_2"
        );

    public override void Close()
    {
        base.Close();
        PlayBGM();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Put away while a page slides, the phone takes its turn with it: the scene must not stay blocked.
        if (isSliding)
        {
            isSliding = false;
            CanTouch = true;
        }
        PlayBGM();
    }

    void ShowPage(FadeGroup page, Action? then)
    {
        page.Node.SetActive(true);
        Animate(page.Node.TweenLocalY(0, Seconds), page.TweenAlpha(1, Seconds), then);
    }

    void HidePage(FadeGroup page, Action? then) =>
        Animate(
            page.Node.TweenLocalY(AwayY, Seconds),
            page.TweenAlpha(0, Seconds),
            () =>
            {
                then?.Invoke();
                page.Node.SetActive(false);
            }
        );

    /// <summary>Two tweens side by side, with touch blocked until they end.</summary>
    void Animate(Tween first, Tween second, Action? then)
    {
        CanTouch = false;
        isSliding = true;
        new Sequence()
            .For(this)
            .Join(first)
            .Join(second)
            .Then(() =>
            {
                if (!isSliding)
                    return;
                isSliding = false;
                CanTouch = true;
                then?.Invoke();
            });
    }
}
