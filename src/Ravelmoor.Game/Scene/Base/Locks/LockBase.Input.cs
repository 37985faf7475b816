namespace Ravelmoor.Game.Scene;

// What input a lock takes, and when.
public partial class LockBase : IHandlerFilter
{
    /// <summary>Those that have a button call <see cref="Btn_TriggerClick"/> with their place in this list.</summary>
    public Image[] m_Triggers = [];

    [SoundId]
    public string m_TriggersSound = nameof(SoundName.TouchButton);

    /// <summary>Keys, separated by commas, without which the lock takes no input.</summary>
    public string m_completeLastOpreationNameTouch = "";

    [ChatId]
    public string m_TouchFailChatId = "";

    [TextId]
    public string m_TouchFailTipsId = "";
    public bool m_TouchFailedChatIsSave;
    public TouchNumberRestriction m_TouchNumber = new();

    public void Btn_TouchTriggerClick(int index)
    {
        if (IsTouch())
            Btn_TriggerClick(index);
        else if (!IsSolved)
        {
            SoundManager.Instance.PlayButtonEffect();
            TouchMaxFail();
        }
    }

    /// <summary>An accepted tap. An override makes the move and tests the board.</summary>
    public virtual void Btn_TriggerClick(int index)
    {
        m_TouchNumber.m_TouchCount++;
        PlayEffect(m_TriggersSound);
    }

    /// <summary>A refused tap.</summary>
    public virtual void TouchMaxFail() { }

    /// <summary>Whether input is taken now. While the lock is unsolved, the player is told why not.</summary>
    public bool IsTouch()
    {
        if (IsSolved)
            return false;
        if (IsNeedComplete(m_completeLastOpreationNameTouch))
            return !IsShowTouchNumber();
        Explain(m_TouchFailChatId, m_TouchFailedChatIsSave, m_TouchFailTipsId);
        return false;
    }

    public bool IsNeedComplete(string needStr) => ProgressKeys.AreMet(needStr);

    /// <summary>Whether the limit on taps refuses this one.</summary>
    public bool IsShowTouchNumber()
    {
        var limit = m_TouchNumber;
        if (!limit.IsReached)
            return false;
        Explain(limit.m_TouchFailChatId, limit.m_TouchFailedChatIsSave, limit.m_TouchFailTipsId);
        return true;
    }

    /// <summary>
    /// In a solved lock only these still answer the pointer: scenery, buttons that make no move (the way out, say), and
    /// whatever the solving itself switched on.
    /// </summary>
    bool IHandlerFilter.Admits(Component handler) =>
        !IsSolved
        || handler is IScenery
        || (handler is Button { OnClick.Calls: [_, ..] calls } && !calls.Any(IsMove))
        || m_RayCastTrueImages.Any(image => image?.Node == handler.Node)
        || m_ObjActiveTrue.Any(handler.Node.IsWithin);

    bool IsMove(BoundCall call) =>
        call.Target switch
        {
            LockBase => call.Method.GetBaseDefinition().DeclaringType!.IsAssignableTo(typeof(LockBase)),
            PopBase or IScenery => false,
            Component piece => piece.Node.IsWithin(Node),
            _ => false,
        };

    void WireTriggers()
    {
        foreach (var (index, trigger) in m_Triggers.Index())
            trigger.Node.Find<Button>()?.OnClick.AddListener(() => Btn_TouchTriggerClick(index));
    }

    void Explain(string paragraph, bool isSave, string tip)
    {
        if (paragraph == "" || StartChat(paragraph, null, isSave) == null)
            ShowTop(tip);
    }
}
