namespace Ravelmoor.Game.Core;

/// <summary>The open chapter's close-ups, panels and scene views, by the names of their nodes.</summary>
public sealed class MissionManagerEx
{
    public readonly Dictionary<string, PopBase> m_PopsDic = [];

    /// <summary>In the order of the tree: a chapter that has no exit panel yet opens on the first.</summary>
    public readonly OrderedDictionary<string, PanelBase> m_PanelDic = [];

    readonly Dictionary<string, MissionSceneBase> missionSceneDic = [];

    public static MissionManagerEx Instance => World.Current.Get<MissionManagerEx>();

    public void ClearAll()
    {
        m_PopsDic.Clear();
        m_PanelDic.Clear();
        missionSceneDic.Clear();
    }

    public void AddPopBaseDic(PopBase pop) => m_PopsDic[pop.Name] = pop;

    public void AddPanelDic(PanelBase panel) => m_PanelDic[panel.Name] = panel;

    public void AddMissionSceneDic(MissionSceneBase scene) => missionSceneDic.Add(scene.Name, scene);

    public MissionSceneBase? GetMissionSceneBase(string name) => missionSceneDic.GetValueOrDefault(name);

    public void OpenMission() { }
}
