/*
 * Holds the page that is shown and moves the case file between open and shut. ChangeRole is the
 * way to another page: it sets m_ChooseIndex, loads that chapter's bundles and has UpdateDossier
 * redraw every part from the index. Unfold brings out the pages, while OnClickClose plays the
 * closing movement and leaves the final state to Shut. The Pickup methods chain the tutorial's
 * pointers, partly through dialogues started by SayOnce.
 */
namespace Ravelmoor.Game.UI;

/// <summary>
/// The case file: a page for each patient, from which chapters are entered and on which their outcome is sealed. The
/// clinic holds and initialises it. The open chapter stores are always those of the page that is shown.
/// </summary>
public sealed partial class Window_Dossier : WindowBase
{
    const float HeadsShownX = -478;
    const float HeadsAwayX = -900;

    public SectionData[] m_SectionData = [];
    public Node m_RoleImage = null!;
    public Node m_RoleHeadImage = null!;
    public Node m_DossierTans = null!;

    /// <summary>The history page and the clue page.</summary>
    public Node[] m_ShowOjbect = [];
    public Node m_MedicalHistory = null!;
    public Node m_CloseDossierTrans = null!;
    public Label m_MedicalHistoryText = null!;
    public Label m_ClueText = null!;
    public Image m_ArrowImage = null!;
    public Picture[] m_NewPatientSprite = [];
    public Image m_NewTipsImage = null!;
    public FadeGroup m_SettingImage = null!;

    /// <summary>
    /// Built once in Init and kept paused, so ShowNewPatient and HideNewPatient can start and stop
    /// the same swing.
    /// </summary>
    Sequence m_NewPatientTweener = null!;
    bool m_IsShowMedicalHistory = true;

    /// <summary>
    /// Selects the Section, the stores and the pictures that the whole page is drawn from, so it
    /// changes through ChangeRole, which also reloads and redraws.
    /// </summary>
    public int m_ChooseIndex { get; private set; }

