/*
 * Picks the music by the half that the player is in when the chapter opens, and runs the closing
 * negotiation, whose paragraph ends come back to OnParagraphEnd.
 */
namespace Ravelmoor.Chapters.Chapter2;

/// <summary>Toby's chapter. Each half has its own music, and the closing talk is held here.</summary>
public sealed class Mission2 : MissionBase
{
    const string ClosingTalk = "D2_028";

    static readonly IReadOnlyList<string> Endings = ["D2_036", "D2_038", "D2_040", "D2_041"];

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM(IsInP1Panel() ? "P2_1" : "P2_2");
    }

    public void ShowNegotiation() => Window_Negotiate.StartChat(ClosingTalk, OnParagraphEnd, true);

    public void DelayedPlaySoundWoodGear(float seconds) =>
        CoroutineManager.Instance.DelayStart(seconds, () => SoundManager.Instance.PlayEffect("WoodGear"));

    void OnParagraphEnd(ChatEndItem end)
    {
        // The score is only logged and does not decide whether the chapter ends.
        int score = GameDataManager.GetNegotiateScore(GameDataManager.LastMission);
        World.Log.Info("GameDataManager.m_SuccessRate" + score);
        // Only a listed ending sends the player back to the start; after another paragraph nothing
        // more happens here.
        if (!Endings.Contains(end.ChatId))
            return;
        World.Log.Info("chatitem.GetSuccessRate()" + score);
        BackToStart();
    }
}
