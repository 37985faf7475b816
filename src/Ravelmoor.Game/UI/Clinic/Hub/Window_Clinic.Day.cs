/*
 * Runs the clinic's day cycle: the buttons and background for day or evening, the days a patient
 * has left, and the passage through sleep to the next day. The night is a chain of callbacks that
 * starts in OnClickSleep and goes through FallAsleep, PassNight, FlipCalendar and BeginNextDay to
 * WakeUp, with touch locked from FallAsleep until WakeUp. Days are stored from 0 and shown from 1.
 * The evening flicker only changes a field here, and OnUpdate carries it to the screen effect.
 */
namespace Ravelmoor.Game.UI;

public sealed partial class Window_Clinic
{
    static readonly Color LastDayColor = new(241 / 255f, 73 / 255f, 93 / 255f, 1);
    static readonly Color DaysLeftColor = new(50 / 255f, 50 / 255f, 50 / 255f, 1);

    /// <summary>0 arranges the day, 1 sleeps, 2 enters the current chapter, and 4 is shown along with 0.</summary>
    public List<Image> m_buttions = [];

    /// <summary>Day, evening, and the darkening before sleep.</summary>
    public List<FadeGroup> m_BgImage = [];
    public Label m_DateText = null!;
    public Node m_SurplusObject = null!;
    public Label m_SurplusText = null!;

    /// <summary>The slip that holds the days left, which is put away once the patient's case is closed.</summary>
    public Node m_DaysLeftSlip = null!;

    bool m_IsShowSleepEffects;
    float m_SleepEffecteValue;

    static int Today => GameDataManager.GetCurrentDay();
    static bool IsEvening => GameDataManager.IsArrange(Today);

    public void UpdateButton()
    {
        m_buttions[0].Node.SetActive(!IsEvening);
        m_buttions[4].Node.SetActive(!IsEvening);
        m_buttions[1].Node.SetActive(IsEvening);
        ShowBackground(IsEvening ? 1 : 0);
    }

    public void UpdateDate()
    {
        m_DateText.Text = $"{Today + 1}";
        UpdateSurplusDay();
    }

    public void UpdateSurplusDay()
    {
        if (Patients.Current is not { } patient)
            return;
        // With an EndDay of 3, day 2 leaves 1 and turns the number red; BeginNextDay discharges
        // the patient once Today reaches 3.
        int daysLeft = patient.EndDay - Today;
        // Cured or not, a patient whose talk is over has nothing left to count down to: a red "1" on his last day
        // would urge what can no longer be done.
        m_DaysLeftSlip.SetActive(!Patients.IsCaseClosed);
        m_SurplusText.Text = $"{daysLeft}";
        m_SurplusText.Color = daysLeft == 1 ? LastDayColor : DaysLeftColor;
    }

    /// <summary>
    /// The counter hangs on a flag that AnswerPhone saves and DischargePatient deletes, so it is
    /// hidden between one patient's discharge and the next call.
    /// </summary>
    public void UpDateSurplus() => m_SurplusObject.SetActive(DataMgr.IsDoGame(ClinicKeys.ShowEndDay));

    public void OnClickButton(int index)
    {
        World.Log.Info($"OnClickButton{index}");
        switch (index)
        {
            // The guard itself makes the doctor speak up when the phone is ringing; the case then
            // fails, no other matches, and the click ends there.
            case 0 when !RefuseWhileRinging():
                WindowManager.Instance.OpenWindow<Window_Schedule>(WindowName.Window_Schedule);
                break;
            case 1:
                OnClickSleep();
                break;
            case 2:
                SoundManager.Instance.PlayButtonEffect();
                GameDataManager.LastMission = Math.Max(GameDataManager.LastMission, 0);
                GameManager.Instance.StartMission((MissionName)GameDataManager.LastMission, null);
                break;
        }
    }

