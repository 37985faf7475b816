namespace Ravelmoor.Game.Scene;

/// <summary>
/// A button that works only once some keys are done, and says why not until then. A row may wait for several keys at
/// once, written with commas between them.
/// </summary>
public class OperationDo : Component, IClickHandler, IScenery
{
    public OperationDoItem[] m_Items = [];
    public Signal OnClickCall = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (m_Items.FirstOrDefault(row => !ProgressKeys.AreMet(row.m_OperationName)) is not { } unmet)
            OnClickCall.Invoke();
        else if (unmet.m_IsChat)
            Window_Chat.StartChat(unmet.m_Tip, null, true, false);
        else
            UIRoot.Instance.ShowTop(unmet.m_Tip);
    }
}
