namespace Ravelmoor.Game.UI;

/// <summary>Shows the latest lines of the log, as they stand when it is opened.</summary>
public sealed class LogViewer : Component
{
    const int LinesShown = 80;
    const int LongestLine = 200;

    public Label m_Lines = null!;
    public ScrollView m_Scroll = null!;

    public void Show()
    {
        Node.SetActive(true);
        m_Lines.Text = string.Join('\n', World.Log.Recent.TakeLast(LinesShown).Reverse().Select(Describe));
        m_Scroll.Content.AnchoredPosition = Vector2.Zero;
    }

    static string Describe(LogEntry entry) => $"[{entry.Level}] {string.Concat(entry.Text.Take(LongestLine))}";
}
