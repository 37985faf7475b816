namespace Ravelmoor.Game.Scene;

/// <summary>An operation that completes with a tap.</summary>
public class OperationItem : OperationBase, IClickHandler
{
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsSpent() && Passes(IsItemSelect(true) && IsHandstand()))
            DoCompleteTween();
    }

    /// <summary>Completes it from code, even if it is done already and whichever way up the scene is.</summary>
    public void OnPointerClick(bool isHaveItem)
    {
        ReportIfDone();
        if (MayStart(isHaveItem))
            DoCompleteTween();
    }

    /// <summary>Completes it from code, unless it is done already.</summary>
    public void OnPointerClickOne(bool isHaveItem)
    {
        if (!IsSpent())
            OnPointerClick(isHaveItem);
    }

    /// <summary>Completes it from code, and saves without waiting for the end.</summary>
    public void OnPointerClickSave(bool isHaveItem)
    {
        if (!MayStart(isHaveItem))
            return;
        DoCompleteTween();
        SaveName();
    }
}
