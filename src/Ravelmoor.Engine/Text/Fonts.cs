using SkiaSharp;

namespace Ravelmoor.Engine.Text;

/// <summary>Finds each character in the system's fonts: the preferred serif faces first, then any that has it.</summary>
static class Fonts
{
    const float MeasuringSize = 100;

    static readonly Memo<(string Family, bool Bold, bool Italic), SKTypeface?> Faces = new(key =>
        Open(key.Family, StyleOf(key.Bold, key.Italic))
    );

    static readonly Memo<(int Code, Script Script, bool Bold, bool Italic), Glyph> Glyphs = new(key =>
        Search(key.Code, key.Script, key.Bold, key.Italic)
    );

    public static Glyph Find(int code, Script script, TextStyle style) =>
        Glyphs[(code, script, style.Bold, style.Italic)];

    /// <summary>Unhinted, so that a text is as wide in every window. A style that the face lacks is imitated.</summary>
    public static SKFont At(SKTypeface typeface, float size, TextStyle style = default) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Embolden = style.Bold && !typeface.IsBold,
            SkewX = style.Italic && !typeface.IsItalic ? -0.2f : 0,
        };

    static string[] FamiliesOf(Script script) =>
        script switch
        {
            Script.Simplified => ["Noto Serif CJK SC", "Noto Serif SC", "Songti SC", "SimSun"],
            Script.Traditional => ["Noto Serif CJK TC", "Noto Serif TC", "Songti TC", "PMingLiU"],
            Script.Japanese => ["Noto Serif CJK JP", "Noto Serif JP", "Hiragino Mincho ProN", "Yu Mincho", "MS Mincho"],
            _ => ["Noto Serif", "Palatino Linotype", "Palatino", "Georgia", "P052", "Liberation Serif"],
        };

    static Glyph Search(int code, Script script, bool bold, bool italic)
    {
        // The Latin letters of some Han fonts are as wide as a typewriter's, so those always come from a Latin one.
        Script[] order = [code < 0x250 ? Script.Latin : script, Script.Latin, Script.Japanese, Script.Simplified];
        string language = script switch
        {
            Script.Japanese => "ja",
            Script.Traditional => "zh-TW",
            _ => "zh-CN",
        };
        return order
                .SelectMany(FamiliesOf)
                .Select(family => Faces[(family, bold, italic)])
                .OfType<SKTypeface>()
                .Select(face => Measure(face, code))
                .FirstOrDefault(glyph => glyph.Id != 0)
            ?? Measure(
                SKFontManager.Default.MatchCharacter("serif", StyleOf(bold, italic), [language], code)
                    ?? SKTypeface.Default,
                code
            );
    }

    static Glyph Measure(SKTypeface typeface, int code)
    {
        using var font = At(typeface, MeasuringSize);
        ushort id = font.GetGlyph(code);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>Asked for by its set of styles, since a plain match may answer with a substitute.</summary>
    static SKTypeface? Open(string family, SKFontStyle style)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles is { Count: > 0 } ? styles.CreateTypeface(style) : null;
    }

    static SKFontStyle StyleOf(bool bold, bool italic) =>
        bold ? (italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold)
        : italic ? SKFontStyle.Italic
        : SKFontStyle.Normal;
}
