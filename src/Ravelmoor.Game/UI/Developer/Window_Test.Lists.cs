/*
 * Fills the panel's three dropdowns and acts on a choice. BuildLists sets up the chapters and
 * items once, while ReadScene fills the scenes when the panel opens or a chapter is chosen.
 * Choosing a chapter only moves LastMission and NowChapter; choosing a scene or an item opens the
 * stores of that chapter first and then writes to them.
 */
namespace Ravelmoor.Game.UI;

// The three lists: chapters, the scenes of a chapter, and items.
public sealed partial class Window_Test
{
    public Dropdown _dropdown = null!;
    public Dropdown m_SceneDropdown = null!;
    public Dropdown m_ItemDropdown = null!;

    /// <summary>
    /// The dropdown's index is used directly on this list, so its order must match the options
    /// built from it.
    /// </summary>
    static List<Config_BagData.Config_BagInfo> Items => GameDataManager.ConfigBagData.bagItem;

    public void ReadScene(int chapter)
    {
        var bundles = AssetBundleManager.Instance;
        string templates = MissionManager.Instance.LoadNowChapterAsset(chapter);
        bundles.LoadAssetBundleName(templates);
        bundles.LoadAssetBundleName(MissionManager.Instance.LoadNowTexturesAsset(chapter));
        // Emptied first, so that a mission that fails to load does not leave the scenes of another
        // chapter.
        m_SceneDropdown.Options = [];
        if (
            bundles.LoadAsset<Template>(templates, $"Mission{chapter}")?.Prototype.Find<MissionBase>()
            is not { } mission
        )
            return;
        World.Log.Info("mission" + mission.Name);
        m_SceneDropdown.Options = [.. mission.Node.FindAll<MPanelBase>().Select(scene => scene.Name)];
    }

    static void Report(string textId, string name) =>
        UIRoot.Instance.ShowFloatingText(textId.ToLanguage().Replace("[name]", name));

    void BuildLists()
    {
        _dropdown.Options = [.. Chapters.Select(chapter => "Developer.ChapterN".ToLanguage(chapter))];
        // Set before the listener is added, so that showing the current chapter does not count as
        // choosing it.
        _dropdown.Value = GameDataManager.LastMission;
        _dropdown.OnValueChanged.AddListener(ChooseChapter);
        m_SceneDropdown.OnValueChanged.AddListener(_ => ChooseScene(m_SceneDropdown.Text));
        // An item without an ID shows its name in the brackets instead.
        m_ItemDropdown.Options =
        [
            .. Items.Select(item => $"{item.Name.ToLanguage()}({(item.ID == "" ? item.Name : item.ID)})"),
        ];
        m_ItemDropdown.OnValueChanged.AddListener(ChooseItem);
    }

    void ChooseChapter(int chapter)
    {
        GameDataManager.LastMission = chapter;
        GameDataManager.NowChapter = MissionManager.Instance.GetNowChapter();
        ReadScene(chapter);
        Report("Developer.ChapterChosen", $"{chapter}");
    }

    void ChooseScene(string scene)
    {
        OpenCurrentStores();
        DataMgr.ExitPanelName = scene;
        World.Log.Info("onValueChanged" + scene);
        Report("Developer.SceneChosen", scene);
    }

    void ChooseItem(int index)
    {
        OpenCurrentStores();
        GameDataManager.SaveGetBagData(Items[index].Name);
        Report("Developer.ItemGiven", m_ItemDropdown.Text);
        World.Log.Info($"Gave {Items[index].Name}");
    }
}
