/*
 * Shows one chapter at a time, with the picture, title, lock and both arrows drawn from
 * m_SelectIndex. Init takes that index from MissionManager, Open paints it, and Btn_MissionNext
 * works out a new one and hands it to RefreshMission. Btn_StartGame asks MissionManager for the
 * current chapter again instead of taking the one on show, while DeleteSave clears the one on
 * show.
 */
namespace Ravelmoor.Game.UI;

/// <summary>A start screen that leafs through the chapters. The clinic has taken its place, and nothing opens it.</summary>
public sealed class Window_Start : WindowBase
{
    /// <summary>
    /// Title texts run on from this id, so index 0 asks for "150" and index 3 for "153".
    /// </summary>
    const int FirstTitleId = 150;
    /// <summary>
    /// The next arrow is hidden from this index on. The limit does not follow the length of
    /// m_MissionSprites, so more pictures alone do not move it.
    /// </summary>
    const int LastChapterOnShow = 4;

    public Picture[] m_MissionSprites = [];
    public Image m_MissionImage = null!;
    public Label m_MissionName = null!;
    public Image m_MissionLock = null!;
    public Image m_Prev = null!;
    public Image m_Next = null!;
    public Image m_MoreGameTrigger = null!;
    public Node m_BgTrans = null!;
    public Node m_MaskTrans = null!;
    public Node m_MissionSelectPanel = null!;
    public Node m_RestoreBgTrans = null!;
    public Label m_RestoreText = null!;
    public Image m_TestImage = null!;

    public int m_SelectIndex { get; private set; }
    public int m_NowLanguage { get; private set; }

    public static Window_Start OpenWindow() => WindowManager.Instance.OpenWindow<Window_Start>(WindowName.Window_Start);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Start);

    public override void Init(WindowName name)
    {
        base.Init(name);
        // Open paints this index, so it has to be set by then.
        m_SelectIndex = MissionManager.Instance.GetNowChapter();
        m_BgTrans.Scale = m_MaskTrans.Scale = UIRoot.Instance.m_FullScreenScale;
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        RefreshMission(m_SelectIndex);
        // This only switches the trigger on. If either flag is false, the trigger keeps the state
        // it had.
        if (GameDataManager.ServerBackInfo && GameDataManager.IsShowAd)
            m_MoreGameTrigger.Enabled = true;
    }

    public void RefreshLanguage() => m_NowLanguage = GameDataManager.Language;

    /// <summary>
    /// The index must lie within m_MissionSprites. It is stored before the picture is fetched, so
    /// an index out of range throws with m_SelectIndex already changed.
    /// </summary>
    public void RefreshMission(int index)
    {
        m_SelectIndex = index;
        m_MissionImage.Picture = m_MissionSprites[index];
        m_MissionName.SetText($"{FirstTitleId + index}");
        m_MissionLock.Enabled = !GameDataManager.GetSetttingData($"Mission{index}", false);
        m_Prev.Enabled = index > 0;
        m_Next.Enabled = index < LastChapterOnShow;
    }

    public void Btn_MissionNext(int value)
    {
        Click();
        // Adding the length keeps a step back from going negative: with 5 pictures, index 0 and
        // value -1 give (0 - 1 + 5) % 5 = 4.
        RefreshMission((m_SelectIndex + value + m_MissionSprites.Length) % m_MissionSprites.Length);
    }

    public void Btn_StartGame()
    {
        GameDataManager.LastMission = MissionManager.Instance.GetNowChapter();
        // Windows lie over the scenes, so this one has to go.
        GameManager.Instance.StartMission((MissionName)GameDataManager.LastMission, Close);
    }

    public void Btn_SettingClick()
    {
        Click();
        Window_Clinic.OpenSettings();
    }

    public void Btn_Store() => Window_Store.OpenWindow();

    public void Btn_Gift()
    {
        Click();
        Window_GiftKey.OpenWindow();
    }

    public void Btn_WindowTest() => WindowManager.Instance.OpenWindow<Window_Test>(WindowName.Window_Test);

    public void Btn_Like() => Click();

    public void Btn_MoreGame() => Click();

    public void Btn_Restore() => Click();

    public void Btn_DeleteMissionInfo()
    {
        Click();
        // Deletes nothing yet, but hands this window to the dialog.
        Window_CW.OpenWindow().ShowDeleteSave(this);
    }

    public void DeleteSave()
    {
        // Only this call depends on the chapter on show. The two resets below are the same
        // whichever chapter that is.
        GameDataManager.ClearMissionDatas(m_SelectIndex);
        MissionManager.Instance.ClearAll();
        GameDataManager.LastMission = 0;
    }

    // It leaves for the clinic, which lies over it in the same layer and would leave its buttons in reach between the clinic's own.
    public void OpenWindow_Dossier()
    {
        Window_Clinic.OpenWindow();
        Close();
    }

    public void OpenWindow_Dossier2()
    {
        World.Log.Info($"GameDataManager.LastMission{GameDataManager.LastMission}");
        WindowManager
            .Instance.OpenWindow<Window_Dossier>(WindowName.Window_Dossier)
            .ShowConsciousness(GameDataManager.LastMission);
    }

    static void Click() => SoundManager.Instance.PlayButtonEffect();
}
