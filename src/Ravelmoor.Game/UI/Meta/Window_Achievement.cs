/*
 * Rebuilds the whole list each time it opens, from the data and counts that AchievementManager
 * holds, then puts the scroll back to the start.
 */
namespace Ravelmoor.Game.UI;

/// <summary>The list of achievements, those still to be earned first.</summary>
public sealed class Window_Achievement : WindowBase
{
    public ScrollView m_ScrollRect = null!;
    public Label m_CompleteText = null!;
    public Node m_ItemParent = null!;
    public Template m_AchievementItem = null!;

    static AchievementManager Achievements => AchievementManager.Instance;

    public override void Open()
    {
        base.Open();
        AchievementInit();
        m_ScrollRect.Content.AnchoredPosition = Vector2.Zero;
        m_CompleteText.Text = $"{Achievements.GetCompleteCount()}/{Achievements.GetachievementData().Count}";
    }

    public void AchievementInit()
    {
        // Comes before the loop, which adds rows in the order of the data. Old rows are removed so
        // that opening again does not double the list.
        Achievements.AchievementStort();
        m_ItemParent.RemoveAllChild();
        foreach (var row in Achievements.GetachievementData())
            m_AchievementItem.Instantiate(m_ItemParent).Get<AchievementItem>().Init(row, null);
    }
}
