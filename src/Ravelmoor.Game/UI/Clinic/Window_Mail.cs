/*
 * Fills the letter in one of two layouts, chosen by whether ImageType is 0. SetContent sets every
 * node's visibility both ways, so one window can show letters of either kind in turn.
 */
namespace Ravelmoor.Game.UI;

/// <summary>A letter from the waste-paper basket, with or without an enclosure.</summary>
public sealed class Window_Mail : WindowBase
{
    public Label m_ContentText = null!;
    public Label m_ImageContentText = null!;
    public Image m_Image = null!;
    public Picture[] m_MailImageSprite = [];

    public void SetContent(MailInfo info)
    {
        bool hasPicture = info.ImageType != 0;
        m_ContentText.Node.SetActive(!hasPicture);
        m_ImageContentText.Node.SetActive(hasPicture);
        m_Image.Node.SetActive(hasPicture);
        (hasPicture ? m_ImageContentText : m_ContentText).Text = MailManager.Instance.GetMailWord(info.Content);
        if (!hasPicture)
            return;
        // Types count from 1 because 0 means no picture: type 1 takes element 0. The native size
        // depends on the picture, so it is set afterwards.
        m_Image.Picture = m_MailImageSprite[info.ImageType - 1];
        m_Image.SetNativeSize();
    }
}
