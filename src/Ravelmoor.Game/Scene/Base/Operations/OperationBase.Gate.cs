namespace Ravelmoor.Game.Scene;

// What must hold before an operation may complete, and what the player is told when it does not.
public partial class OperationBase
{
    public OperSelectItem m_SelectItem = new();
    public LastCompleteItem[] m_LastCompleteItem = [];
    public SelectErrorTips[] m_ErrorTips = [];
    public PopBase.OpenType m_OpenType;

    /// <summary>Fired when the player's try is refused.</summary>
    public EventTrigger m_FailCall = new();

    public bool IsItemSelect(bool showTip) =>
        !IsSelectFailedItem(showTip) && IsLastCompleteItem() && IsSelectItem(showTip);

    public bool IsSelectFailedItem(bool showTip)
    {
        if (!showTip || m_ErrorTips.FirstOrDefault(row => IsInHand(row.m_ItemName)) is not { } wrong)
            return false;
        Explain(wrong.m_FailedChatID, wrong.m_FailedChatIsSave, wrong.m_FailedTopTextId);
        return true;
    }

    public bool IsLastCompleteItem()
    {
        if (m_LastCompleteItem.FirstOrDefault(row => !ProgressKeys.IsMet(row.m_LastCompletesName)) is not { } unmet)
            return true;
        Explain(
            unmet.m_LastCompletesFailedChatID,
            unmet.m_LastCompletesFailedChatIsSave,
            unmet.m_LastCompletesFailedTopTextId
        );
        unmet.m_LastCompletesFailCall.Fire();
        return false;
    }

    public bool IsSelectItem(bool showTip)
    {
        var wanted = m_SelectItem;
        if (wanted.m_ItemName == "" || Bag is not { } bag || bag.IsSelect(wanted.m_ItemName))
            return true;
        if (showTip)
        {
            string tip = bag.IsSelectItem() ? wanted.m_FailedTopTextId : wanted.m_NoSelectItemTextID;
            Explain(wanted.m_FailedChatID, wanted.m_FailedChatIsSave, tip);
        }
        return false;
    }

    /// <summary>Whether the scene is the right way up for this.</summary>
    public bool IsHandstand() => SceneGates.CheckWayUp(m_OpenType);

    protected bool IsInHand(string item) => item != "" && Bag?.IsSelect(item) == true;

    /// <summary>Whether the player's input is to be ignored, because the step is done or being done.</summary>
    protected bool IsSpent() => IsCompleting || ReportIfDone();

    protected bool ReportIfDone()
    {
        if (m_Value == 1)
            World.Log.Error("已经完成了:" + m_OperationName);
        return m_Value == 1;
    }

    /// <summary>Hands on the verdict of a gate, and fires the fail call when it is a refusal.</summary>
    protected bool Passes(bool verdict)
    {
        if (!verdict)
            m_FailCall.Fire();
        return verdict;
    }

    /// <summary>The gate of a completion that code starts, which may leave the item and the prerequisites unchecked.</summary>
    protected bool MayStart(bool isHaveItem) => !IsCompleting && Passes(!isHaveItem || IsItemSelect(true));

    void Explain(string paragraph, bool isSave, string tip)
    {
        if (ProgressKeys.IsMet(paragraph))
            ShowTop(tip);
        else
            StartChat(paragraph, null, isSave);
    }
}
