/*
 * Swaps whole chapters and, inside the open one, its scene views. OpenMission closes the old
 * chapter, readies saves, bundles and bag, then has Build instantiate the template that
 * FindTemplate has checked. Scene views go through SwitchTo, at once or behind a black fade, and
 * NowOpenScene remembers which one to close next. Init must come first, because chapters are built
 * under m_MissionParent.
 */
namespace Ravelmoor.Game.Core;

/// <summary>Enters and leaves chapters. Each entry builds a new tree, whose whole state comes from the save keys.</summary>
public class MissionManager : GameService<MissionManager>
{
    /// <summary>Seconds of each fade when a scene view is switched behind the black.</summary>
    public float delayTime = 0.7f;

    readonly Dictionary<MissionName, MissionBase> m_MissionDic = [];
    readonly Dictionary<string, Template> m_MissionTemplateDic = [];

    public Node m_MissionParent { get; private set; } = null!;

    /// <summary>The open chapter's controller.</summary>
    public MissionBase? m_MissionNow { get; private set; }

    public MissionSceneBase? NowOpenScene { get; private set; }
    public bool isInitBag { get; set; }

    public void Init() => m_MissionParent = UIRoot.Instance.m_MissionPanel;

    /// <summary>Builds and opens a chapter, on the stores of <see cref="GameDataManager.LastMission"/>.</summary>
    /// <returns>False when its template is missing or broken. No chapter is open then.</returns>
    public bool OpenMission(MissionName chapter)
    {
        // Closing also takes the chapter out of m_MissionDic, so the ClearAll below does not
        // destroy its node a second time.
        if (m_MissionNow != null)
            CloseMissionNow();
        World.Log.Info($"GetNowChapter(){GetNowChapter()}GameDataManager.NowChapter{GameDataManager.NowChapter}");
        // Taken from LastMission, not from the argument, so a caller sets LastMission first, as
        // MissionBase.Btn_GoToMission does. Opening the chapter then sets LastMission to the
        // argument.
        GameDataManager.NowChapter = GetNowChapter();
        if (!DataMgr.IsGuide())
            ForgetUnfinishedTutorial();
        ClearAll();
        // Both bundles load synchronously, and one that is already known is left alone. They must
        // be in before Build, because LoadAsset only searches loaded bundles.
        AssetBundleManager.Instance.LoadAssetBundleName(LoadNowTexturesAsset((int)chapter));
        AssetBundleManager.Instance.LoadAssetBundleName(LoadNowChapterAsset((int)chapter));
        GameDataManager.GetMissionDatas();
        GameDataManager.ClearNegotiateData();
        Window_Bag.GetWindow()?.InitBag();
        isInitBag = false;
        // Stays null when Build finds no usable template, which skips Open and makes the method
        // return false.
        m_MissionNow = Build(chapter);
        m_MissionNow?.Open();
        return m_MissionNow != null;
    }

    public void CloseMissionNow()
    {
        if (m_MissionNow is { } mission)
        {
            mission.Close();
            m_MissionDic.Remove(mission.m_MissionName);
            mission.Node.Destroy();
        }
        PopMgr.Instance.ClearAll();
        BagPopMgr.Instance.ClearAll();
        m_MissionNow = null;
    }

    /// <summary>Destroys every chapter that was built and forgets their templates.</summary>
    public void ClearAll()
    {
        foreach (var mission in m_MissionDic.Values)
            mission.Node.Destroy();
        m_MissionDic.Clear();
        PopMgr.Instance.ClearAll();
        lock (m_MissionTemplateDic)
            m_MissionTemplateDic.Clear();
    }

    /// <summary>
    /// A LastMission of -1 counts as chapter 0; other values pass unchanged.
    /// </summary>
    public int GetNowChapter() => GameDataManager.LastMission is -1 ? 0 : GameDataManager.LastMission;

    /// <summary>
    /// Mission0 is also the answer when no chapter is open, so check m_MissionNow to tell the two
    /// apart.
    /// </summary>
    public MissionName GetNowMissionName() => m_MissionNow?.m_MissionName ?? MissionName.Mission0;

    /// <summary>The name of a chapter's template bundle.</summary>
    public string LoadNowChapterAsset(int n) => "rv_prefabchapter" + n;

