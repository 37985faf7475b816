namespace Ravelmoor.Game.Core;

/// <summary>One text in the four languages.</summary>
public class LanguageInfo
{
    public string ID = "";
    public string Ch = "";
    public string En = "";
    public string Ja = "";
    public string Ch_TW = "";

    /// <summary>The text in the current language.</summary>
    public string GetText() => GetText(GameDataManager.Language);

    public string GetText(int language) => LanguageCode.Choose(language, Ch, En, Ja, Ch_TW);
}
