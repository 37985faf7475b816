/*
 * Runs the negotiation talk on top of DialogueWindow and keeps a success rate that starts at 30.
 * OnAnswered only notes which answer was picked; ApplyChosenAnswer later adds that answer's change
 * from the current chat item and shows it on the Window_Consciousness gauge. Continue leads into
 * the next paragraph with the rate kept, and Settle stores it as the score of the last mission
 * before resetting it.
 */
namespace Ravelmoor.Game.UI;

/// <summary>The staged dialogue that closes a chapter. Answers move a success rate, which becomes the chapter's score.</summary>
public sealed partial class Window_Negotiate : DialogueWindow
{
    const int StartRate = 30;
    const int MaxRate = 100;
    const int NoAnswer = -1;

    int m_SuccessRate = StartRate;

    /// <summary>The answer whose effect on the rate is still to come: it comes when the other party replies.</summary>
    int m_ChooseIndex = NoAnswer;

    public static Window_Negotiate? GetWindow() =>
        WindowManager.Instance.GetWindow<Window_Negotiate>(WindowName.Window_Negotiate);

    public static Window_Negotiate OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_Negotiate>(WindowName.Window_Negotiate);

    /// <summary>The callback runs for each answer that leads on, and once at the end, when the score is stored.</summary>
    public static Window_Negotiate? StartChat(
        [ChatId] string ParagraphId,
        Action<ChatEndItem>? FinishedCallBack = null,
        bool IsSave = true
    )
    {
        // An open window is reused as it stands, so Open does not run again between paragraphs.
        var window = WindowManager.Instance.FindWindow<Window_Negotiate>(WindowName.Window_Negotiate);
        return (window is { IsOpen: true } ? window : OpenWindow()).StartChat1(ParagraphId, FinishedCallBack, IsSave);
    }

    public Window_Negotiate? StartChat1(string ParagraphId, Action<ChatEndItem>? FinishedCallBack, bool IsSave)
    {
        // A paragraph that is already playing skips Begin, so the callback and save flag passed
        // with it are not handed on. Null means that Begin refused.
        if (!IsPlaying(ParagraphId) && !Begin(ParagraphId, FinishedCallBack, IsSave))
            return null;
        m_CursorTrans.SetActive(Answers.Count == 0);
        return this;
    }

    public int GetSuccessRate() => m_SuccessRate;

    public override void Open()
    {
        base.Open();
        PlayBGM("Talk");
        var gauge = Window_Consciousness.OpenWindow();
        gauge.SetConsciousness(m_SuccessRate);
        gauge.Close();
        UIRoot.Instance.IsOrthographic(true);
    }

    public override void Close()
    {
        base.Close();
        UIRoot.Instance.IsOrthographic(false);
    }

    public override void Drop()
    {
        // A dropped talk must not pass its rate or a pending answer on to the next one.
        ResetRate();
        base.Drop();
    }

    protected override void Stop()
    {
        base.Stop();
        ClearStage();
    }

    protected override void Continue(string paragraphId)
    {
        World.Log.Info("下个对话");
        (nowChID, m_IsOne) = (null, true);
        StartChat(paragraphId, m_FinishedCallBack, m_IsSave);
    }

    protected override void OnAnswered(int index, Answer answer) => m_ChooseIndex = index;

    protected override void Settle(string? endItems)
    {
        World.Log.Info("累积获得m_SuccessRate " + m_SuccessRate);
        GameDataManager.SetNegotiateScore(GameDataManager.LastMission, m_SuccessRate);
        // Must follow SetNegotiateScore, or 30 would be stored whatever was earned.
        ResetRate();
        GetSetItem(endItems);
        foreach (string id in m_SaveChatIDs.ToArray())
        {
            DataMgr.SaveDo(id);
            DataMgr.SaveDoNegotiate(id);
        }
    }

    void ResetRate() => (m_SuccessRate, m_ChooseIndex) = (StartRate, NoAnswer);

    void ApplyChosenAnswer()
    {
        int[] changes = m_ChatDataItem?.SuccessRate ?? [];
        // Without a pending answer, or with one that has no entry in the list, the rate stays as
        // it is.
        if (m_ChooseIndex == NoAnswer || m_ChooseIndex >= changes.Length)
            return;
        var gauge = Window_Consciousness.OpenWindow();
        if (m_SuccessRate == StartRate)
            gauge.SetConsciousness(StartRate);
        // Capped at the top: 90 with a change of 20 gives 100, not 110.
        m_SuccessRate = Math.Min(MaxRate, m_SuccessRate + changes[m_ChooseIndex]);
        if (changes[m_ChooseIndex] != 0)
            gauge.ShowConsciousness(m_SuccessRate);
        // Cleared so that one answer counts once, even if this runs again before the next.
        m_ChooseIndex = NoAnswer;
    }
}
