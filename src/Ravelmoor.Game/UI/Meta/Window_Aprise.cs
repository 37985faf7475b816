namespace Ravelmoor.Game.UI;

/// <summary>Asks for a rating. Either answer only closes it.</summary>
public sealed class Window_Aprise : PartingNotice
{
    public Label m_ContentText = null!;
    public Label m_ApriseText = null!;
    public Label m_CancelText = null!;

    public void Btn_Aprise() => Close();
}
