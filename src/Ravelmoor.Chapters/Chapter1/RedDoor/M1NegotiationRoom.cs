/*
 * Runs the negotiation chat and, when it ends on one of three closing ids, picks the last chat by
 * score and hands it the mission's BackToStart.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The room behind the red door, where Mrs Harrowby waits and the chapter ends.</summary>
public sealed class M1NegotiationRoom : MPanelBase
{
    const int WinningScore = 80;

    public Image m_AeolianBellsImage = null!;
    public MissionBase m_Misson = null!;

    public void ShowAeolianBells() => m_AeolianBellsImage.Node.SetActive(true);

    public void ShowNegotiation() => Window_Negotiate.StartChat("D1_039", OnParagraphEnd, false);

    void OnParagraphEnd(ChatEndItem end)
    {
        // Other endings are ignored, so they bring no verdict.
        if (end.ChatId is not ("D1_052" or "D1_053" or "D1_054"))
            return;
        int score = GameDataManager.GetNegotiateScore(GameDataManager.LastMission);
        World.Log.Info("chatitem.GetSuccessRate()" + score);
        // A score of 79 leads to D1_055, and 80 to D1_056.
        StartChat(score < WinningScore ? "D1_055" : "D1_056", m_Misson.BackToStart, IsSave: false);
    }
}
