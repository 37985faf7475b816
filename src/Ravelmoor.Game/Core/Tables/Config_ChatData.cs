namespace Ravelmoor.Game.Core;

/// <summary>The table of dialogue paragraphs.</summary>
public sealed class Config_ChatData : DataBase
{
    /// <summary>What stands for chapter 0 in <see cref="ChatDataInfo.NegotiateInSection"/>.</summary>
    const int PrologueSection = 100;

    public List<ChatDataInfo> chatData = [];

    Dictionary<string, ChatDataInfo> byId = [];

    public static Config_ChatData? Create(string fileName) => Tables.Config<Config_ChatData>(fileName, t => t.Index());

    public ChatDataInfo? GetChatDataInfoById(string id) => byId.GetValueOrDefault(id);

    /// <summary>How many paragraphs count towards the chapter's negotiation.</summary>
    public int GetChatCount(int mission) => Negotiation(mission).Count();

    public int GetChatCompleteCount(int mission) => Negotiation(mission).Count(row => DataMgr.IsDo(row.ID));

    /// <summary>Marks them all as read.</summary>
    public void TestChatCount(int mission)
    {
        foreach (var row in Negotiation(mission))
            DataMgr.SaveDo(row.ID);
    }

    IEnumerable<ChatDataInfo> Negotiation(int mission) =>
        chatData.Where(row => row.NegotiateInSection == (mission == 0 ? PrologueSection : mission));

    void Index() =>
        byId = Tables.IndexById(m_DataFileName, chatData ??= [], row => row.ID, "------>对话配置表有相同的ID: ");

    /// <summary>One paragraph. The lists after <see cref="OverChoose"/> have an entry for each answer.</summary>
    public sealed class ChatDataInfo
    {
        public string ID = "";

        /// <summary>The ids of its lines.</summary>
        public string[] ChatIDS = [];

        /// <summary>The answers, each "text id:next paragraph". A next paragraph of "0" ends the dialogue.</summary>
        public string[] OverChoose = [];

        /// <summary>Empty, or "key:price": open when the key is done, else for sale.</summary>
        public string[] UnlockCondition = [];

        public int[] SuccessRate = [];
        public string[] ChooseLeftTipText = [];
        public string[] ChooseGetSetItem = [];

        /// <summary>The paragraph that follows straight on.</summary>
        public string BreakID = "";

        public string EndGetSetBagItem = "";

        /// <summary>The chapter whose negotiation it counts towards; 100 for chapter 0.</summary>
        public int NegotiateInSection = -1;
    }
}
