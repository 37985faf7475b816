/*
 * Opening the scene checks a saved flag: if it is set, the scene stays as it is; otherwise the
 * film replaces the snow and the interface is hidden. CGEnd reverses this behind a black screen,
 * then sets the flag and starts the chat.
 */
namespace Ravelmoor.Chapters.Chapter4;

/// <summary>The first snowfield. The chapter's opening film plays here until it has been seen to its end.</summary>
public sealed class C4SnowFieldPanel : MPanelBase
{
    /// <summary>
    /// Saved progress is looked up by this exact text, so changing it would replay the film for
    /// players who have seen it.
    /// </summary>
    public const string FilmSeen = "M4SnowFiledCG";

    public Node m_CgAnim = null!;
    public Node m_Snow = null!;

    public override void Open()
    {
        base.Open();
        if (DataMgr.IsDo(FilmSeen))
            return;
        m_Snow.SetActive(false);
        DelayStart(
            0.1f,
            () =>
            {
                UIRoot.Instance.HideUI();
                SoundManager.Instance.PlayBGM("AnimP4_1");
            }
        );
        m_CgAnim.SetActive(true);
        UIRoot.Instance.HideTopText();
    }

    /// <summary>The film's last frame calls this.</summary>
    public void CGEnd() =>
        UIRoot.Instance.ShowBlack(
            0,
            () =>
            {
                m_CgAnim.SetActive(false);
                UIRoot.Instance.HideBlack(
                    1,
                    () =>
                    {
                        m_Snow.SetActive(true);
                        UIRoot.Instance.ShowUI();
                        // Until this callback runs, the next Open plays the film again.
                        DataMgr.SaveDo(FilmSeen);
                        SoundManager.Instance.PlayBGM("P4_1");
                        Window_Chat.StartChat("D4_001");
                    }
                );
            }
        );

    public override void Close() => base.Close();
}
