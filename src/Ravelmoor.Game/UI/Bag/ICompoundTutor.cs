namespace Ravelmoor.Game.UI;

/// <summary>A scene of the prologue that teaches combining, and so must hear when the product is on show.</summary>
public interface ICompoundTutor
{
    void PickUpCompoundConfirm();
}