    /// <summary>
    /// The names contain "chapter", which is what AssetBundleManager.UnloadMission looks for, so a
    /// renamed bundle would stay loaded.
    /// </summary>
    public string LoadNowChapterAsset() => LoadNowChapterAsset(GetNowChapter());

    /// <summary>The name of a chapter's picture bundle.</summary>
    public string LoadNowTexturesAsset(int n) => "rv_textureschapter" + n;

    public string LoadNowTexturesAsset() => LoadNowTexturesAsset(GetNowChapter());

    public void OpenMissionSceneNoAnim(MissionSceneBase scene, Action? action = null)
    {
        SwitchTo(scene);
        scene.Open();
        action?.Invoke();
    }

    public void OpenMissionScene(MissionSceneBase scene, Action? action = null)
    {
        if (scene.m_IsDrakOpen)
            UIRoot.Instance.ShowBlack(delayTime, SwitchBehindBlack);
        else
            OpenMissionSceneNoAnim(scene, action);

        void SwitchBehindBlack()
        {
            SwitchTo(scene);
            UIRoot.Instance.HideBlack(delayTime);
            // The float overload counts seconds, while the int one would wait a single frame. With
            // delayTime 0.7 the scene opens 0.56 seconds after HideBlack is called, shortly before
            // that time is up. Open runs before the action, and a null action adds nothing.
            DelayCallAction.Instance.DelayStart(0.8f * delayTime, scene.Open + action);
        }
    }

    /// <summary>
    /// Returns null, after a log entry, for an unknown name. With a dark fade the scene is returned
    /// before it has been opened.
    /// </summary>
    public MissionSceneBase? OpenMissionSceneByName(string name, bool isAnim = true)
    {
        var scene = MissionManagerEx.Instance.GetMissionSceneBase(name);
        if (scene == null)
            World.Log.Info("============当前关卡中没有对应的场景================:" + name);
        else if (isAnim)
            OpenMissionScene(scene);
        else
            OpenMissionSceneNoAnim(scene);
        return scene;
    }

    public void CloseMissionScene(MissionSceneBase scene, Action? action = null)
    {
        scene.Close();
        action?.Invoke();
    }

    public virtual void CompleteChapter() { }

    /// <summary>The first tutorial cannot be taken up halfway, so until it is done the prologue starts afresh.</summary>
    static void ForgetUnfinishedTutorial()
    {
        // Runs before OpenMission calls GetMissionDatas, so the deletions come ahead of that step.
        GameDataManager.ClearMissionDatas(0);
        FileManager.DeleteFile(GameDataManager.m_GameName);
        TipManager.Instance.DeleteSave();
    }

    MissionBase? Build(MissionName chapter)
    {
        // Checked before anything is cleared, so a missing template leaves the registries of
        // MissionManagerEx as they were.
        if (FindTemplate(chapter) is not { } template)
            return null;
        // Must precede mission.Init, which registers the new chapter's panels and pops there;
        // clearing afterwards would lose them.
        MissionManagerEx.Instance.ClearAll();
        var mission = template.Instantiate(m_MissionParent).Get<MissionBase>();
        mission.Init(chapter);
        return m_MissionDic[chapter] = mission;
    }

    Template? FindTemplate(MissionName chapter)
    {
        string name = chapter.ToString();
        string bundle = LoadNowChapterAsset((int)chapter);
        try
        {
            lock (m_MissionTemplateDic)
            {
                var template =
                    m_MissionTemplateDic.GetValueOrDefault(name)
                    ?? AssetBundleManager.Instance.LoadAsset<Template>(bundle, name);
                // Only a template whose prototype carries a MissionBase is cached and returned,
                // which Build relies on. A null template fails this test too and ends in the error
                // below.
                if (template?.Prototype.Find<MissionBase>() != null)
                    return m_MissionTemplateDic[name] = template;
            }
            World.Log.Error($"The bundle {bundle} has no chapter {name}.");
        }
        catch (ContentException error)
        {
            World.Log.Error(error.Message);
        }
        return null;
    }

    void SwitchTo(MissionSceneBase scene)
    {
        // Panels are closed only when an earlier scene is being replaced. The new scene is just
        // activated here; calling its Open is left to the caller, so that a fade can delay it.
        if (NowOpenScene != null)
        {
            NowOpenScene.Close();
            PanelMgr.Instance.CloseAllPanel();
        }
        scene.SetActiveTrue();
        NowOpenScene = scene;
    }
}
