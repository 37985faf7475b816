/*
 * Changes the music on opening and again on closing, offers buttons that visit links, and leaves
 * for the start under a black screen.
 */
namespace Ravelmoor.Game.UI;

/// <summary>What the doctor sees on going to sleep after the last case: a promise of more.</summary>
public sealed class Window_Advance : WindowBase
{
    public Node m_recommendButton = null!;

    public override void Open()
    {
        base.Open();
        PlayBGM("ForeshowBg");
    }

    public override void Close()
    {
        base.Close();
        PlayBGM("P_Room");
    }

    public void OnClickGameOver()
    {
        SoundManager.Instance.PlayButtonEffect();
        // The switch is handed to ShowBlack so that the window closes and the start comes up
        // behind the black, which HideBlack then lifts over 0.5.
        UIRoot.Instance.ShowBlack(1, Wake);

        void Wake()
        {
            Close();
            GameManager.Instance.BackToStart();
            UIRoot.Instance.HideBlack(0.5f);
        }
    }

    public void Btn_Like() => Links.Visit(Links.Rating);

    public void OnClickSina() => Links.Visit(Links.News);

    public void OnClickTapTap() => Links.Visit(Links.Community);

    public void ONClickRecommend() => Links.Visit(Links.Recommended);

    public void Btn_MoveRecommend() { }
}
