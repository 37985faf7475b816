/*
 * Holds the game's running state in one State object and exposes it as static members. Each
 * property reaches that object through Now, which asks the current World for it, so the state
 * belongs to that World and not to static fields. InitConfigData has to run before the stores are
 * used: it finishes a leftover journal, opens four stores, loads the tables, then starts the
 * managers. Until then the store properties are null, which the read and save methods of this
 * class tolerate.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The owner of the game's state: the open stores, the core tables and the typed settings.</summary>
public static partial class GameDataManager
{
    /// <summary>
    /// Prefix of the save names below, so the settings are kept under Ravelmoor_Setting. A changed
    /// prefix would make Create look for other files and leave existing progress unread.
    /// </summary>
    public const string m_gameMame = "Ravelmoor";
    public const string m_SettingName = m_gameMame + "_Setting";
    public const string m_GameName = m_gameMame + "_Game";
    public const string m_AnalysisName = m_gameMame + "_Analysis";
    public const string m_NegotiateName = m_gameMame + "_Negotiate";
    public const string m_TipName = m_gameMame + "_TipsInfo";
    public const string m_InitMissionFileName = m_gameMame + "_Mission";
    public const string m_InitBagFileName = m_gameMame + "_Bag";

    public const string NoviceGuide = "NoviceGuide";
    public const string NoviceGuide2 = "NoviceGuide2";
    public const string GetRvlChild = "GetRvlChild";

    public const int m_EveryTimeCount = 5;
    public const int BaseLuckyCount = 5;

    public static Save_SettingData? SettingData => Now.Settings;
    public static Save_GameData? GameData => Now.Game;
    public static Save_AnalysisData? AnalysisData => Now.Analysis;
    public static Save_NegotiateData? NegotiateData => Now.Negotiation;
    /// <summary>
    /// InitConfigData does not itself assign this or the bag, so null stays possible after the
    /// other stores are open.
    /// </summary>
    public static Save_MissionData? MissionData => Now.Mission;
    public static Save_BagData? BagData => Now.Bag;

    public static string m_MissionFileName => MissionData?.m_DataFileName ?? "";
    public static string m_BagFileName => BagData?.m_DataFileName ?? "";

    // A table that did not load is empty.
    public static Config_BagData ConfigBagData => Now.Items;
    public static Config_ChatData ConfigChatData => Now.Paragraphs;
    public static Config_ChatTextData ConfigChatText => Now.Lines;
    public static Config_RoleData ConfigRoleData => Now.Roles;

    /// <summary>The time reading taken at start-up.</summary>
    public static ref long ServerTime => ref Now.ServerTime;

    /// <summary>
    /// Returned by ref, so an assignment through the property writes the State field directly.
    /// </summary>
    public static ref bool ServerBackInfo => ref Now.ServerBackInfo;
    public static ref bool IsShowAd => ref Now.IsShowAd;
    public static ref int _AdMaxCount => ref Now.AdMaxCount;

    /// <summary>The hidden developer mode.</summary>
    public static ref bool IsDubug => ref Now.IsDeveloper;

    /// <summary>While set, the bag and the in-scene controls do not open.</summary>
    public static ref bool IsHideUI => ref Now.IsHideUI;

    /// <summary>The purchase test mode.</summary>
    public static ref bool m_IsDebug => ref Now.IsPurchaseTest;

    static State Now => World.Current.Get<State>();

    public static void Init() => InitConfigData();

    public static void InitConfigData()
    {
        // First, because Create reads the files: a store opened earlier would hold the old
        // contents and write them back over the recovered ones at its next save.
        SaveJournal.Instance.Recover();
        Now.Settings = TemplateData.Create<Save_SettingData>(m_SettingName);
        Now.Game = TemplateData.Create<Save_GameData>(m_GameName);
        Now.Analysis = TemplateData.Create<Save_AnalysisData>(m_AnalysisName);
        Now.Negotiation = TemplateData.Create<Save_NegotiateData>(m_NegotiateName);

        Now.Items = Config_BagData.Create("BagItem") ?? new();
        Now.Paragraphs = Config_ChatData.Create("ChatData") ?? new();
        Now.Lines = Config_ChatTextData.Create("ChatTexts") ?? new();
        Now.Roles = Config_RoleData.Create("RoleData") ?? new();

        // After the stores and tables, so that a manager whose Init reads them here finds them
        // assigned; a save made earlier would meet a null store and be dropped.
        SkipManager.Instance.Init();
        TipManager.Instance.Init("TipConfig", "Tipsword", m_TipName);
        LevelManager.Instance.Init();
        ShowAdManager.Instance.Init();
        TaskManager.Instance.Init();
        ScheduleManager.Instance.Init();
        TransformationManager.Instance.Init();
        AchievementManager.Instance.Init();
        ClueManager.Instance.Init();
        PhoneChatManager.Instance.Init();
        MailManager.Instance.Init();
    }

    sealed class State
    {
        public Save_SettingData? Settings;
        public Save_GameData? Game;
        public Save_AnalysisData? Analysis;
        public Save_NegotiateData? Negotiation;
        public Save_MissionData? Mission;
        public Save_BagData? Bag;
        /// <summary>
        /// The tables start empty rather than null, so they can be read before InitConfigData.
        /// </summary>
        public Config_BagData Items = new();
        public Config_ChatData Paragraphs = new();
        public Config_ChatTextData Lines = new();
        public Config_RoleData Roles = new();
        public long ServerTime;
        public bool ServerBackInfo;
        public bool IsShowAd = true;
        public int AdMaxCount = 10;
        public bool IsDeveloper;
        public bool IsHideUI;
        public bool IsPurchaseTest;
    }
}
