using ChatDataInfo = Ravelmoor.Game.Core.Config_ChatData.ChatDataInfo;
using ChatText = Ravelmoor.Game.Core.Config_ChatTextData.ChatText;

namespace Ravelmoor.Game.UI;

/// <summary>
/// What the dialogue and the negotiation share: a chain of paragraphs, typed line by line and joined by answers, with
/// reports to whoever started it. The two differ in how they stage the speakers, guard the answers and save.
/// </summary>
public abstract class DialogueWindow : WindowBase
{
    const int MaxAnswers = 3;

    /// <summary>
    /// How long taps are held after the window closes, at least and at most. The player taps on through the lines at
    /// a pace of their own, and a tap that comes at that pace after the last line was meant for the dialogue.
    /// </summary>
    const float LeastHold = 0.5f,
        MostHold = 1.5f;

    /// <summary>A tap a little behind the player's pace still keeps it.</summary>
    const float PaceLeeway = 1.25f;

    public Label m_ContentText = null!;
    public Node m_CursorTrans = null!;
    public Node m_AnswerObj = null!;
    public Node answerMask = null!;
    public Node[] m_AnswerBtns = [];
    public Node[] m_AnswerUnlockBtns = [];
    public Label m_LeftTopText = null!;
    public float m_PerWordSpeed = 0.05f;

    protected readonly bool[] m_IsUnlockBtns = new bool[MaxAnswers];
    protected readonly List<string> m_SaveChatIDs = [];
    protected Action<ChatEndItem>? m_FinishedCallBack;
    protected string[] m_TextsId = [];
    protected bool m_IsSave;

    /// <summary>The paragraph whose answers were last offered.</summary>
    protected ChatDataInfo? m_ChatDataItem;

    readonly ChatEndItem chatEndItem = new();
    int m_NowIndex;

    /// <summary>When the player last tapped the page, and the time between that tap and the one before.</summary>
    double lastTap;
    float pace;

    public string m_ParagraphId { get; private set; } = "";
    public bool m_IsTypeWord { get; private set; }
    public bool m_IsBegin { get; private set; }
    public bool isClose { get; private set; } = true;

    /// <summary>The answers on show; none while lines are being read.</summary>
    public IReadOnlyList<Answer> Answers { get; private set; } = [];

    ChatDataInfo? Paragraph => GameDataManager.ConfigChatData.GetChatDataInfoById(m_ParagraphId);

    public bool IsAnswerOpen(int index) => m_IsUnlockBtns[index];

    public void Btn_ContentClick()
    {
        if (!m_IsBegin || Answers.Count > 0)
            return;
        KeepPace();
        if (m_IsTypeWord)
        {
            m_ContentText.CompleteTweens();
            return;
        }
        Advance();
        SoundManager.Instance.PlayButtonEffect();
    }

    public void Btn_Answer(int index)
    {
        SoundManager.Instance.PlayButtonEffect();
        if (index >= Answers.Count)
            return;
        if (!m_IsUnlockBtns[index])
        {
            RefuseLockedAnswer();
            return;
        }
        var answer = Answers[index];
        HideAnswers();
        ShowTip(answer.Tip);
        m_SaveChatIDs.Add(m_ParagraphId);
        OnAnswered(index, answer);
        if (answer.EndsDialogue)
        {
            CloseChat(Report(answer));
            return;
        }
        GetSetItem(answer.Items);
        GetSetItem(Paragraph?.EndGetSetBagItem);
        m_FinishedCallBack?.Invoke(Report(answer));
        if (Plays(answer.Next))
            GoOnTo(answer.Next);
        else
            End(Report(), endItems: null);
    }

    public void ChatClose() => CloseChat(null);

    public void CloseChat(ChatEndItem? endItem) => End(endItem ?? Report(), Paragraph?.EndGetSetBagItem);

    public void SetFinishCallBack(Action<ChatEndItem>? callback) => m_FinishedCallBack += callback;

    public override void Close()
    {
        Stop();
        base.Close();
        // The player taps on through a dialogue, and the last taps would otherwise land on what lay beneath it.
        UIRoot.Instance.HoldTaps(Math.Clamp(pace * PaceLeeway, LeastHold, MostHold));
    }

    public override void Drop()
    {
        m_SaveChatIDs.Clear();
        m_FinishedCallBack = null;
        base.Drop();
    }

    /// <summary>Gives the "G_" items of a list such as "G_Key;S_Coin" and takes the "S_" ones.</summary>
    protected static void GetSetItem(string? list)
    {
        foreach (string entry in list?.Split(';') ?? [])
        {
            if (entry is ['S', '_', .. var taken])
                Window_Bag.OpenWindow()?.DeleteItem(taken);
            else if (entry is ['G', '_', .. var given])
                Window_Bag.OpenWindow()?.GetItem(given, null);
        }
    }

    protected bool IsPlaying(string paragraphId) => !isClose && paragraphId == m_ParagraphId;

    /// <summary>Takes the window over. False when the paragraph has no lines; the callback has then been told.</summary>
    protected bool Begin(string paragraphId, Action<ChatEndItem>? callback, bool isSave)
    {
        StopReading();
        m_FinishedCallBack = null;
        m_TextsId = GameDataManager.ConfigChatData.GetChatDataInfoById(paragraphId)?.ChatIDS ?? [];
        if (m_TextsId.Length == 0)
        {
            World.Log.Warn("=====没有对话ID=====:" + paragraphId);
            Stop();
            CloseAfter(() => callback?.Invoke(Report()));
            return false;
        }
        SetFinishCallBack(callback);
        (m_ParagraphId, m_IsSave, m_NowIndex, isClose) = (paragraphId, isSave, 0, false);
        StartRoutine(DelayStart());
        return true;
    }

