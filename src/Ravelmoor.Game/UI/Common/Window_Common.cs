/*
 * Keeps the bar of controls shown over a chapter and carries out their clicks. Puzzles lend it
 * actions: ShowSkipBtn and ShowResetBtn reveal a button and store its callback, and the matching
 * Hide methods take both away again. The Btn_ handlers then run the stored callback or open
 * another window, in many cases through Click, which adds the button sound. Init has to come
 * before Open, because Open may start the wobble that InitTips builds. The gold label is a copy,
 * so RefreshTotalGold must be called after the gold changes.
 */
namespace Ravelmoor.Game.UI;

/// <summary>The controls over every chapter scene: gold, hints, and the buttons that puzzles switch on.</summary>
public sealed partial class Window_Common : WindowBase
{
    const int FirstChapterNameId = 150;

    public Label m_GoldText = null!;
    public Label m_MissionNameText = null!;
    public Image m_SkipImage = null!;
    public Label m_SkipNumText = null!;
    public Label m_SkipText = null!;
    public Image m_ResetImage = null!;
    public Label m_ResetText = null!;
    public Image m_GamePlayImage = null!;
    public Label m_GamePlayText = null!;
    public Label m_TipText = null!;
    public Label m_FreeText = null!;
    public Node m_HelpTrans = null!;
    public Node m_Item = null!;
    public Node m_Map = null!;
    public Node m_Delete = null!;

    Action? m_SkipCallBack;
    Action? m_ResetCallBack;

    public string m_MissionNameID { get; private set; } = "";
    public string m_gamePlayInfo { get; private set; } = "";
    public int m_SkipNum { get; private set; }

    /// <summary>Opens nothing while a developer has hidden the interface.</summary>
    public static Window_Common? OpenWindow() =>
        GameDataManager.IsHideUI ? null : WindowManager.Instance.OpenWindow<Window_Common>(WindowName.Window_Common);

    public static Window_Common? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_Common>(WindowName.Window_Common);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Common);

    public override void Init(WindowName name)
    {
        base.Init(name);
        InitClickEffect();
        RefreshLanguageText();
        InitTips();
    }

    public override void Open()
    {
        base.Open();
        RefreshTotalGold();
        // A wait that ran out while the window was closed starts the wobble now, not at the next
        // update.
        WobbleWhenDue();
        if (GameDataManager.IsDubug)
            ActiveObject([m_Item, m_Map], true);
    }

    public void RefreshLanguageText()
    {
        m_SkipText.SetText("208");
        m_ResetText.SetText("213");
        m_GamePlayText.SetText("211");
        m_TipText.SetText("126");
        m_FreeText.SetText("205");
    }

    public void RefreshTotalGold() => m_GoldText.Text = $"{GameDataManager.Gold}";

    public void RefreshName(MissionBase Mission)
    {
        // Text ids of chapter names run from 150 by mission number: mission 2 gives "152".
        m_MissionNameID = $"{(int)Mission.m_MissionName + FirstChapterNameId}";
        m_MissionNameText.SetText(m_MissionNameID);
    }

    /// <summary>
    /// SkipNum is the price in gold, which Btn_Skip charges; 50 shows as x50.
    /// </summary>
    public void ShowSkipBtn(int SkipNum, Action? SkipCallBack)
    {
        m_SkipImage.Node.SetActive(true);
        (m_SkipNum, m_SkipCallBack) = (SkipNum, SkipCallBack);
        m_SkipNumText.Text = $"x{SkipNum}";
    }

    public void HideSkipBtn()
    {
        m_SkipImage.Node.SetActive(false);
        // Without a callback Btn_Skip charges nothing, though m_SkipNum keeps the old price.
        m_SkipCallBack = null;
    }

    public void ShowResetBtn(Action? resetCallBack)
    {
        m_ResetImage.Node.SetActive(true);
        m_ResetCallBack = resetCallBack;
    }

    public void HideReset()
    {
        m_ResetImage.Node.SetActive(false);
        m_ResetCallBack = null;
    }

    /// <summary>
    /// The info is a text id, handed on to ShowContent when the button is clicked; an empty one
    /// opens nothing.
    /// </summary>
    public void ShowGamesArePlayed(string info)
    {
        m_GamePlayImage.Node.SetActive(true);
        m_gamePlayInfo = info;
    }

    public void HideGamesArePlayed() => m_GamePlayImage.Node.SetActive(false);

    public void Btn_Skip()
    {
        SoundManager.Instance.PlayButtonEffect();
        // PayAfter takes the price even when it has nothing to deliver, so a null callback must be
        // stopped here.
        if (m_SkipCallBack != null)
            Purse.PayAfter(m_SkipNum, m_SkipCallBack);
    }

    public void Btn_Reset() => Click(m_ResetCallBack);

    /// <summary>
    /// With isShowAd, the 1 is passed through the dialog to FreeGold.WatchVideo, unless the ad
    /// maximum is already reached.
    /// </summary>
    public void Btn_Store(bool isShowAd = false)
    {
        if (isShowAd)
            Window_CW.OpenWindow().ShowADConfirm(1);
        else
            Window_Store.OpenWindow();
    }

    public void Btn_Lucky() => Show(WindowName.Window_Lucky);

    public void Btn_Help() => Window_AlreadyBuyTip.OpenWindow();

    public void OnClickGamesArePlayed()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (!string.IsNullOrEmpty(m_gamePlayInfo))
            Window_GamesPlayed.OpenWindow().ShowContent(m_gamePlayInfo);
    }

    public void Btn_BackToStart() => Click(OpenSettingsWithHome);

    public void Btn_PanelClose() => Click(() => PanelMgr.Instance.ClosePanel());

    public void Btn_PopClose() => Click(() => PopMgr.Instance.ClosePop());

    public void Btn_PlayPrompt() => SoundManager.Instance.PlayButtonEffect();

    public void Btn_Map() => Click(() => Show(WindowName.Window_Map));

    public void Btn_Item() => Click(() => Show(WindowName.Window_GetBagItem));

    public void Btn_Delete() => GameDataManager.DeleteLastMissionData();

    /// <summary>
    /// The home button is switched on after the opening, so nothing done while opening can undo it.
    /// </summary>
    internal static void OpenSettingsWithHome() =>
        WindowManager.Instance.OpenWindow<Window_Setting>(WindowName.Window_Setting).m_HomeGo.SetActive(true);

    static void Show(WindowName name) => WindowManager.Instance.OpenWindow<WindowBase>(name);

    /// <summary>
    /// The sound plays even when action is null, so a press of the reset button after HideReset
    /// runs nothing else.
    /// </summary>
    static void Click(Action? action)
    {
        SoundManager.Instance.PlayButtonEffect();
        action?.Invoke();
    }
}
