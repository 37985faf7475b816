using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>
/// The entry component. It loads the fixed bundles, builds the managers in their order, and afterwards takes the
/// player into chapters and back to the hub.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>The root canvas's template in the window-layout bundle.</summary>
    public const string RootTemplate = "UIRoot";

    const string OneAdMaxCount = "OneAdMaxCount";
    const float PreparationDelaySeconds = 0.3f;

    bool isTamsel = true;

    public static GameManager Instance =>
        World.Current.Find<GameManager>() ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>The partner edition with a daily ad rule of its own.</summary>
    public static bool IsTamsel => World.Current.Find<GameManager>()?.isTamsel ?? true;

    /// <summary>Whether start-up has taken its time reading.</summary>
    public bool IsGetServerTime { get; private set; }

    public bool LoadAssetBundlOk { get; set; }
    public bool IsGameStart { get; set; }

    public void Init()
    {
        SDK_Init.Init();
        GameDataManager.Init();
        var root =
            AssetBundleManager.GetPrefabs(RootTemplate)
            ?? throw new FileNotFoundException($"{RootTemplate} is missing.");
        root.Instantiate(Node).Get<UIRoot>().Init();
        WindowManager.Instance.Init();
        MissionManager.Instance.Init();
        SoundManager.Instance.Init();
        LanguageManager.Instance.Init();
        GetServerTime();
        StarGame();
        StartRoutine(PrepareOnceTheLogoShows());
        IAPManager.Instance.OnExtraGameData = OnExtraGameData;
        EventCenter.AddEvent(this, EventCenterName.LoginOut, BackGame);
        EventCenter.AddEvent(this, EventCenterName.SwitchAccount, BackGame);
    }

    /// <summary>Enters a chapter behind the black. The caller sets <see cref="GameDataManager.LastMission"/> first.</summary>
    public void StartMission(MissionName name, Action? blackAction = null)
    {
        var building = World.Find<Preloader>()?.PrepareInstead($"chapter{(int)name}");
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                blackAction?.Invoke();
                if (building is { IsCompleted: false })
                    StartRoutine(EnterOnceBuilt(name, building));
                else
                    EnterMission(name);
            }
        );
    }

    /// <summary>Whether the black is up until a worker has built the chapter that is being entered.</summary>
    public bool IsWaitingForChapter { get; private set; }

    /// <summary>
    /// A chapter's templates take up to a second to build, which in one step would stop the music and every frame.
    /// A worker builds them while the black fades in, and the black stays until it is done.
    /// </summary>
    IEnumerator EnterOnceBuilt(MissionName name, Task building)
    {
        IsWaitingForChapter = true;
        while (!building.IsCompleted)
            yield return null;
        IsWaitingForChapter = false;
        EnterMission(name);
    }

    public void BackToStart()
    {
        if (MissionManager.Instance.m_MissionNow != null)
            InterruptChapter();
        if (Window_Common.GetWindow() is { } controls)
        {
            controls.HideSkipBtn();
            controls.HideGamesArePlayed();
        }
        MissionManager.Instance.CloseMissionNow();
        Window_Common.CloseWindow();
        Window_Bag.CloseWindow();
        Window_Clinic.OpenWindow();
        var root = UIRoot.Instance;
        root.CloseBreakButton();
        root.m_PanelParent.Scale = Vector2.One;
        root.m_PanelParent.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Takes the time reading, and on the first run records the first-run settings.</summary>
    public void GetServerTime()
    {
        GameDataManager.ServerTime = Tools.GetNowTimeStamp();
        ServerBackInfo(GameDataManager.ServerTime);
        IsGetServerTime = true;
    }

    public void GameTimeScale(float scale) =>
        World.Clock.TimeScale = SoundManager.Instance.m_ASBGM.Pitch = SoundManager.Instance.m_ASEffect.Pitch = scale;

    public void ShowPrivacy() { }

    protected override void OnCreated()
    {
        isTamsel = !Platform.IsVqk && !Platform.IsGooglePlay;
        World.Set(this);
        AssetBundleManager.Instance.Init();
        foreach (var bundle in Enum.GetValues<AssetBundleNames>())
            AssetBundleManager.Instance.LoadAssetBundleAsync(bundle);
        StartRoutine(InitOnceLoaded());
    }

    protected override void OnUpdate()
    {
        // Until start-up has opened the settings, the time of the last reset cannot be read.
        if (!IsGetServerTime || !Tools.IsGetServerTime() || Tools.GetNowTimeStamp() <= GameDataManager.AdRefenshTime)
            return;
        GameDataManager.AdRefenshTime = Tools.GetNow24TimeStamp(true);
        ResetAdCount();
    }

    /// <summary>
    /// The clinic's and the common templates and sounds are prepared on workers, which on a busy machine took the cores
    /// that the logo's first picture was waiting for. The clinic opens only once the logo has shone, seconds later.
    /// </summary>
    IEnumerator PrepareOnceTheLogoShows()
    {
        yield return Wait.Seconds(PreparationDelaySeconds);
        World.Find<Preloader>()?.Prepare("clinic", "common");
    }

    IEnumerator InitOnceLoaded()
    {
        while (AssetBundleManager.Instance.IsLoadAseetBundle)
            yield return null;
        Init();
    }

    void EnterMission(MissionName name)
    {
        var root = UIRoot.Instance;
        root.CloseBreakButton();
        root.m_Grain.Enabled = false;
        root.HideBlack(1);
        Window_Clinic.CloseWindow();
        Window_Dossier.CloseWindow();
        if (MissionManager.Instance.OpenMission(name))
        {
            Window_Common.OpenWindow();
            Window_Bag.OpenWindow();
            return;
        }
        InterruptChapter();
        BackToStart();
        root.ShowTop("Clinic.Unwritten");
    }

    /// <summary>A chapter can be left in the middle of anything, and none of that may stay over the hub or block it.</summary>
    static void InterruptChapter()
    {
        WindowManager.Instance.DropWindows(
            WindowName.Window_Chat,
            WindowName.Window_Negotiate,
            WindowName.Window_Consciousness,
            WindowName.Window_AlreadyBuyTip,
            WindowName.Window_GamesPlayed
        );
        Guide.Instance.PutAway();
        UIRoot.Instance.m_GameTouchGo.SetActive(false);
        UIRoot.Instance.m_UITouchGo.SetActive(false);
    }

    void ResetAdCount()
    {
        if (!IsTamsel)
        {
            GameDataManager.AdCount = 0;
            World.Log.Info("___广告时间重置___");
        }
        else if (DataMgr.IsDoSetting(OneAdMaxCount))
        {
            GameDataManager.AdCount = 0;
            GameDataManager.AdMaxCount = GameDataManager.m_EveryTimeCount;
        }
    }

    void StarGame()
    {
        World.Log.Info("logotran init");
        var logo = LogoTransition.OpenLogoTransition();
        logo.IsGoStartWindow = true;
        logo.StartWindow(() =>
        {
            World.Log.Info("Window_Start init");
            Window_Clinic.OpenWindow();
        });
        if (IsTamsel && DataMgr.IsDoSetting(OneAdMaxCount))
            GameDataManager.AdMaxCount = GameDataManager.m_EveryTimeCount;
    }

    static void ServerBackInfo(long now)
    {
        GameDataManager.ServerBackInfo = true;
        if (GameDataManager.GetSetttingData("SaveInstallTime", false))
            return;
        GameDataManager.SaveSetting("InstallTime", StoredText.Of(now));
        DataMgr.SaveDoSetting("SaveInstallTime");
        GameDataManager.IsOpenSound = true;
        GameDataManager.IsOpenBgSound = true;
        GameDataManager.IsShowAd = true;
        GameDataManager.LuckyCount = GameDataManager.BaseLuckyCount;
    }

    static void BackGame(object? _) => Instance.BackToStart();

    /// <summary>Credits a purchase that arrives while nothing waits for it.</summary>
    static void OnExtraGameData(bool success, IAPResult result)
    {
        if (IAPManager.Instance.GetIAPItemByID(result.ID) is not { } product)
            return;
        var store = Window_Store.GetWindow();
        (store ?? Window_Store.OpenWindow()).BuyPuoductCall(success, product);
        if (store == null)
            WindowManager.Instance.CloseWindow(WindowName.Window_Store);
    }
}
