namespace Ravelmoor.Chapters.Chapter4;

/// <summary>Anders Voss's chapter: the snowfield, then the woods. Each half has its own music, and the chapter ends in his negotiation.</summary>
public sealed class Mission4 : MissionBase
{
    public const int WinningScore = 80;
    const string Opening = "D4_047";

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(IsInP1Panel() ? "P4_1" : "P4_2");
    }

    /// <summary>The closing paragraph for a negotiation's score.</summary>
    public static string Closing(int score) => score >= WinningScore ? "D4_062" : "D4_063";

    public void ShowNegotiation() => Window_Negotiate.StartChat(Opening, OnParagraphEnd, false);

    void OnParagraphEnd(ChatEndItem end)
    {
        World.Log.Info("GameDataManager.m_SuccessRate" + Window_Negotiate.GetWindow()?.GetSuccessRate());
        // The paragraphs whose end settles the negotiation.
        if (end.ChatId is not ("D4_060" or "D4_061"))
            return;
        int score = GameDataManager.GetNegotiateScore(GameDataManager.LastMission);
        Window_Chat.StartChatNoSave(Closing(score), _ => BackToStart());
    }
}
