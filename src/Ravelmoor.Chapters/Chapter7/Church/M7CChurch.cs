/*
 * Plays a film between two fades to black. PlayCg turns touch off and swaps the interface for the
 * film; CGEnd puts both back and starts the chat, so a film that never reached CGEnd would leave
 * the player unable to touch.
 */
namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The church. Its film, which the scene starts, opens the chapter's second part.</summary>
public sealed class M7CChurch : MPanelBase
{
    public Node m_CgAnim = null!;

    public void PlayCg()
    {
        CanUITouch = false;
        UIRoot.Instance.ShowBlack(
            1,
            () =>
            {
                PlayBGM("7P2OP");
                UIRoot.Instance.HideUI();
                m_CgAnim.SetActive(true);
                HideTopText();
                UIRoot.Instance.HideBlack(1, null);
            }
        );
    }

    /// <summary>The film's last event.</summary>
    public void CGEnd()
    {
        UIRoot.Instance.ShowBlack(0);
        m_CgAnim.SetActive(false);
        UIRoot.Instance.HideBlack(
            1,
            () =>
            {
                // Touch returns in HideBlack's callback, not before the fade.
                CanUITouch = true;
                PlayBGM("P7_1");
                UIRoot.Instance.ShowUI();
                StartChat("D7_062");
            }
        );
    }
}
