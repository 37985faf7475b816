namespace Ravelmoor.Game.UI;

/// <summary>
/// Fits the notice's height to its text. A text that goes on one line at some size between the label's own and its
/// smallest is shrunk onto that line, which stays within the strip above the close-ups' frames; a longer one wraps at
/// the label's own size, as shrinking it onto more lines would only make it harder to read.
/// </summary>
public sealed class FitNotice : Component
{
    // Lines lie 1.35 of the font's size apart; and a wrapped line breaks short of the width, by a word at most.
    const float LinePitch = 1.35f;
    const float WrappedSlack = 1.1f;

    // Shrunk letters are not quite in proportion to the full-sized ones, so a little room is left for that.
    const float ShrunkSlack = 1.04f;

    public Label m_Text = null!;

    /// <summary>Its height with one line.</summary>
    public float m_OneLine = 44;

    /// <summary>Above and below a text of more lines.</summary>
    public float m_Padding = 8;

    /// <summary>The height that it would have at a width: worked out so for every place that it weighs, alike.</summary>
    public float HeightAt(float width)
    {
        float room = width - (Node.Size.X - m_Text.Node.Size.X);
        if (m_Text.Text == "" || room <= 0 || GoesOnOneLine(room))
            return m_OneLine;
        // The widest of the lines that it breaks itself is what wraps.
        int lines = HardLines - 1 + (int)MathF.Ceiling(m_Text.PreferredWidth * WrappedSlack / room);
        return Math.Max(m_OneLine, lines * LinePitch * m_Text.FontSize * m_Text.LineSpacing + 2 * m_Padding);
    }

    protected override void OnLateUpdate()
    {
        if (!m_Text.Enabled)
            return;
        float room = m_Text.Node.Size.X;
        bool oneLine = GoesOnOneLine(room);
        m_Text.ShrinkToFit = oneLine;
        float height = oneLine ? m_OneLine : Math.Max(m_OneLine, m_Text.PreferredHeight + 2 * m_Padding);
        Node.Size = Node.Size with { Y = height };
    }

    bool GoesOnOneLine(float room) =>
        HardLines == 1 && m_Text.PreferredWidth * m_Text.MinFontSize / m_Text.FontSize * ShrunkSlack <= room;

    int HardLines => m_Text.Text.AsSpan().Count('\n') + 1;
}
