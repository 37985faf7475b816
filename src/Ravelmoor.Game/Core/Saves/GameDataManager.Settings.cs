namespace Ravelmoor.Game.Core;

// The typed settings. A stored text that is not a number reads as the default.
public static partial class GameDataManager
{
    const int StartingAttribute = 10;

    /// <summary>One of the codes of <see cref="LanguageCode"/>.</summary>
    public static int Language
    {
        get => DataMgr.GetSettingInt("Language", LanguageCode.Chinese);
        set
        {
            DataMgr.SaveSettingInt("Language", value);
            LanguageManager.ApplyTypography();
        }
    }

    /// <summary>The chapter last entered.</summary>
    public static int LastMission
    {
        get => DataMgr.GetSettingInt("LastMission");
        set
        {
            DataMgr.SaveSettingInt("LastMission", value);
            if (value > LastMaxMission)
                LastMaxMission = value;
        }
    }

    public static int LastMaxMission
    {
        get => DataMgr.GetSettingInt("LastMaxMission");
        set => DataMgr.SaveSettingInt("LastMaxMission", value);
    }

    /// <summary>The chapter whose stores are open.</summary>
    public static int NowChapter
    {
        get => DataMgr.GetSettingInt("NowChapter");
        set => DataMgr.SaveSettingInt("NowChapter", value);
    }

    public static int Gold
    {
        get => DataMgr.GetSettingInt("Gold");
        set
        {
            DataMgr.SaveSettingInt("Gold", value);
            RefreshGold();
        }
    }

    /// <summary>Rewarded videos watched today.</summary>
    public static int AdCount
    {
        get => DataMgr.GetSettingInt("AdCount");
        set => DataMgr.SaveSettingInt("AdCount", value);
    }

    /// <summary>The daily cap is lifted: a cap can be stored, but this always reads as out of reach.</summary>
    public static int AdMaxCount
    {
        get => 999999;
        set => _AdMaxCount = value;
    }

    /// <summary>When <see cref="AdCount"/> is next reset.</summary>
    public static long AdRefenshTime
    {
        get => StoredText.ToLong(GetSetttingData("AdRefenshTime", "")) ?? 0;
        set => SaveSetting("AdRefenshTime", StoredText.Of(value));
    }

    /// <summary>Whether a purchase has removed the interstitials.</summary>
    public static bool IsBuyAd
    {
        get => GetSwitch("BuyAd", false);
        set => SetSwitch("BuyAd", value);
    }

    /// <summary>Whether the player has rated the game.</summary>
    public static bool IsAppraise
    {
        get => GetSwitch("Appraise", false);
        set => SetSwitch("Appraise", value);
    }

    public static bool IsOpenBgSound
    {
        get => GetSwitch("OpenSoundBg", true);
        set => SetSwitch("OpenSoundBg", value);
    }

    public static bool IsOpenSound
    {
        get => GetSwitch("OpenSound", true);
        set => SetSwitch("OpenSound", value);
    }

    public static bool IsOpenShake
    {
        get => GetSwitch("OpenShake", true);
        set => SetSwitch("OpenShake", value);
    }

    public static int LuckyTime
    {
        get => DataMgr.GetSettingInt("LuckyTime");
        set => DataMgr.SaveSettingInt("LuckyTime", value);
    }

    public static int LuckyCount
    {
        get => DataMgr.GetSettingInt("LuckyCount");
        set => DataMgr.SaveSettingInt("LuckyCount", value);
    }

    public static int LuckyDoubleBuyTime
    {
        get => DataMgr.GetSettingInt("LuckyDoubleBuyTime");
        set => DataMgr.SaveSettingInt("LuckyDoubleBuyTime", value);
    }

    public static int Communication
    {
        get => DataMgr.GetSettingInt("Communication", StartingAttribute);
        set => DataMgr.SaveSettingInt("Communication", value);
    }

    public static int Observe
    {
        get => DataMgr.GetSettingInt("Observe", StartingAttribute);
        set => DataMgr.SaveSettingInt("Observe", value);
    }

    public static int Memory
    {
        get => DataMgr.GetSettingInt("Memory", StartingAttribute);
        set => DataMgr.SaveSettingInt("Memory", value);
    }

    public static int Inference
    {
        get => DataMgr.GetSettingInt("Inference", StartingAttribute);
        set => DataMgr.SaveSettingInt("Inference", value);
    }

    /// <summary>The game day, counted from 0.</summary>
    public static int GetCurrentDay() => DataMgr.GetSettingInt("CurrentDay");

    public static void SetCurrentDay(int day)
    {
        World.Current.Log.Info($"SetCurrentDay{day}");
        DataMgr.SaveSettingInt("CurrentDay", day);
    }

    /// <summary>The current language's place in a list of four: Chinese, English, Japanese, traditional Chinese.</summary>
    public static int GetLanguageIndex() => LanguageCode.Choose(Language, 0, 1, 2, 3);

    public static void RefreshGold()
    {
        Window_AlreadyBuyTip.GetWindow()?.RefreshTotalGold();
        Window_Common.GetWindow()?.RefreshTotalGold();
        Window_Clinic.GetWindow()?.RefreshTotalGold();
    }

    static bool GetSwitch(string key, bool defaultValue) =>
        GetSetttingData(key, defaultValue.ToString()) == bool.TrueString;

    static void SetSwitch(string key, bool value) => SaveSetting(key, value.ToString());
}
