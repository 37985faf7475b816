/*
 * Shows a hint's text and picture. The two Update methods differ in the manager that supplies the
 * words, and both end in Show, which takes the picture from the given mission's chapter.
 */
namespace Ravelmoor.Game.UI;

/// <summary>The card that hints where a clue or a transformation is to be found.</summary>
public sealed class Window_CueTips : WindowBase
{
    public Label m_TipsText = null!;
    public Image m_TipsImage = null!;

    public static Window_CueTips OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_CueTips>(WindowName.Window_CueTips);

    public void UpdateClue(ClueInfo info, int mission) =>
        Show(ClueManager.Instance.GetClueWord(info.TipsTitleName), info.TipsImageName, mission);

    public void UpdateTransformation(TransformationInfo info, int mission) =>
        Show(TransformationManager.Instance.GetTransformationWord(info.TipsTitleName), info.TipsImageName, mission);

    void Show(string text, string pictureName, int mission)
    {
        m_TipsText.Text = text;
        // An empty name yields null, which removes the previous hint's picture.
        m_TipsImage.Picture = ChapterPictures.Find(pictureName, mission);
    }
}
