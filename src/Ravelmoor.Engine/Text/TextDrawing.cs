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
                var first = Layout.Letters[start];
                Letter[] run = [.. Layout.Letters.Take(start..end).TakeWhile(first.IsSetLike)];
                PaintRun(canvas, run, pen, paint);
                pen.X += run.Sum(letter => letter.Width);
                start += run.Length;
            }
        }
    }

    void PaintRun(SKCanvas canvas, Letter[] run, SKPoint pen, SKPaint paint)
    {
        var style = run[0].Style;
        using var font = Fonts.At(run[0].Glyph.Typeface, run[0].Size, style);
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([.. run.Select(letter => letter.Glyph.Id)], font);
        using var blob = builder.Build();
        var color = (paint.IsStroke ? OutlineColor : style.Color) ?? Tint.WithAlpha(1);
        paint.Color = color.WithAlpha(color.A * Tint.A).ToSkia();
        if (blob != null)
            canvas.DrawText(blob, pen.X, pen.Y, paint);
    }
}
