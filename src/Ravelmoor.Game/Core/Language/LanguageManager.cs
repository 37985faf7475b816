namespace Ravelmoor.Game.Core;

/// <summary>Turns text ids into the player's language. An id with no text is shown as it is.</summary>
public sealed class LanguageManager
{
    public Config_LanguageData? m_Data;

    public static LanguageManager Instance => World.Current.Get<LanguageManager>();

    /// <summary>The code of the device's own language.</summary>
    public static int GetNowLanguage() =>
        World.Current.Device.GetSystemLanguage() switch
        {
            SystemLanguage.ChineseSimplified => LanguageCode.Chinese,
            SystemLanguage.ChineseTraditional => LanguageCode.TraditionalChinese,
            SystemLanguage.Japanese => LanguageCode.Japanese,
            _ => LanguageCode.English,
        };

    public static string GetText([TextId] string id) => Instance.GetLanguageText(id);

    /// <summary>Gives Han characters the shapes that they have in the current language.</summary>
    internal static void ApplyTypography() =>
        World.Current.Get<Typography>().Language = LanguageCode.Choose(
            GameDataManager.Language,
            "zh-CN",
            "en",
            "ja",
            "zh-TW"
        );

    public void Init()
    {
        if (!GameDataManager.GetSetttingData("Language", false))
            GameDataManager.Language = GetNowLanguage();
        ApplyTypography();
        m_Data = Config_LanguageData.Create("LanguageText");
    }

    public string GetLanguageText(string id) =>
        m_Data?.GetLanguageById(id, GameDataManager.Language) is { Length: > 0 } text ? text : id;

    /// <summary>The same, with every written-out "\u3000" turned into an ideographic space.</summary>
    public string GetLanguageTextEscape(string id) => GetLanguageText(id).Replace(@"\u3000", "\u3000");
}
