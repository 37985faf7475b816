/*
 * Makes a button for each MPanelBase scene of the loaded mission and jumps to the scene whose
 * button is clicked. Open compares the chapter with the one the buttons were made for, and
 * rebuilds them through CreateBtn only when it differs. Btn_GoPanel opens the scene and closes the
 * map.
 */
namespace Ravelmoor.Game.UI;

/// <summary>For developers: a button to each scene of the open chapter.</summary>
public sealed class Window_Map : WindowBase
{
    public Node m_MaskTrans = null!;
    public Node m_Scenes = null!;

    readonly Dictionary<string, Node> m_DicBtns = [];

    /// <summary>The chapter that the buttons were made for.</summary>
    int? NowChapter;

    public static Window_Map OpenWindow() => WindowManager.Instance.OpenWindow<Window_Map>(WindowName.Window_Map);

    public static Window_Map? GetWindow() => WindowManager.Instance.GetWindow<Window_Map>(WindowName.Window_Map);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Map);

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_MaskTrans.Size = UIRoot.Instance.m_FullScreenSize;
    }

    public override void Open()
    {
        // NowChapter is null before the first opening, which differs from any chapter number, so
        // the buttons are made then.
        if (NowChapter != GameDataManager.NowChapter)
        {
            foreach (var button in m_DicBtns.Values)
                button.Destroy();
            m_DicBtns.Clear();
            NowChapter = GameDataManager.NowChapter;
            CreateBtn();
        }
        base.Open();
    }

    /// <summary>
    /// Only adds buttons, so the caller must have destroyed and cleared the old ones.
    /// </summary>
    public void CreateBtn()
    {
        foreach (var (name, panel) in MissionManagerEx.Instance.m_PanelDic.Where(entry => entry.Value is MPanelBase))
        {
            var button = m_DicBtns[name] = AssetBundleManager.GetPrefabs("Btn_Map")!.Instantiate(m_Scenes);
            button.FindChild("Text")!.Get<Label>().Text = panel.Name;
            // Goes by the dictionary key; the caption above is the panel's own name.
            button.Get<Button>().OnClick.AddListener(() => Btn_GoPanel(name));
        }
    }

    public void Btn_GoPanel(string panelName)
    {
        PanelMgr.Instance.OpenPanelByName(panelName);
        PopMgr.Instance.CloseAllPop();
        Close();
    }
}
