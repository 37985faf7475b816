namespace Ravelmoor.Engine.Text;

/// <summary>One character of a text, with its look settled.</summary>
readonly record struct Letter(int Code, Glyph Glyph, TextStyle Style, float Size)
{
    public float Width => Code == '\n' ? 0 : Glyph.Advance * Size;

    public bool IsSpace => LineBreaks.IsSpace(Code);

    public bool IsSetLike(Letter other) => Glyph.Typeface == other.Glyph.Typeface && Style == other.Style;
}
