using SkiaSharp;

namespace Ravelmoor.Engine.Text;

/// <summary>A character's shape in the font that has it. The advance is for a font size of 1.</summary>
sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance);
