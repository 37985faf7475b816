namespace Ravelmoor.Engine.Text;

/// <summary>Shows a text in its node's rectangle. It is laid out only when it is drawn or measured.</summary>
public class Label : Graphic
{
    (TextSettings Settings, Vector2 Room, float Smallest, bool Balance) laidOutFor;
    TextLayout? layout;
    TextLayout? unwrapped;
    TextLayout? wrapped;

    public Label() => Color = Ink;

    public static Color Ink => Color.FromBytes(0x2a, 0x25, 0x34);

    public string Text
    {
        get;
        set => (field, Revealed) = (value ?? "", null);
    } = "";

    public float FontSize { get; set; } = 24;
    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public bool Wrap { get; set; } = true;

    /// <summary>Whether colour, bold, italic and size tags are obeyed or shown.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>The width of a rim around the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Ink;

    /// <summary>Take the largest size from <see cref="FontSize"/> down to <see cref="MinFontSize"/> that fits.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 14;

    /// <summary>Narrow the lines of a wrapped text as far as that takes no more of them, so that none is left nearly empty.</summary>
    public bool Balance { get; set; }

    /// <summary>Leave out the lines that the rectangle has no room for.</summary>
    public bool Truncate { get; set; }

    /// <summary>Show only so many characters, each where it will be in the whole text. Null, or setting the text, shows all.</summary>
    [NotAuthored]
    public int? Revealed { get; set; }

    /// <summary>The width that the text takes with no wrapping and no shrinking.</summary>
    public float PreferredWidth => Refresh(ref unwrapped, Unwrapped).Size.X;

    /// <summary>The height that the text takes at the node's width with no shrinking.</summary>
    public float PreferredHeight => Refresh(ref wrapped, Settings).Size.Y;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    public int LineCount => Layout.Lines.Count;

    /// <summary>The letters of each line as it is laid out, without tags.</summary>
    public IEnumerable<string> ShownLines =>
        Layout.Lines.Select(line =>
            string.Concat(
                Layout.Letters.Take(line.Start..line.End).Select(letter => char.ConvertFromUtf32(letter.Code))
            )
        );

    /// <summary>The text's length without its tags.</summary>
    public int CharacterCount => (Rich ? RichText.Strip(Text) : Text).ReplaceLineEndings("\n").EnumerateRunes().Count();

    /// <summary>The characters on the lines that the rectangle has room for.</summary>
    public int VisibleCharacterCount => Layout.LettersWithin(Node.Size.Y);

    /// <summary>Whether the text runs over its rectangle, or has a word that is broken for lack of width.</summary>
    public bool IsClipped => Text != "" && !Layout.Fits(Node.Size);

    /// <summary>Whether the text is shrunk to fit, for a subclass that decides this by itself.</summary>
    protected virtual bool Shrinks => ShrinkToFit;

    TextSettings Unwrapped => Settings with { WrapWidth = float.PositiveInfinity };

    TextLayout Layout => LayoutIn(Node.Size);

    TextSettings Settings => SettingsIn(Node.Size);

    TextLayout LayoutIn(Vector2 size)
    {
        var wanted = (
            Settings: SettingsIn(size),
            Room: size,
            Smallest: Shrinks ? Math.Max(MinFontSize, 1) : FontSize,
            Balance
        );
        if (layout == null || wanted != laidOutFor)
            (layout, laidOutFor) = (Fit(wanted.Settings, wanted.Room, wanted.Smallest, Balance), wanted);
        return layout;
    }

    TextSettings SettingsIn(Vector2 size) =>
        new(
            Text,
            Rich,
            Node.World?.Find<Typography>()?.Script ?? Script.Latin,
            new TextStyle(Bold, Italic),
            FontSize,
            LineSpacing,
            Wrap ? size.X : float.PositiveInfinity
        );

    /// <summary>How far another text would reach on one line of this label, trailing spaces included.</summary>
    internal float WidthOf(string text) =>
        new TextLayout(Unwrapped with { Text = text }).Letters.Sum(letter => letter.Width);

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (Text == "")
            return;
        // The rectangle as the list's walk hands it down: worked out again here, it would be from every stretched node above.
        var rect = list.Rect;
        var laidOut = LayoutIn(rect.Size);
        int count = Math.Min(Revealed ?? int.MaxValue, Truncate ? laidOut.LettersWithin(rect.Size.Y) : int.MaxValue);
        // What is left of a truncated text starts at the top.
        var align = Truncate && laidOut.Size.Y > rect.Size.Y ? (Alignment)((int)Align % 3) : Align;
        list.Add(
            new TextDrawing(list.Transform, rect, laidOut, align, tint, count)
            {
                Outline = Outline,
                OutlineColor = OutlineColor,
            }
        );
    }

    static TextLayout Refresh(ref TextLayout? cached, TextSettings settings) =>
        cached = cached?.Settings == settings ? cached : new TextLayout(settings);

    static TextLayout Fit(TextSettings settings, Vector2 room, float smallest, bool balance)
    {
        var fitted = new TextLayout(settings);
        for (float size = settings.FontSize - 1; size >= smallest && !fitted.Fits(room); size--)
            fitted = new TextLayout(settings, size / settings.FontSize);
        return balance ? Balanced(fitted) : fitted;
    }

    /// <summary>The narrowest wrapping, to within a few units, that gives as many lines and breaks no word.</summary>
    static TextLayout Balanced(TextLayout fitted)
    {
        if (fitted.Lines.Count < 2 || !float.IsFinite(fitted.Settings.WrapWidth))
            return fitted;
        float scale = fitted.FontSize / fitted.Settings.FontSize;
        var (narrow, wide, best) = (fitted.Size.X / fitted.Lines.Count, fitted.Settings.WrapWidth, fitted);
        while (wide - narrow > 4)
        {
            float width = (narrow + wide) / 2;
            var trial = new TextLayout(fitted.Settings with { WrapWidth = width }, scale);
            if (trial.Lines.Count == fitted.Lines.Count && !trial.SplitsWord)
                (wide, best) = (width, trial);
            else
                narrow = width;
        }
        return best;
    }
}