    /// <summary>Clears the stage. From here on the dialogue counts as closed, though the window may still be up.</summary>
    protected virtual void Stop()
    {
        isClose = true;
        StopReading();
        m_ContentText.Text = "";
        m_CursorTrans.SetActive(false);
        ShowTip("");
    }

    /// <summary>Whether a chain that reaches this paragraph plays it.</summary>
    protected virtual bool Plays(string paragraphId) => true;

    /// <summary>Starts the next paragraph of the chain.</summary>
    protected abstract void Continue(string paragraphId);

    protected abstract void ShowSpeaker(ChatText line, string speakerName);

    /// <summary>The last line has been read and the paragraph has answers.</summary>
    protected virtual void OfferAnswers() => ShowAnswerBtns();

    protected virtual void ShowAnswerBtns()
    {
        int count = Math.Min(m_ChatDataItem!.OverChoose.Length, MaxAnswers);
        Answers = [.. Enumerable.Range(0, count).Select(index => new Answer(m_ChatDataItem, index))];
        m_AnswerObj.SetActive(true);
        ShowTip("");
        for (int i = 0; i < m_AnswerBtns.Length; i++)
        {
            m_IsUnlockBtns[i] = false;
            m_AnswerUnlockBtns[i].SetActive(false);
            m_AnswerBtns[i].SetActive(i < count);
            if (i < count)
                ShowAnswer(i, Answers[i]);
        }
    }

    protected abstract void ShowAnswer(int index, Answer answer);

    protected virtual void HideAnswers()
    {
        Answers = [];
        m_AnswerObj.SetActive(false);
    }

    protected abstract void RefuseLockedAnswer();

    protected abstract void OnAnswered(int index, Answer answer);

    /// <summary>Records an ended dialogue: its end items and the ids in <see cref="m_SaveChatIDs"/>.</summary>
    protected abstract void Settle(string? endItems);

    protected virtual void Announce(ChatEndItem report) => m_FinishedCallBack?.Invoke(report);

    void KeepPace()
    {
        double now = World.Clock.Time;
        (pace, lastTap) = ((float)(now - lastTap), now);
    }

    IEnumerator DelayStart()
    {
        yield return null;
        (m_IsBegin, lastTap, pace) = (true, World.Clock.Time, 0);
        Advance();
    }

    void Advance()
    {
        while (m_NowIndex < m_TextsId.Length)
        {
            if (SetContentText(m_TextsId[m_NowIndex++]))
                return;
        }
        if (Paragraph?.BreakID is { Length: > 1 } next)
        {
            if (!Plays(next))
            {
                ChatClose();
                return;
            }
            m_SaveChatIDs.Add(m_ParagraphId);
            GoOnTo(next);
        }
        else if (CanShowAnswer())
            OfferAnswers();
        else
            ChatClose();
    }

    bool CanShowAnswer()
    {
        if (Paragraph is not { OverChoose.Length: > 0 } paragraph)
            return false;
        m_ChatDataItem = paragraph;
        return true;
    }

    /// <summary>False when the table has no such line.</summary>
    bool SetContentText(string lineId)
    {
        if (GameDataManager.ConfigChatText.GetChatTextById(lineId) is not { } line)
        {
            World.Log.Warn("=====没有对话分类ID=====:" + lineId);
            return false;
        }
        string name = line.RoleID.Length < 3 ? "" : GameDataManager.ConfigRoleData.GetRoleNameById(line.RoleID, true);
        ShowSpeaker(line, name);
        string text = line.GetText();
        m_ContentText.Text = "";
        m_ContentText.TweenText(text, m_PerWordSpeed * text.Length).Linear().Then(() => m_IsTypeWord = false);
        m_IsTypeWord = true;
        if (line.Shake > 0)
            DoShake();
        if (line.SoundName.Length > 1)
            PlayEffect(line.SoundName);
        return true;
    }

    void GoOnTo(string paragraphId)
    {
        // Forgotten first, so that a paragraph may lead back to itself.
        m_ParagraphId = "";
        Continue(paragraphId);
    }

    void StopReading()
    {
        StopRoutines();
        m_ContentText.CompleteTweens();
        m_IsBegin = false;
        HideAnswers();
    }

    void End(ChatEndItem report, string? endItems)
    {
        if (isClose)
            return;
        m_SaveChatIDs.Add(m_ParagraphId);
        Stop();
        Settle(endItems);
        m_SaveChatIDs.Clear();
        report.IsLast = true;
        CloseAfter(() => Announce(report));
    }

    /// <summary>
    /// A callback may start the next dialogue, and then the window stays. Otherwise the window, which is kept for the
    /// next dialogue, lets go of whoever started this one: a chapter that has ended would live on in its callback.
    /// </summary>
    void CloseAfter(Action callbacks)
    {
        World.Guard(callbacks);
        if (!isClose)
            return;
        m_FinishedCallBack = null;
        Close();
    }

    ChatEndItem Report(Answer? answer = null)
    {
        chatEndItem.Clear().ChatId = m_ParagraphId;
        if (answer != null)
            (chatEndItem.AnswerID, chatEndItem.AnswerChatID) = (answer.Id, answer.Next);
        return chatEndItem;
    }

    void ShowTip(string textId)
    {
        m_LeftTopText.Node.SetActive(textId != "");
        if (textId != "")
            m_LeftTopText.SetText(textId);
    }
}