    public void ChangeNightAnim()
    {
        CanUITouch = false;
        m_IsShowSleepEffects = true;
        Root.m_Artefact.Enabled = true;
        Root.m_Artefact.Strength = 0;
        // One second up and one down, which fills the 2 seconds before SettleIntoEvening switches
        // the effect off and unlocks touch.
        new Sequence().Append(Flicker(1)).Append(Flicker(0)).Then(() => m_IsShowSleepEffects = false);
        m_BgImage[1].TweenAlpha(1, 1);
        DelayStart(2, SettleIntoEvening);

        Tween Flicker(float to) => Tween.Float(() => m_SleepEffecteValue, value => m_SleepEffecteValue = value, to, 1);
    }

    public void OnClickSleep()
    {
        SoundManager.Instance.PlayButtonEffect();
        World.Log.Info($"Sleep on day {Today} of {Patients.Count} chapters");
        bool isCaseClosed = DataMgr.IsNegotiate(GameDataManager.LastMaxMission);
        // Days 2, 5, 8 and so on end a block of three, and there sleep is refused while the case
        // is open. FinalDay, 3 * Count - 4, also leaves remainder 2, so an open case on the final
        // day is refused too instead of reaching the preview.
        if (Today >= Patients.FinalDay && isCaseClosed)
            Root.ShowBlack(1, ShowPreview);
        else if (Today % Patients.DaysEach == Patients.DaysEach - 1 && !isCaseClosed)
            Say("Dz_001");
        else
            FallAsleep();
    }

    static void ShowPreview()
    {
        WindowManager.Instance.OpenWindow<WindowBase>(WindowName.Window_Advance);
        Root.HideBlack();
    }

    void SettleIntoEvening()
    {
        Root.m_Artefact.Enabled = false;
        Root.m_Artefact.Strength = 0;
        CanUITouch = true;
        UpdateButton();
    }

    void FallAsleep()
    {
        Root.CloseBreakButton();
        CanUITouch = false;
        m_BgImage[2].TweenAlpha(1, 2).Then(() => Root.ShowBlack(1, PassNight));
    }

    void PassNight()
    {
        // The screen is black by now, so the daytime picture replaces the darkened one unseen.
        ShowBackground(0);
        PlayEffect("Sleeping");
        DelayStart(2, FlipCalendar);
    }

    void FlipCalendar()
    {
        // Today is still the day that is ending, since SetCurrentDay runs only in BeginNextDay.
        Window_CalendarAnim.OpenWindow().SetText(Today + 1);
        Root.HideBlack(1, BeginNextDay);
    }

    void BeginNextDay()
    {
        // From here on Today is the new day, and the EndDay test below relies on that. Without a
        // patient the comparison with null is false, so nobody is discharged.
        GameDataManager.SetCurrentDay(Today + 1);
        int chapter = GameDataManager.LastMaxMission;
        DelayStart(2, WakeUp);
        if (Today >= m_Window_Dossier.PatientOf(chapter)?.EndDay)
            DischargePatient(chapter);
    }

    void DischargePatient(int chapter)
    {
        DataMgr.DeleteGameData(ClinicKeys.ShowEndDay);
        UpDateSurplus();
        DataMgr.SaveDo(ClinicKeys.DaysOver(chapter));
        DataMgr.SaveDoGame(ClinicKeys.DaysOver(chapter));
        // Chapter 0 leads to 1, which also opens the second novice guide; the last chapter is held
        // at Count - 1.
        GameDataManager.LastMission = Math.Min(chapter + 1, Patients.Count - 1);
        if (GameDataManager.LastMission == 1)
        {
            Root.CloseBreakButton();
            DataMgr.SaveDoGame(GameDataManager.NoviceGuide2);
        }
        m_Window_Dossier.SetChooseIndex(GameDataManager.LastMission);
    }

    /// <summary>
    /// Runs 2 seconds after the date has changed, so the mail, the date and the phone are looked up
    /// for the new day.
    /// </summary>
    void WakeUp()
    {
        DataMgr.SaveDo($"RVLDay{Today}");
        CanUITouch = true;
        UpDateMail();
        UpdateDate();
        UpdateButton();
        ShowPhoneRing();
        PickUpRestIfDue();
    }

    void ShowBackground(int shown)
    {
        for (int i = 0; i < m_BgImage.Count; i++)
            m_BgImage[i].Alpha = i == shown ? 1 : 0;
    }
}
