namespace Ravelmoor.Game.UI;

/// <summary>One hint as an entry of a list: its picture, its name and, until it is bought, its price.</summary>
public sealed class TipItem : Component
{
    public Image m_Image = null!;
    public Image m_GoldBg = null!;
    public Label m_ConsumeText = null!;
    public Label m_NameText = null!;
    public Button m_Button = null!;

    public string m_NameID { get; private set; } = "";

    /// <param name="num">The price, if it has one.</param>
    public void InitTip(Picture? sprite, string nameId, int? num = null)
    {
        (m_Image.Picture, m_NameID) = (sprite, nameId);
        RefershName();
        m_ConsumeText.Text = $"{num}";
        m_ConsumeText.Enabled = m_GoldBg.Enabled = num != null;
        Node.SetActive(true);
    }

    public void RefershName() => m_NameText.SetText(m_NameID);

    public void UnLockTip() => m_ConsumeText.Enabled = m_GoldBg.Enabled = false;
}
