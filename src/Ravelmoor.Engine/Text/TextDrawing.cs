using SkiaSharp;

namespace Ravelmoor.Engine.Text;

/// <summary>The first so many letters of a layout, aligned in a rectangle.</summary>
sealed record TextDrawing(Matrix3x2 Transform, Rect Rect, TextLayout Layout, Alignment Align, Color Tint, int Count)
    : Drawing
{
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>With room for the accents, tails and slants that reach out of a letter's cell.</summary>
    internal override Rect Bounds
    {
        get
        {
            var shares = Align.Shares() with { Y = 1 - Align.Shares().Y };
            var block = new Rect(Rect.At(shares) - Layout.Size * shares, Layout.Size);
            return block.Grown(Outline + Layout.FontSize / 2).Transformed(Transform);
        }
    }

    internal override void Paint(Renderer renderer)
    {
        var box = renderer.Enter(Transform, Rect);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Outline > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, Outline * 2);
            PaintLines(renderer.Canvas, box, paint);
            paint.IsStroke = false;
        }
        PaintLines(renderer.Canvas, box, paint);
    }

    void PaintLines(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        var shares = Align.Shares();
        float top = box.Top + (box.Height - Layout.Size.Y) * shares.Y;
        foreach (var line in Layout.Lines)
        {
            var pen = new SKPoint(box.Left + (box.Width - line.Width) * shares.X, top + line.Baseline);
            for (int start = line.Start, end = Math.Min(line.End, Count); start < end; )
            {
                var whole = Layout.RunAt(start, line.End);
                // Of a text still being typed, the run that is cut short is made for this painting alone.
                using var cut = whole.Length <= end - start ? null : TextRun.Of(Layout.Letters, start, end);
                var run = cut ?? whole;
                PaintRun(canvas, run, pen, paint);
                pen.X += run.Width;
                start += run.Length;
            }
        }
    }

    void PaintRun(SKCanvas canvas, TextRun run, SKPoint pen, SKPaint paint)
    {
        var color = (paint.IsStroke ? OutlineColor : run.Style.Color) ?? Tint.WithAlpha(1);
        paint.Color = color.WithAlpha(color.A * Tint.A).ToSkia();
        if (run.Blob != null)
            canvas.DrawText(run.Blob, pen.X, pen.Y, paint);
    }
}

/// <summary>
/// Letters of one font and style in a row, as their glyphs are painted together. A layout keeps those of its lines, so
/// that a text painted again, as one behind a moving thing is, is not built again, nor its glyphs placed again.
/// </summary>
sealed class TextRun : IDisposable
{
    TextRun(SKTextBlob? blob, int length, float width, TextStyle style) =>
        (Blob, Length, Width, Style) = (blob, length, width, style);

    public SKTextBlob? Blob { get; }
    public int Length { get; }
    public float Width { get; }
    public TextStyle Style { get; }

    /// <summary>The letters from one on that are set alike, up to an end.</summary>
    public static TextRun Of(IReadOnlyList<Letter> letters, int start, int end)
    {
        var first = letters[start];
        Letter[] run = [.. letters.Take(start..end).TakeWhile(first.IsSetLike)];
        using var font = Fonts.At(first.Glyph.Typeface, first.Size, first.Style);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([.. run.Select(letter => letter.Glyph.Id)], font);
        return new TextRun(builder.Build(), run.Length, run.Sum(letter => letter.Width), first.Style);
    }

    public void Dispose() => Blob?.Dispose();
}
