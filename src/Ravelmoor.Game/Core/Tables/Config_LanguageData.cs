using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The table of every text but the dialogue lines and the words of the progress features.</summary>
public sealed class Config_LanguageData : DataBase
{
    public LanguageInfo[] languageText = [];

    Dictionary<string, LanguageInfo> byId = [];

    public static Config_LanguageData? Create(string fileName) =>
        Tables.Config<Config_LanguageData>(fileName, t => t.Index());

    public LanguageInfo? GetLanguageInfoById(string id) => byId.GetValueOrDefault(id);

    public string GetLanguageById(string id, int nowLanguage)
    {
        if (GetLanguageInfoById(id) is { } row)
            return row.GetText(nowLanguage);
        // The caller shows the id instead, which no player should see: a fault, so that no test that meets it passes.
        World.Current.Log.Missing("没找到对应的多语言数据 ID:" + id);
        return "";
    }

    void Index() =>
        byId = Tables.IndexById(m_DataFileName, languageText ??= [], row => row.ID, "------>多语言表有相同的ID: ");
}
