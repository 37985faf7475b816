/*
 * Sets the clinic up in Init, refreshes what depends on saved progress in Open, and stops what
 * would run on in Close. It also moves between the room and the case file: OnClickWindow_Dossier
 * opens the file, ReturnToRoom brings the room back, and NoAnimDossier jumps straight to the open
 * file. CanUITouch is the lock shared by the animations, each of which has to release it at its
 * end. OnUpdate links the tweened fields to the screen effects.
 */
using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>
/// The home screen: the title, then the consulting room with the case file at its edge. The title, the day cycle, the
/// telephone, the post, the tutorial and the side doors to other windows each have a file of their own.
/// </summary>
public sealed partial class Window_Clinic : WindowBase
{
    /// <summary>Where the room stands while the case file is shut.</summary>
    const float RoomX = -80;

    public static readonly Vector2 ShutDossierPosition = new(600, 70);

    public Node m_ClinicTrans = null!;
    public Node m_DossierTrans = null!;
    public Window_Dossier m_Window_Dossier = null!;
    public Node m_Window_DossierObject = null!;
    public Image m_DossierButton = null!;
    public Image m_DossierMaskImage = null!;
    public Image m_ShadeImage = null!;
    public FadeGroup m_UI = null!;
    public Node m_coverObject = null!;
    public List<Node> m_TitleTrans = [];
    public Vector2 m_SamllScale = new(0.7f);
    public Label m_GoldText = null!;
    public Node m_FindTrans = null!;
    public List<PlayFrameBySprites> m_People = [];
    public List<PlayFrameBySprites> m_PeopleNight = [];
    public List<Image> m_TrophyImage = [];

    /// <summary>
    /// Set by MarkNewPatient and used up by the next opening of the case file.
    /// </summary>
    bool m_IsNewPatient;

    static UIRoot Root => UIRoot.Instance;

    public static Window_Clinic OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_Clinic>(WindowName.Window_Clinic);

