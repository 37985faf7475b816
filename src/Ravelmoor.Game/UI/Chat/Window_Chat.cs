namespace Ravelmoor.Game.UI;

/// <summary>Plays the game's dialogues, one at a time: the main role on the left, everyone else on the right.</summary>
public sealed partial class Window_Chat : DialogueWindow
{
    /// <summary>The one paragraph that <see cref="StartChat1"/> plays again when it is done.</summary>
    const string RepeatingParagraph = "D1_001";

    Action? m_FinishedCallBack2;

    public static Window_Chat? GetWindow() => WindowManager.Instance.GetWindow<Window_Chat>(WindowName.Window_Chat);

    public static Window_Chat OpenWindow() => WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat);

    public static bool IsChat(string ParagraphId) => DataMgr.IsDo(ParagraphId);

    /// <summary>
    /// The callback runs for each answer that leads on, and once at the end. With saving, a paragraph that is done is
    /// not played and the callback never runs.
    /// </summary>
    public static Window_Chat? StartChat(
        [ChatId] string ParagraphId,
        Action<ChatEndItem>? FinishedCallBack = null,
        bool IsSave = true,
        bool IsPureText = false
    ) => IsSave && IsChat(ParagraphId) ? null : Opened().StartChat1(ParagraphId, FinishedCallBack, IsSave, IsPureText);

    /// <summary>The callback runs once, at the end of the whole chain.</summary>
    public static Window_Chat? StartChat1(
        [ChatId] string ParagraphId,
        Action? FinishedCallBack = null,
        bool IsSave = true,
        bool IsPureText = false
    ) =>
        IsSave && IsChat(ParagraphId) && ParagraphId != RepeatingParagraph
            ? null
            : Opened().StartChat2(ParagraphId, FinishedCallBack, IsSave, IsPureText);

    public static Window_Chat? StartChatNoSave(
        [ChatId] string ParagraphId,
        Action<ChatEndItem>? FinishedCallBack = null,
        bool IsPureText = false
    ) => StartChat(ParagraphId, FinishedCallBack, false, IsPureText);

    public static Window_Chat? CanStart(string ParagraphId, Action<ChatEndItem>? FinishedCallBack, bool IsSave) =>
        IsChat(ParagraphId) ? null : StartChat(ParagraphId, FinishedCallBack, IsSave);

    public override void Drop()
    {
        m_FinishedCallBack2 = null;
        StepBack();
        base.Drop();
    }

    protected override void Stop()
    {
        base.Stop();
        ClearSpeakers();
        // During a tutorial the button may be the guide's, and that one stays.
        if (UIRoot.Instance.m_breakAction == ChatClose || AreTutorialsOver)
            UIRoot.Instance.CloseBreakButton();
    }

    protected override bool Plays(string paragraphId) => !m_IsSave || !IsChat(paragraphId);

    protected override void Continue(string paragraphId) => StartChat(paragraphId, m_FinishedCallBack, m_IsSave);

    protected override void Settle(string? endItems)
    {
        GetSetItem(endItems);
        foreach (string id in m_IsSave ? m_SaveChatIDs.ToArray() : [])
        {
            World.Log.Info("保存对话" + id);
            DataMgr.SaveDo(id);
        }
    }

    protected override void Announce(ChatEndItem report)
    {
        // Taken first: the other callback may start a dialogue that brings its own.
        var plain = m_FinishedCallBack2;
        m_FinishedCallBack2 = null;
        base.Announce(report);
        plain?.Invoke();
    }

    static bool AreTutorialsOver => DataMgr.IsGuide() && DataMgr.IsGuide2();

    static Window_Chat Opened() =>
        WindowManager.Instance.FindWindow<Window_Chat>(WindowName.Window_Chat) is { IsOpen: true } open
            ? open
            : OpenWindow();

    // Not public: beside the static one, it would make a call with no callback ambiguous.
    Window_Chat? StartChat1(string paragraphId, Action<ChatEndItem>? callback, bool isSave, bool isPureText)
    {
        if (IsPlaying(paragraphId))
            return this;
        if (!Begin(paragraphId, callback, isSave))
            return null;
        Present(isPureText, canBreak: AreTutorialsOver);
        return this;
    }

    Window_Chat? StartChat2(string paragraphId, Action? callback, bool isSave, bool isPureText)
    {
        if (IsPlaying(paragraphId))
            return this;
        m_FinishedCallBack2 = null;
        if (!Begin(paragraphId, _ => callback?.Invoke(), isSave))
            return null;
        // It has begun, so the callback waits for the end of the chain and hears nothing of the answers.
        (m_FinishedCallBack, m_FinishedCallBack2) = (null, callback);
        m_ContentText.Text = "";
        Present(isPureText, canBreak: DataMgr.IsGuide());
        return this;
    }

    void Present(bool isPureText, bool canBreak)
    {
        SetPureText(isPureText);
        if (canBreak && m_TextsId.Length >= 2)
            UIRoot.Instance.ShowChatBreak(ChatClose);
    }
}