    SectionData Section => m_SectionData[m_ChooseIndex];

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Dossier);

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_NewPatientTweener = new Sequence()
            .Append(m_ArrowImage.Node.TweenRotation(8, 0.3f, RotationMode.AddLocal))
            .Append(m_ArrowImage.Node.TweenRotation(-8, 0.3f, RotationMode.AddLocal))
            .Forever(LoopKind.BackAndForth)
            .Kept()
            .Paused();
        var badge = m_NewTipsImage.Node;
        // The badge first moves to one end of its path; the endless swing between the two points
        // starts from there.
        badge
            .TweenAnchoredPosition(new Vector2(-64, 45), 0.3f)
            .Then(() =>
                badge.TweenAnchoredPosition(new Vector2(-50, 38), 0.3f).Linear().Forever(LoopKind.BackAndForth)
            );
        ChangeRole(GameDataManager.LastMission);
    }

    /// <summary>As a window of its own, outside the clinic, it lies open from the start.</summary>
    public override void Open()
    {
        base.Open();
        UpdateDossier();
        // The open pose is set at once, without the unfolding movement; the whole window then
        // slides in from the right edge.
        m_DossierTans.Scale = Vector2.One;
        m_DossierTans.Angle = 0;
        m_DossierTans.AnchoredPosition = new Vector2(-0.5f * UIRoot.Instance.m_FullScreenSize.X, 0);
        Unfold(0);
        Node.SetX(UIRoot.Instance.m_FullScreenSize.X);
        Node.TweenAnchoredX(0, 1).Eased(Ease.OutCirc);
    }

    public int GetChooseIndex() => m_ChooseIndex;

    public void SetChooseIndex(int index) => ChangeRole(index);

    public void ChangeRole(int index)
    {
        // A negative index becomes 0, the first page.
        m_ChooseIndex = Math.Max(index, 0);
        var bundles = AssetBundleManager.Instance;
        // The previous chapter's bundles go before the new ones are loaded, and the redraw waits
        // until both are in.
        bundles.UnloadMission();
        bundles.LoadAssetBundleName(MissionManager.Instance.LoadNowChapterAsset(m_ChooseIndex));
        bundles.LoadAssetBundleName(MissionManager.Instance.LoadNowTexturesAsset(m_ChooseIndex));
        UpdateDossier();
    }

    public void UpdateDossier()
    {
        // Called for its effect, as the result is dropped: it opens the chapter's stores before
        // the parts below read from them.
        GameDataManager.GetMissionDatas(m_ChooseIndex);
        UpdateRole();
        UpdateClue();
        UpdateCaseHistory();
        UpdateTransformation();
        ChooseHead(m_ChooseIndex);
        UpDatemMedicalHistory();
        UpdateLanguage();
        UpdateScroll();
    }

    public void UpdateLanguage()
    {
        m_MedicalHistoryText.Node.Get<SetTextId>().RestText();
        m_ClueText.Node.Get<SetTextId>().RestText();
    }

    public Config_RoleData.RoleInfo? PatientOf(int chapter) =>
        GameDataManager.ConfigRoleData.GetRoleInfoById(m_SectionData[chapter].m_PatientName);

    /// <summary>Whether the shown chapter has all its unlock keys, whichever chapter is asked for.</summary>
    public bool IsCompleteMission(int chapter) => Section.UnlockCondition.All(DataMgr.IsDo);

    public void ShowNewPatient()
    {
        m_ArrowImage.Picture = m_NewPatientSprite[1];
        m_NewPatientTweener.Play();
        m_NewTipsImage.Node.SetActive(true);
    }

    public void HideNewPatient()
    {
        DeleteDo(ClinicKeys.ShowNewPaper);
        m_NewTipsImage.Node.SetActive(false);
        m_ArrowImage.Picture = m_NewPatientSprite[0];
        m_NewPatientTweener.Pause();
        // Pausing leaves the arrow at whatever angle the swing had reached, so it is set straight
        // by hand.
        m_ArrowImage.Node.Angle = 0;
    }

    /// <summary>
    /// Only stores the choice; the page itself turns at the next UpDatemMedicalHistory, which
    /// UpdateDossier calls.
    /// </summary>
    public void SetIsShowMedicalHistory(bool isShown) => m_IsShowMedicalHistory = isShown;

    public void TouchTitle(int index) => TouchTitleAnim(index, true);

    public void TouchTitleAnim(int index, bool isSound)
    {
        if (isSound)
            PlayEffect("Page");
        // Index 0 is the history page; any other value shows the clues.
        m_IsShowMedicalHistory = index == 0;
        UpDatemMedicalHistory();
    }

    public void OnClickRole(int index)
    {
        // Chapters not yet reached are refused. A click on the head already chosen does nothing,
        // which spares a reload of the same bundles.
        if (index > GameDataManager.LastMaxMission)
            Refuse("C_018");
        else if (index != m_ChooseIndex)
        {
            PlayEffect("Page");
            ChangeRole(index);
        }
    }

    public void OnClickRoleTips() => ShowTop(PatientOf(m_ChooseIndex)?.Hint ?? "");

    /// <summary>Brings out the pages and the heads, and puts away what shows on the shut cover.</summary>
    public void Unfold(float seconds)
    {
        m_RoleHeadImage.SetActive(true);
        m_RoleHeadImage.TweenAnchoredX(HeadsShownX, seconds);
        m_RoleImage.SetActive(true);
        m_ArrowImage.Hide(1);
        m_SettingImage.KillTweens();
        m_SettingImage.TweenAlpha(0, 1);
    }

    public void OnClickClose()
    {
        const float Seconds = 0.5f;
        // Touch stays off until Shut gives it back, so nothing can be clicked during the movement.
        CanUITouch = false;
        PlayEffect("WindowClose");
        Window_Clinic.GetWindow()?.ReturnToRoom(Seconds);
        m_DossierTans.TweenScale(1.5f, Seconds);
        m_DossierTans.TweenRotation(-5, Seconds);
        m_RoleHeadImage.TweenAnchoredX(HeadsAwayX, Seconds);
        // The movements share one duration, and Shut hangs on this one, so the pages are hidden
        // only when the cover has arrived.
        m_DossierTans.TweenAnchoredPosition(Window_Clinic.ShutDossierPosition, Seconds).Eased(Ease.OutCirc).Then(Shut);
    }

    public void Btn_Setting()
    {
        // Answers only when fully faded in: Unfold fades the button out and Shut brings it back
        // over a second, and clicks in between are ignored.
        if (m_SettingImage.Alpha == 1)
            Window_Clinic.OpenSettings();
    }

    public void AutoGuide()
    {
        if (ClinicGuide.IsDue(nameof(PickupInM0P1)))
            PickupInM0P1();
    }

    /// <summary>
    /// Once this step is clicked, the guide goes on to the chapter's first slot.
    /// </summary>
    public void PickupMedicalHistory() =>
        ClinicGuide.Point("0_023", m_MedicalHistory, nameof(PickupMedicalHistory), PickupInM0P1);

    public void PickupInM0P1() => ClinicGuide.Point("0_033", m_UnlockImage[0].Node, nameof(PickupInM0P1));

    /// <summary>
    /// Closing the file leads to paragraph D0_033, and its callback hands the tutorial over to the
    /// clinic window, if there is one.
    /// </summary>
    public void PickUpCloseDossier() =>
        ClinicGuide.Point(
            "0_026",
            m_CloseDossierTrans,
            nameof(PickUpCloseDossier),
            () => SayOnce("D0_033", () => Window_Clinic.GetWindow()?.PickUpProperty())
        );

    /// <summary>
    /// Played with saving: if the paragraph is already done, StartChat returns null and the next
    /// step never runs. A caller that must go on regardless cannot rely on this.
    /// </summary>
    static void SayOnce(string paragraph, Action then) => Window_Chat.StartChat(paragraph, _ => then(), true, false);

    void Shut()
    {
        m_SettingImage.KillTweens();
        m_SettingImage.TweenAlpha(1, 1);
        m_ArrowImage.Show(1);
        Window_Clinic.GetWindow()?.OpenTitle(true);
        CanUITouch = true;
        // Hidden only now, since the heads were still sliding away until this moment.
        m_RoleImage.SetActive(false);
        m_RoleHeadImage.SetActive(false);
        // Only a case file opened on its own counts as open; it must not stay lying over the clinic's.
        if (IsOpen)
            Close();
    }

    void UpDatemMedicalHistory()
    {
        m_ShowOjbect[0].SetActive(m_IsShowMedicalHistory);
        m_ShowOjbect[1].SetActive(!m_IsShowMedicalHistory);
    }

    void Refuse(string textId)
    {
        SoundManager.Instance.PlayButtonEffect();
        ShowTop(textId);
    }
}
