namespace Ravelmoor.Chapters.Chapter5;

/// <summary>Miss Linnet's chapter: her school. Each half has its own music, and the chapter ends in her negotiation.</summary>
public sealed class Mission5 : MissionBase
{
    public const int WinningScore = 80;
    const string Opening = "D5_021";

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(IsInP1Panel() ? "P5_1" : "P5_2");
    }

    /// <summary>The closing paragraph for a negotiation's score.</summary>
    public static string Closing(int score) => score >= WinningScore ? "D5_035" : "D5_036";

    public void ShowNegotiation() => Window_Negotiate.StartChat(Opening, OnParagraphEnd, false);

    /// <summary>Either wrench has already been put to use.</summary>
    public void OnClickOne()
    {
        if (DataMgr.IsDo("UseRVL_5JXLW_Wrench1") || DataMgr.IsDo("UseRVL_5XXDM_Wrench"))
            UIRoot.Instance.ShowTop("5_311");
    }

    void OnParagraphEnd(ChatEndItem end)
    {
        // The paragraphs whose end settles the negotiation.
        if (end.ChatId is not ("D5_034" or "D5_033" or "D5_030"))
            return;
        int score = GameDataManager.GetNegotiateScore(GameDataManager.LastMission);
        Window_Chat.StartChatNoSave(Closing(score), _ => BackToStart());
    }
}
