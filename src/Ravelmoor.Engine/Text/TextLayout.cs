namespace Ravelmoor.Engine.Text;

/// <summary>A text broken into lines. Heights follow from the font size alone, so they are the same with any font.</summary>
sealed class TextLayout
{
    const float Ascent = 0.96f;
    const float Descent = 0.24f;
    const float Pitch = 1.35f;
    const float Slack = 0.5f;

    readonly List<Letter> letters = [];
    readonly List<TextLine> lines = [];

    /// <summary>By their first letters. Their glyphs go with the layout, whose text they are.</summary>
    readonly Dictionary<int, TextRun> runs = [];

    /// <param name="scale">Applies to every size, those in tags too.</param>
    public TextLayout(TextSettings settings, float scale = 1)
    {
        (Settings, FontSize) = (settings, settings.FontSize * scale);
        ReadLetters(scale);
        for (int start = 0; start < letters.Count; start = lines[^1].End)
            AddLine(start, KeepCompany(start, FindLineEnd(start)));
        Size = lines.Count == 0 ? default : new Vector2(lines.Max(line => line.Width), lines[^1].Bottom);
    }

    public TextSettings Settings { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }
    public IReadOnlyList<Letter> Letters => letters;
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public bool Fits(Vector2 room) =>
        lines.Count == 0 || (!SplitsWord && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack);

    public int LettersWithin(float height) => lines.LastOrDefault(line => line.Bottom <= height + Slack).End;

    /// <summary>The run of letters set alike from one on, within its line, as it is painted.</summary>
    internal TextRun RunAt(int start, int lineEnd)
    {
        lock (runs)
        {
            if (!runs.TryGetValue(start, out var run))
                runs[start] = run = TextRun.Of(letters, start, lineEnd);
            return run;
        }
    }

    float WidthOf(int start, int end) => letters.Take(start..end).Sum(letter => letter.Width);

    void ReadLetters(float scale)
    {
        string text = Settings.Text.ReplaceLineEndings("\n").Replace('\t', ' ');
        foreach (
            var (span, style) in Settings.HasTags ? RichText.Spans(text, Settings.Style) : [(text, Settings.Style)]
        )
        {
            foreach (var rune in span.EnumerateRunes())
            {
                var glyph = Fonts.Find(rune.Value == '\n' ? ' ' : rune.Value, Settings.Script, style);
                letters.Add(new Letter(rune.Value, glyph, style, style.Size * scale ?? FontSize));
            }
        }
    }

    int FindLineEnd(int start)
    {
        float width = 0;
        int? lastBreak = null;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].Code == '\n')
                return i + 1;
            if (i > start && LineBreaks.Allows(letters[i - 1].Code, letters[i].Code))
                lastBreak = i;
            width += letters[i].Width;
            if (width <= Settings.WrapWidth + Slack || i == start || letters[i].IsSpace)
                continue;
            SplitsWord |= lastBreak == null;
            return lastBreak ?? i;
        }
        return letters.Count;
    }

    /// <summary>
    /// Ends a wrapped line one letter early rather than leave a single Han or kana letter alone on the last line of its
    /// paragraph, as a short name would otherwise often be left.
    /// </summary>
    int KeepCompany(int start, int end)
    {
        if (end - start < 3 || end >= letters.Count || letters[end - 1].Code == '\n')
            return end;
        int rest = end;
        while (rest < letters.Count && letters[rest].Code != '\n')
            rest++;
        int ink = rest;
        while (ink > end && letters[ink - 1].IsSpace)
            ink--;
        bool isAlone = ink == end + 1 && LineBreaks.IsWide(letters[end].Code);
        if (!isAlone || !LineBreaks.Allows(letters[end - 2].Code, letters[end - 1].Code))
            return end;
        return WidthOf(end - 1, ink) <= Settings.WrapWidth + Slack ? end - 1 : end;
    }

    void AddLine(int start, int end)
    {
        int inkEnd = end;
        while (inkEnd > start && letters[inkEnd - 1].IsSpace)
            inkEnd--;
        float size = letters.Take(start..end).Max(letter => letter.Size);
        float top = lines.Count == 0 ? 0 : lines[^1].Bottom + size * (Pitch * Settings.LineSpacing - Ascent - Descent);
        lines.Add(
            new TextLine(start, end, WidthOf(start, inkEnd), top + size * Ascent, top + size * (Ascent + Descent))
        );
    }
}
