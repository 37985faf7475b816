using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The table of dialogue lines. Of two rows with one id, the first holds.</summary>
public sealed class Config_ChatTextData : DataBase
{
    public List<ChatText> chatTexts = [];

    Dictionary<string, ChatText> byId = [];

    public static Config_ChatTextData? Create(string fileName) =>
        Tables.Config<Config_ChatTextData>(fileName, t => t.Index());

    public ChatText? GetChatTextById(string id) => byId.GetValueOrDefault(id);

    void Index() =>
        byId = Tables.Index(
            (chatTexts ??= []).Where(row => !string.IsNullOrEmpty(row.ID)),
            row => row.ID,
            id => Log.e("------>对话多语言配置表有相同的ID: " + id)
        );

    /// <summary>One line, and how it is spoken.</summary>
    public sealed class ChatText : LanguageInfo
    {
        /// <summary>The speaker, and the name of the portrait.</summary>
        public string RoleID = "";

        /// <summary>Above 0, the screen shakes.</summary>
        public int Shake;

        public string SoundName = "";
        public int FaceType;
    }
}
