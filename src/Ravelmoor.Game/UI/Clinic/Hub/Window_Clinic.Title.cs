/*
 * Shows the title and leads from it to the film, the running chapter or the consulting room.
 * PlayEffects fades the title in and ShowPrompt then lets it be tapped; TouchContinueGame picks
 * the way out, and BeginClinic goes on through SlideRoomIn to EnterRoom. The active state of
 * m_ContinueImage serves as the sign that the title is waiting. Tweens change only FadeSpeed and
 * m_GrainFade, which OnUpdate copies to the effects while the flags here are set.
 */
using Q_SDK;
using Quellin.Core;

namespace Ravelmoor.Game.UI;

public sealed partial class Window_Clinic
{
    public Image m_TitleImage = null!;
    public Label m_SubTitle = null!;
    public Label m_counselText = null!;
    public Image m_ContinueImage = null!;
    public Node m_TouchContinue = null!;
    public Node m_CgAnim = null!;

    /// <summary>
    /// How far the title is dissolved: 0 is whole, 1 is gone.
    /// </summary>
    float FadeSpeed = 1;
    float m_GrainFade = 32;
    bool m_IsShowEffects;
    bool m_IsHideEffects;
    bool mayPlay;

    Dissolve TitleDissolve => m_TitleImage.Node.Get<Dissolve>();

    /// <summary>Every way out of the title hides the prompt first, so a second tap finds it gone.</summary>
    bool IsTitleWaiting => m_ContinueImage.Node.ActiveSelf;

    public void PlayEffects()
    {
        Root.ShowEffect();
        m_TitleImage.Color = Color.White.WithAlpha(0);
        Root.ShowBlack(0, () => Root.HideBlack());
        m_IsShowEffects = true;
        m_TitleImage.Node.TweenLocalY(40, 6);
        m_TitleImage.Node.TweenScale(1, 6);
        m_TitleImage.Show(4).Then(ShowPrompt);
        DissolveTitle(0, 3);
    }

    /// <summary>Whether the title leads into the room, rather than back into the prologue.</summary>
    public bool IsTouchClinic() =>
        DataMgr.IsNegotiate(0)
        || (
            DataMgr.IsGuide2()
                ? GameDataManager.LastMission != 0 || GameDataManager.LastMaxMission > 0
                : DataMgr.IsDo("D0_031") || DataMgr.IsDo("D0_032")
        );

    public void TouchContinueGame()
    {
        if (!IsTitleWaiting || !PassesChecks())
            return;
        // The film comes first, then the room if the saved progress allows it; otherwise the
        // current chapter is resumed.
        if (!DataMgr.IsDoGame(ClinicKeys.FilmSeen))
            BeginFilm();
        else if (IsTouchClinic())
            BeginClinic();
        else
        {
            SoundManager.Instance.PlayButtonEffect();
            BegingGameAnim();
        }
    }

    public void CGEnd() => Window_Chat.StartChat("D0_028", _ => BegingGameNoAnim(), false, true);

    public void BegingGameAnim()
    {
        HideCaptions(fade: false);
        DissolveTitle(1, 0.5f).Then(BegingGameNoAnim);
    }

    public void BegingGameNoAnim()
    {
        // For a new player this is reached after the film and the D0_028 chat, so a film broken
        // off earlier plays again.
        DataMgr.SaveDoGame(ClinicKeys.FilmSeen);
        GameManager.Instance.StartMission(
            (MissionName)GameDataManager.LastMission,
            () =>
            {
                Root.ShowUI();
                m_CgAnim.SetActive(false);
            }
        );
    }

    public void BeginClinic()
    {
        // Asked again because this method can also be called directly, and a second run would
        // start the slide twice.
        if (!IsTitleWaiting)
            return;
        PlayEffect("WindowOpen");
        CanUITouch = false;
        m_DossierButton.Node.SetActive(true);
        m_TouchContinue.SetActive(false);
        HideCaptions(fade: true);
        DissolveTitle(1, 0.5f).Then(SlideRoomIn);
        // OnUpdate passes the falling value on only while m_IsHideEffects is set, which
        // HideCaptions has just done.
        Tween.Float(() => m_GrainFade, value => m_GrainFade = value, 0, 0.5f).Then(() => Root.m_Grain.Enabled = false);
    }

    /// <summary>While a compliance pop-up is open the title stays, and waits for another tap.</summary>
    bool PassesChecks()
    {
        if (!BuildSetting.ChecksRealName)
            return true;
        // If the chain of checks ends within this call, mayPlay is already true below and the same
        // tap goes on.
        if (!mayPlay)
            CheckIsAuthentication();
        return mayPlay;
    }

    void ShowPrompt()
    {
        m_SubTitle.Show();
        m_counselText.Show();
        m_ContinueImage.Node.SetActive(true);
        m_TouchContinue.SetActive(true);
        Root.CloseEffect();
        World.Log.Info($"IsVqk {Platform.IsVqk} IsAndroid {Platform.IsAndroid} IsiOS {Platform.IsiOS}");
        if (!Platform.IsVqk && DataMgr.IsGuide())
            m_RecommendFullImage.Node.SetActive(true);
    }

    void BeginFilm()
    {
        SoundManager.Instance.PlayButtonEffect();
        HideCaptions(fade: true);
        DissolveTitle(1, 0.5f).Then(() => Root.ShowBlack(1, RunFilm));

        void RunFilm()
        {
            PlayBGM("AnimP0_Start");
            m_CgAnim.SetActive(true);
            Root.HideBlack(0);
        }
    }

    void SlideRoomIn()
    {
        m_DossierTrans.TweenAnchoredPosition(ShutDossierPosition, 2).Eased(Ease.OutCirc);
        // Both slides last 2 seconds, so the room's continuation serves for the two of them.
        m_ClinicTrans.TweenAnchoredX(RoomX, 2).Eased(Ease.OutCirc).Then(EnterRoom);
    }

    void EnterRoom()
    {
        m_coverObject.SetActive(false);
        OpenTitle(true);
        CanUITouch = true;
        m_UI.Node.SetActive(true);
        m_UI.TweenAlpha(1, 1);
        m_Window_DossierObject.SetActive(true);
        // Comes last, as the guide may point at buttons that have only now been shown and
        // unlocked.
        ResumeGuideOrRing();
    }

    void HideCaptions(bool fade)
    {
        HideText([m_SubTitle, m_counselText], !fade);
        m_RecommendImage.Node.SetActive(false);
        m_ContinueImage.Node.SetActive(false);
        m_IsHideEffects = true;
    }

    /// <summary>The next opening shows the title whole, without its entrance.</summary>
    void ResetTitle()
    {
        // With both flags cleared OnUpdate no longer writes the dissolve, so the factor is set
        // directly below. Clearing mayPlay makes the checks run again on the next tap.
        m_IsShowEffects = m_IsHideEffects = mayPlay = false;
        m_ContinueImage.Node.SetActive(true);
        m_counselText.Visiable();
        m_SubTitle.Visiable();
        TitleDissolve.Factor = FadeSpeed = 0;
    }

    Tween DissolveTitle(float to, float seconds) =>
        Tween.Float(() => FadeSpeed, value => FadeSpeed = value, to, seconds);
}
