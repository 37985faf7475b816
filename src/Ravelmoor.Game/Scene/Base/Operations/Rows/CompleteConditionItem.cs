namespace Ravelmoor.Game.Scene;

/// <summary>What follows an operation when some keys are all done: for steps that may come in any order.</summary>
[Authored]
public sealed class CompleteConditionItem
{
    public string[] m_NeedCompletesName = [];
    public EventTrigger m_CompleteCall = new();
    public string[] m_SaveOperationName = [];
    public string[] m_DeleteOperationName = [];

    internal void RunIfMet()
    {
        if (!ProgressKeys.AreMet(m_NeedCompletesName))
            return;
        ProgressKeys.Write(m_DeleteOperationName, m_SaveOperationName);
        m_CompleteCall.Fire();
    }
}
