namespace Ravelmoor.Chapters.Chapter8;

/// <summary>
/// Silas Crane's chapter: the bus, and the end of the story. Only a perfect negotiation lets him go; its two endings
/// are films that the chapter template holds, the bad one first.
/// </summary>
public sealed class Mission8 : MissionBase
{
    public const int WinningScore = 100;
    public const int BadEnding = 0;
    public const int GoodEnding = 1;
    const string Opening = "D8_006";
    const float FadeSeconds = 1;

    public OperationMoveItem[] RubbishItem = [];
    public OperationItem[] m_MouseItem = [];

    /// <summary>The two ending films: the bad one, then the good one.</summary>
    public Node[] m_EndingObject = [];

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGM("P8");
    }

    /// <summary>The closing paragraph for a negotiation's score: nothing short of all of it is enough.</summary>
    public static string Closing(int score) => score >= WinningScore ? "D8_021" : "D8_022";

    /// <summary>Whether the negotiation is settled when this paragraph ends.</summary>
    public static bool IsFinal(string paragraph) => paragraph is "D8_020" or "D8_038";

    /// <summary>The music of an ending.</summary>
    public static string EndingMusic(int index) => index == GoodEnding ? "Wish" : "Revenge";

    public void ShowNegotiation() => Window_Negotiate.StartChat(Opening, OnParagraphEnd, false);

    /// <summary>Plays an ending's film under a fade from black, with the story's last music.</summary>
    public void GameOver(int index)
    {
        var root = UIRoot.Instance;
        root.ShowBlack(
            FadeSeconds,
            () =>
            {
                SoundManager.Instance.PlayBGM(EndingMusic(index));
                root.HideUI();
                // The last answer's gauge may still be counting; the film is watched without it.
                WindowManager.Instance.FindWindow<WindowBase>(WindowName.Window_Consciousness)?.Close();
                LeaveTheStage();
                m_EndingObject[index].SetActive(true);
                root.HideBlack(FadeSeconds);
            }
        );
    }

    /// <summary>The good film has ended: the credits roll.</summary>
    public void GoodCGEnd()
    {
        var root = UIRoot.Instance;
        root.ShowBlack(0, () => root.HideBlack(FadeSeconds, RollCredits));
    }

    /// <summary>The bad film has ended: back to the clinic.</summary>
    public void BadCGEnd() => BackToStart();

    public void CompleteRubbish()
    {
        if (RubbishItem.All(item => item.m_Value != 0))
            DataMgr.SaveDo("CompleteRubbish");
    }

    public void CompleteMouse()
    {
        if (m_MouseItem.All(item => item.m_Value != 0))
            DataMgr.SaveDo("CompleteMouseMove");
    }

    /// <summary>
    /// The rooms are shown on a layer above the chapter's own node, where the films are: the room of the last word is
    /// closed behind the black, or it would stand in front of the ending.
    /// </summary>
    static void LeaveTheStage()
    {
        var panels = PanelMgr.Instance;
        while (panels.GetCurrentPanel() is { } scene)
            panels.ClosePanelNoAnim(scene);
    }

    void RollCredits()
    {
        m_EndingObject[GoodEnding].SetActive(false);
        Window_End.OpenWindow().OpenTyep(0);
    }

    void OnParagraphEnd(ChatEndItem end)
    {
        int score = GameDataManager.GetNegotiateScore(GameDataManager.LastMission);
        World.Log.Info("GameDataManager.m_SuccessRate" + score);
        // The window reports every paragraph it plays; only the last one of the dialogue settles it.
        if (!end.IsLast || !IsFinal(end.ChatId))
            return;
        string closing = Closing(score);
        Window_Chat.StartChatNoSave(closing, _ => GameOver(closing == "D8_021" ? GoodEnding : BadEnding));
    }
}
