/*
 * Fades in a text window whose words come from a separate call: OpenWindow first, then ShowContent
 * with the id of the text to show.
 */
namespace Ravelmoor.Game.UI;

/// <summary>Says how a puzzle is played.</summary>
public sealed class Window_GamesPlayed : WindowBase
{
    public FadeGroup m_contentObject = null!;
    public Label m_contentText = null!;

    public static Window_GamesPlayed OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_GamesPlayed>(WindowName.Window_GamesPlayed);

    public override void Open()
    {
        base.Open();
        m_contentObject.FadeInLate();
    }

    public void ShowContent(string text) => m_contentText.SetText(text);
}
