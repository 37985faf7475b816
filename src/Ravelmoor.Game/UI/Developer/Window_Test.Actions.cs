/*
 * Carries out the developer panel's numbered actions on the saved progress, the ads and the
 * purchase mode. OnClickButton passes the number to TryRun, and on success redraws the clinic and
 * closes the panel. Actions that need a number read it through With, or through InChapter, which
 * opens that chapter's stores before acting, because the saves go to the stores that are open. A
 * field without a whole number makes TryRun return false, and the panel stays open.
 */
namespace Ravelmoor.Game.UI;

// The numbered actions, most of which take their number from a field.
public sealed partial class Window_Test
{
    public void OnClickButton(int index)
    {
        // Without a clinic window no action runs, not even those that make no use of it.
        if (Window_Clinic.GetWindow() is not { } clinic || !TryRun(index, clinic))
            return;
        clinic.m_Window_Dossier.UpdateDossier();
        clinic.UpdateButton();
        clinic.UpdateDate();
        clinic.UpDatePeople();
        Btn_BreakHands();
        Close();
    }

    /// <returns>False when a field that the action needs holds no whole number.</returns>
    bool TryRun(int index, Window_Clinic clinic)
    {
        switch (index)
        {
            case 0:
                // The field counts days from 1 and the store from 0, so 5 typed sets day 4.
                return With(m_DayField, day => GameDataManager.SetCurrentDay(day - 1));
            case 1:
                GameDataManager.LastMission = Patients.Count - 1;
                GameDataManager.SetCurrentDay(Patients.FinalDay);
                break;
            case 2:
                return With(m_MissionField, chapter => FinishUpTo(chapter, clinic.m_Window_Dossier));
            case 3:
                return InChapter(m_TransformationField, CatchTransformations);
            case 4:
                return InChapter(m_ClueField, FindClues);
            case 5:
                return InChapter(m_SayField, GameDataManager.ConfigChatData.TestChatCount);
            case 6:
                // The score is read first, so a bad one returns false before the chapter's stores
                // are opened.
                return StoredText.ToInt(m_ConsciousnessField.Text) is { } score
                    && InChapter(m_PlayerField, chapter => GameDataManager.SetConsciousness(chapter, score));
            case 7:
                ShowInterstitial();
                break;
            case 8:
                Window_CW.OpenWindow().ShowADConfirm(1);
                break;
            case 9:
                GameDataManager.m_IsDebug = !GameDataManager.m_IsDebug;
                m_debugText.SetText(GameDataManager.m_IsDebug ? "Developer.TestPurchases" : "Developer.Normal");
                break;
        }
        return true;
    }

    static bool With(InputField field, Action<int> act)
    {
        if (StoredText.ToInt(field.Text) is not { } number)
            return false;
        act(number);
        return true;
    }

    /// <summary>Acts on the stores of the chapter in the field, whichever were open before.</summary>
    static bool InChapter(InputField field, Action<int> act) => With(field, GameDataManager.GetMissionDatas + act);

    static void FinishUpTo(int last, Window_Dossier dossier)
    {
        last = Math.Clamp(last, 0, Patients.Count - 1);
        // One day short of DaysEach * last, but not below 0: if DaysEach were 3, chapter 2 would
        // give day 5, and chapter 0 would give 0, not -1.
        GameDataManager.SetCurrentDay(Math.Max(Patients.DaysEach * last - 1, 0));
        // Goes upwards, so that LastMission and the open stores end on the chapter asked for.
        for (int chapter = 0; chapter <= last; chapter++)
            Finish(chapter, dossier.m_SectionData[chapter]);
    }

    static void Finish(int chapter, SectionData section)
    {
        GameDataManager.LastMission = chapter;
        GameDataManager.GetMissionDatas(chapter);
        DataMgr.SaveDo(section.UnlockCondition[0]);
        DataMgr.DoNegotiate(chapter);
        DataMgr.SaveDo(ClinicKeys.DaysOver(chapter));
        DataMgr.SaveDoGame(ClinicKeys.DaysOver(chapter));
        // A chapter with one scene sets only P1; with A, B and C, P1 gets A and P2 gets C. An
        // empty list sets neither.
        if (section.EnterScene is [var first, ..])
            DataMgr.ExitPanelP1Name = first;
        if (section.EnterScene is [_, .., var final])
            DataMgr.ExitPanelP2Name = final;
    }

    static void CatchTransformations(int chapter)
    {
        foreach (var transformation in TransformationManager.Instance.GetTransformationForMission(chapter))
            DataMgr.SaveDo(transformation.BeforeName);
        AchievementManager.Instance.AchievementComplete("TransformationAll");
    }

    static void FindClues(int chapter)
    {
        foreach (var clue in ClueManager.Instance.GetClueForMission(chapter))
            DataMgr.SaveDo(clue.CompleteName);
        AchievementManager.Instance.AchievementComplete("ClueAll");
    }

    void ShowInterstitial()
    {
        // Asked once, so that the ad, the log and the event agree even if showing the ad changes
        // the answer.
        bool isReady = AdManager.Instance.IsInterAdOk(ADTYPE.A_Auto);
        if (isReady)
            AdManager.Instance.ShowInterstitialAd(ADTYPE.A_Auto);
        World.Log.Info(isReady ? "播放插页~~~~~~~~~~" : "未准备好~~~~~~~~~");
        GameAnalysis.Umeng_Event(isReady ? "Fullscreen_video_advertising_display" : "Number_of_AD_failures");
    }
}
