/*
 * Gives developers direct control of the saved progress. Open fills the fields from the current
 * chapter and day, and the buttons then write through GameDataManager and DataMgr. LastMission
 * names the chosen chapter, and OpenCurrentStores must run after it changes and before anything is
 * saved for that chapter, since the writes go to the stores that are open. Days are stored from 0
 * and shown from 1.
 */
namespace Ravelmoor.Game.UI;

/// <summary>The developers' panel: it jumps to any day, chapter or scene, completes things, and wipes the saves.</summary>
public sealed partial class Window_Test : WindowBase
{
    public Label m_DayText = null!;
    public InputField m_DayField = null!;
    public InputField m_MissionField = null!;
    public InputField m_TransformationField = null!;
    public InputField m_ClueField = null!;
    public InputField m_SayField = null!;
    public InputField m_PlayerField = null!;
    public InputField m_ConsciousnessField = null!;
    public Label m_debugText = null!;
    public LogViewer m_Re = null!;

    static IEnumerable<int> Chapters => Enumerable.Range(0, Patients.Count);
    static int Today => GameDataManager.GetCurrentDay();

    public override void Init(WindowName name)
    {
        base.Init(name);
        // Adds listeners, so it belongs in Init; in Open it would add them again at each opening.
        BuildLists();
        m_debugText.SetText(GameDataManager.m_IsDebug ? "Developer.TestPurchases" : "Developer.RealPurchases");
    }

    public override void Open()
    {
        base.Open();
        int chapter = GameDataManager.LastMission;
        if (chapter >= 0)
            ReadScene(chapter);
        m_DayText.Text = m_DayField.Text = $"{Today + 1}";
        foreach (var field in new[] { m_MissionField, m_TransformationField, m_ClueField, m_SayField, m_PlayerField })
            field.Text = $"{chapter}";
        m_ConsciousnessField.Text = $"{GameDataManager.GetConsciousness(chapter)}";
    }

    public void Btn_TestClose() => Close();

    public void Btn_UnlockAll() { }

    public void Btn_MediationDebugger() { }

    public void Btn_AddGlobal() => GameDataManager.Gold += 50;

    public void Btn_DebugShow() => m_Re.Show();

    public void Btn_DL()
    {
        // Opens the stores before the save that goes into them.
        GameDataManager.GetMissionDatas();
        DataMgr.SaveDo(GameDataManager.GetRvlChild);
    }

    /// <summary>Chooses the prologue (0), the ward (1) or the library (2) as the place to enter.</summary>
    public void Btn_GoMission(int index)
    {
        if (index is < 0 or > 2)
            return;
        // The ward and the library are both in chapter 1: 0, 1 and 2 become 0, 1 and 1.
        GameDataManager.LastMission = Math.Min(index, 1);
        OpenCurrentStores();
        if (index > 0)
            DataMgr.ExitPanelName = index == 1 ? "C1_病房" : "C1_图书馆";
    }

    /// <summary>Counts both tutorials and the opening film as seen.</summary>
    public void Btn_BreakHands()
    {
        DataMgr.SaveDoGame(GameDataManager.NoviceGuide);
        DataMgr.SaveDoGame(GameDataManager.NoviceGuide2);
        DataMgr.SaveDoGame(ClinicKeys.FilmSeen);
    }

    public void HideUi() => GameDataManager.IsHideUI = !GameDataManager.IsHideUI;

    public void GOMission()
    {
        GameManager.Instance.StartMission((MissionName)GameDataManager.LastMission);
        Close();
    }

    public void AddDay() => GoToDay(Today + 1);

    public void JianDay() => GoToDay(Today - 1);

    public void OnClickArrange()
    {
        GameDataManager.SetArrange(Today);
        Window_Clinic.GetWindow()?.ChangeNightAnim();
        Close();
    }

    public void OnClickNegotiate()
    {
        DataMgr.DoNegotiate(GameDataManager.LastMaxMission);
        Close();
    }

    public void AddConsciousness()
    {
        StartChat("D1_068", IsSave: false);
        Close();
    }

    public void DeleteConsciousness() => Window_Consciousness.OpenWindow().ShowConsciousness(20);

    public void DeleteAllConsciousness() =>
        WindowManager.Instance.FindWindow<WindowBase>(WindowName.Window_Consciousness)?.Close();

    public void Btn_End() => Window_End.OpenWindow();

    /// <summary>Wipes every save but the analytics' and the negotiation's. The sound switches and the language stay.</summary>
    public void Btn_DeleteInfos()
    {
        // Read before the settings are cleared and written back after, or they would be lost with
        // the rest.
        var kept = (GameDataManager.IsOpenBgSound, GameDataManager.IsOpenSound, GameDataManager.Language);
        FileManager.DeleteFile(GameDataManager.m_SettingName);
        FileManager.DeleteFile(GameDataManager.m_GameName);
        TipManager.Instance.DeleteSave();
        foreach (int chapter in Chapters)
            Btn_DeleteInfos(chapter);
        // Deleting the files does not touch the copies in memory, so these are emptied too; null
        // leaves nothing to empty.
        GameDataManager.SettingData?.Clear();
        GameDataManager.GameData?.Clear();
        (GameDataManager.IsOpenBgSound, GameDataManager.IsOpenSound, GameDataManager.Language) = kept;
        GameDataManager.LastMission = 0;
        // Opens the stores of chapter 0, now that LastMission points there.
        OpenCurrentStores();
        World.Log.Info("--清除数据--");
    }

    /// <summary>
    /// Clears one chapter. Its stores are opened anew only if they were the open ones, so another
    /// chapter's stay in place.
    /// </summary>
    public void Btn_DeleteInfos(int chapter)
    {
        GameDataManager.ClearMissionDatas(chapter);
        // Stores left open would write it all back.
        if (GameDataManager.AreStoresOpen(chapter))
            GameDataManager.GetMissionDatas(chapter);
        MissionManager.Instance.ClearAll();
    }

    /// <summary>
    /// GetNowChapter takes no argument, so LastMission has to be set before this call.
    /// </summary>
    static void OpenCurrentStores()
    {
        GameDataManager.NowChapter = MissionManager.Instance.GetNowChapter();
        GameDataManager.GetMissionDatas();
    }

    /// <summary>
    /// Takes a day counted from 0: AddDay on stored day 4 saves 5 and shows 6.
    /// </summary>
    void GoToDay(int day)
    {
        GameDataManager.SetCurrentDay(day);
        m_DayText.Text = $"{day + 1}";
    }
}