    public static Window_Clinic? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_Clinic>(WindowName.Window_Clinic);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Clinic);

    public override void Init(WindowName name)
    {
        base.Init(name);
        PlayEffects();
        // Both wait one screen width to the right until SlideRoomIn or NoAnimDossier places them.
        m_ClinicTrans.AnchoredPosition = m_DossierTrans.AnchoredPosition = new Vector2(Root.m_FullScreenSize.X, 0);
        m_DossierMaskImage.Node.SetActive(false);
        m_Window_Dossier.SetChooseIndex(GameDataManager.LastMission);
        m_DossierButton.Node.SetActive(false);
        // Has to be built before ShowPhoneRing or Close runs, since the field is null until then.
        m_RingSeq = BuildRing();
        m_Window_Dossier.Init(WindowName.Window_Dossier);
        RefreshLanguage();
        // Taken before the first throw moves the ball, as PutBallBack returns it to this spot.
        spitballStart = m_SpitballImage.Node.AnchoredPosition;
        m_gifObject.SetActive(Platform.IsVqk || GameDataManager.LastMission > 1);
        m_counselText.Node.SetActive(true);
        m_FindTrans.PopUp(0.3f, stay: 2).Wait(8).Forever();
        m_LikeObject.SetActive(!Platform.IsVqk);
    }

    public override void Open()
    {
        base.Open();
        m_Window_Dossier.UpdateDossier();
        UpdateButton();
        UpdateDate();
        UpDatePeople();
        PlayBGM("P_Room");
        RefreshTotalGold();
        // The flag is saved when the phone is answered, so the mark comes back whenever the window
        // opens while it is set.
        if (DataMgr.IsDo(ClinicKeys.ShowNewPaper))
            MarkNewPatient();
        UpDateSurplus();
        UpDateMail();
    }

    public override void Close()
    {
        base.Close();
        Root.m_Grain.Enabled = false;
        // When the title would not lead into the room, the player comes back to it from the
        // prologue, so it has to be ready for another tap.
        if (!IsTouchClinic())
            ResetTitle();
        // The ring restarts itself while a call is waiting, so without this it would go on in the
        // closed window.
        m_RingSeq.Pause();
        AbandonSearch();
    }

    public void RefreshTotalGold() => m_GoldText.Text = $"{GameDataManager.Gold}";

    public void RefreshLanguage()
    {
        // m_MoreGameSprite needs a picture for each language index.
        m_MoreGameImage.Picture = m_MoreGameSprite[GameDataManager.GetLanguageIndex()];
        m_Window_Dossier.UpdateLanguage();
    }

    public void UpDatePeople()
    {
        ShowOneOf(m_People);
        ShowOneOf(m_PeopleNight);
        // With 3 achievements the images 0 to 2 are switched on; Take also copes with a count
        // above the number of images.
        foreach (var trophy in m_TrophyImage.Take(AchievementManager.Instance.GetCompleteAchievementCount()))
            trophy.Node.SetActive(true);
    }

    public void OnClickWindow_Dossier(bool IsAnim)
    {
        // Without animation a ringing phone does not hold the file shut, and the durations below
        // are 0; NoAnimDossier relies on both.
        if (IsAnim && RefuseWhileRinging())
            return;
        float seconds = IsAnim ? 0.5f : 0;
        m_ShadeImage.TweenAlpha(0.8f, seconds);
        PlayEffect("WindowOpen");
        CloseTitle(IsAnim);
        CanUITouch = false;
        m_DossierMaskImage.Node.SetActive(true);
        m_DossierButton.Node.SetActive(false);
        m_ClinicTrans.TweenAnchoredX(-300, seconds);
        m_ClinicTrans.TweenScale(m_SamllScale, seconds);
        m_DossierTrans.TweenScale(1, seconds);
        m_Window_DossierObject.TweenAnchoredX(0, seconds);
        m_Window_Dossier.Unfold(seconds);
        m_Window_Dossier.ChangeRole(m_Window_Dossier.m_ChooseIndex);
        // Read before the flag is cleared, so the new patient gets this treatment on one opening
        // only.
        if (m_IsNewPatient)
            m_Window_Dossier.TouchTitleAnim(0, false);
        m_IsNewPatient = false;
        m_DossierTrans.TweenRotation(0, seconds);
        // Half a screen to the left: a width of 1280 gives -640. The other moves take the same
        // time, so this one alone carries the continuation that unlocks touch.
        m_DossierTrans
            .TweenAnchoredPosition(new Vector2(-0.5f * Root.m_FullScreenSize.X, 0), seconds)
            .Then(() => DossierOpened(IsAnim));
    }

    /// <summary>Shows the open case file at once, whatever state the title was left in.</summary>
    public void NoAnimDossier()
    {
        m_ShadeImage.Alpha = 1;
        m_coverObject.SetActive(false);
        m_UI.Node.SetActive(true);
        m_UI.Alpha = 1;
        m_DossierButton.Node.SetActive(true);
        // Also sets m_IsHideEffects, without which OnUpdate might not apply the FadeSpeed of 1 set
        // below and the title could stay visible.
        HideCaptions(fade: false);
        m_TouchContinue.SetActive(false);
        FadeSpeed = 1;
        m_ClinicTrans.AnchoredPosition = new Vector2(RoomX, 0);
        m_Window_DossierObject.SetActive(true);
        m_DossierTrans.AnchoredPosition = ShutDossierPosition;
        // Runs last, because it moves the room and the file on from the shut positions set above.
        OnClickWindow_Dossier(false);
    }

    /// <summary>Brings the room forward again as the case file shuts.</summary>
    public void ReturnToRoom(float seconds)
    {
        // Undoes what OnClickWindow_Dossier did to the button, the mask, the shade and the room;
        // the file itself is not moved here.
        m_DossierButton.Node.SetActive(true);
        m_DossierMaskImage.Node.SetActive(false);
        m_ClinicTrans.TweenScale(1, seconds).Eased(Ease.OutCirc);
        m_ClinicTrans.TweenAnchoredX(RoomX, seconds).Eased(Ease.OutCirc);
        m_ShadeImage.TweenAlpha(0, seconds);
    }

    public void OpenTitle(bool isAnim) => ScaleTitles(1, Ease.OutBack, isAnim);

    public void CloseTitle(bool isAnim) => ScaleTitles(0, Ease.InBack, isAnim);

    public void OnClickWindows()
    {
        SoundManager.Instance.PlayButtonEffect();
        Say(IsEvening ? "Dz_004" : "Dz_005");
    }

    public void PeopleActionEnd(int index) { }

    protected override void OnUpdate()
    {
        // The flags keep this from writing to the title before its entrance or after ResetTitle,
        // which sets the factor itself.
        if (m_IsShowEffects || m_IsHideEffects)
            TitleDissolve.Factor = FadeSpeed;
        if (m_IsHideEffects && Root.m_Grain.Enabled)
            Root.m_Grain.Strength = m_GrainFade;
        if (m_IsShowSleepEffects && Root.m_Artefact.Enabled)
            Root.m_Artefact.Strength = m_SleepEffecteValue;
    }

    /// <summary>
    /// The chat passes its callback an argument that the callers here do not need, so it is
    /// dropped; without a next step null is handed on.
    /// </summary>
    static void Say(string paragraph, Action? then = null) =>
        Window_Chat.StartChat(paragraph, then == null ? null : _ => then(), false, false);

    void DossierOpened(bool isAnim)
    {
        m_Window_Dossier.HideNewPatient();
        // Turning the page while a score is counted would seal the wrong case.
        CanUITouch = !m_Window_Dossier.m_IsAddAction;
        // The guide is left out when the file is shown at once.
        if (isAnim)
            m_Window_Dossier.AutoGuide();
    }

    void MarkNewPatient()
    {
        m_IsNewPatient = true;
        m_Window_Dossier.ShowNewPatient();
    }

    void ShowOneOf(List<PlayFrameBySprites> figures)
    {
        figures.ForEach(figure => figure.Node.SetActive(false));
        // The list must hold at least one figure, since an empty one has no valid index.
        figures[World.Random.Next(figures.Count)].Node.SetActive(true);
    }

    void ScaleTitles(float scale, Ease ease, bool isAnim)
    {
        foreach (var title in m_TitleTrans)
        {
            // Ends a scaling still under way, which would otherwise pull against the new one when
            // titles open and close in quick succession.
            title.KillTweens();
            if (isAnim)
                title.TweenScale(scale, 0.3f).Eased(ease);
            else
                title.Scale = new Vector2(scale);
        }
    }
}
