/*
 * Instantiates a clue's close-up from the given mission's bundle and fits a frame around it.
 * ShowCue empties the parent first, so a missing template leaves no earlier clue on show.
 */
namespace Ravelmoor.Game.UI;

/// <summary>Shows a found clue's close-up again, away from its chapter.</summary>
public sealed class Window_Cue : WindowBase
{
    public Node m_ShowClueParent = null!;
    public Node m_Frame = null!;
    public Vector2 m_FrameMargin;

    public static Window_Cue OpenWindow() => WindowManager.Instance.OpenWindow<Window_Cue>(WindowName.Window_Cue);

    public void ShowCue(ClueInfo info, int mission)
    {
        m_ShowClueParent.RemoveAllChild();
        if (
            AssetBundleManager.Instance.Require<Template>(
                MissionManager.Instance.LoadNowChapterAsset(mission),
                info.CloseUp
            )
            is not { } template
        )
            return;
        var closeUp = template.Instantiate(m_ShowClueParent);
        closeUp.Get<BagPopBase>().Init([info.CloseUp]);
        // Its set-up may have taken it to the close-up layer.
        closeUp.SetParent(m_ShowClueParent);
        (closeUp.LocalPosition, closeUp.Scale) = (Vector2.Zero, Vector2.One);
        closeUp.SetActive(true);
        // A close-up of 600 by 400 with a margin of 40 by 40 gets a frame of 640 by 440.
        m_Frame.Size = closeUp.Size + m_FrameMargin;
    }
}
