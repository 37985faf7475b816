namespace Ravelmoor.Chapters.Chapter6;

/// <summary>Lady Corvane's chapter: her mansion. It ends in her negotiation, after which the Doctor goes home.</summary>
public sealed class Mission6 : MissionBase
{
    public const int WinningScore = 80;
    const string Opening = "D6_025";

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM("P6");
    }

    /// <summary>The closing paragraph for a negotiation's score.</summary>
    public static string Closing(int score) => score >= WinningScore ? "D6_055" : "D6_056";

    /// <summary>Whether the negotiation is settled when this paragraph ends.</summary>
    public static bool IsFinal(string paragraph) => paragraph is "D6_044" or "D6_045" or "D6_053" or "D6_054";

    public void ShowNegotiation() => Window_Negotiate.StartChat(Opening, OnParagraphEnd, false);

    void OnParagraphEnd(ChatEndItem end)
    {
        int score = GameDataManager.GetNegotiateScore(GameDataManager.LastMission);
        World.Log.Info("GameDataManager.m_SuccessRate" + score);
        if (!IsFinal(end.ChatId))
            return;
        Window_Chat.StartChatNoSave(Closing(score), _ => BackToStart());
    }
}
