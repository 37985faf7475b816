namespace Ravelmoor.Game.UI;

public sealed partial class Window_Dossier
{
    /// <summary>A slot for each half of the chapter, with the children "icon" and "complete".</summary>
    public Image[] m_UnlockImage = [];

    bool IsCurrentPatient => m_ChooseIndex == GameDataManager.LastMaxMission;
    bool IsSecondHalfOpen => Section.UnlockCondition is [var key, ..] && DataMgr.IsDo(key);

    /// <param name="type">0 for the chapter's first half, 1 for its second.</param>
    public void OnClickInMission(int type)
    {
        SoundManager.Instance.PlayButtonEffect();
        if (!IsCurrentPatient && !DataMgr.IsDeleteChapter(m_ChooseIndex))
        {
            World.Log.Info("已完成 需要删除记录");
            Window_Chat.StartChatNoSave("Dz_013", null, false);
            return;
        }
        World.Log.Info(IsCurrentPatient ? "当前章节可以进" : "删除记录 回顾");
        if (IsCurrentPatient)
            GameDataManager.LastMission = m_ChooseIndex;
        if (type == 1 && !IsSecondHalfOpen)
        {
            World.Log.Info("场景未解锁");
            ShowTop("C_019");
            return;
        }
        // The keys of the exit panels are named after this.
        GameDataManager.LastMission = m_ChooseIndex;
        if (IsSecondHalfOpen || !IsCurrentPatient)
            ResumeIn(type == 1 ? DataMgr.ExitPanelP2Name : DataMgr.ExitPanelP1Name);
        EnterChapter();
    }

    /// <summary>
    /// A half with no scene of its own yet, such as a second half closed at its threshold before any of its scenes was
    /// entered, goes on from where the chapter was left: with no scene named, the chapter would open on its first one.
    /// </summary>
    static void ResumeIn(string scene)
    {
        if (scene != "")
            DataMgr.ExitPanelName = scene;
    }

    public void OnClickDelete() =>
        Window_CW.OpenWindow().DeleteMission(Section.m_PatientName.ToLanguage(), DeleteRecord);

    void DeleteRecord()
    {
        GameDataManager.LastMission = m_ChooseIndex;
        GameDataManager.ClearBagData();
        GameDataManager.ClearMissionDatas(m_ChooseIndex);
        GameDataManager.GetMissionDatas(m_ChooseIndex);
        if (!IsCurrentPatient)
            DataMgr.DoDeleteChapter(m_ChooseIndex);
        DataMgr.SaveDoGame(ClinicKeys.RecordDeleted(m_ChooseIndex));
        EnterChapter();
    }

    void EnterChapter() => GameManager.Instance.StartMission((MissionName)m_ChooseIndex, null);

    void UpdateCaseHistory()
    {
        bool isReached = m_ChooseIndex <= GameDataManager.LastMaxMission;
        bool isFinished = m_ChooseIndex < GameDataManager.LastMaxMission && !DataMgr.IsDeleteChapter(m_ChooseIndex);
        foreach (var (half, slot) in m_UnlockImage.Index())
        {
            slot.Node.SetActive(half < Section.UnlockImageSprite.Length);
            if (!slot.Node.ActiveSelf)
                continue;
            var icon = slot.Node.FindChild("icon")!;
            icon.Get<Image>().Picture = Section.UnlockImageSprite[half];
            icon.SetActive(m_ChooseIndex == 0 || isReached && (half == 0 || half == 1 && IsSecondHalfOpen));
            slot.Node.FindChild("complete")?.SetActive(isFinished);
        }
    }
}
