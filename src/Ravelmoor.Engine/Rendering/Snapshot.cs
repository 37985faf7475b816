/*
 * Holds a drawn picture in a bitmap that can be read pixel by pixel or written out as a PNG. Every
 * snapshot comes from Draw, which hands a canvas over fresh pixels to a callback and wraps the
 * result; the sheet and contact sheet makers differ only in size and callback. The snapshot owns
 * its bitmap, so reading or saving must come before Dispose.
 */
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Pixels in memory: a frame or a sheet, for tests to look at and tools to save.</summary>
public sealed class Snapshot : IDisposable
{
    readonly SKBitmap bitmap;

    Snapshot(SKBitmap bitmap) => this.bitmap = bitmap;

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>A pixel, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = bitmap.GetPixel(x, y);
            return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    /// <summary>A sheet's pieces in their places, over a grey that shows both ink and paper.</summary>
    public static Snapshot Of(Sheet sheet, float scale = 1, bool hiddenToo = false) =>
        Draw(
            (int)(sheet.Size.X * scale),
            (int)(sheet.Size.Y * scale),
            canvas =>
            {
                canvas.Clear(new SKColor(0x55, 0x58, 0x60));
                foreach (var piece in sheet.Pieces.Where(piece => hiddenToo || !piece.IsHiddenOnSheet))
                {
                    // The piece is rasterised at the target scale already, so only its corner is
                    // multiplied here and the image is drawn at its own size.
                    using var image = piece.Rasterize(scale);
                    canvas.DrawImage(image, piece.Corner.X * scale, piece.Corner.Y * scale, SKSamplingOptions.Default);
                }
            }
        );

    /// <summary>Saved frames side by side, each over its file name.</summary>
    public static Snapshot ContactSheet(IReadOnlyList<string> files)
    {
        const int Columns = 5;
        var (cell, frame) = (new SKSizeI(388, 240), new SKSize(380, 214));
        // Rounds up, so 5 files take one row and 6 take two; with no files, one black row keeps
        // the height above zero.
        int rows = Math.Max(1, (files.Count + Columns - 1) / Columns);
        return Draw(
            cell.Width * Columns,
            cell.Height * rows,
            canvas =>
            {
                // Picks a font that has this character, so that names in Chinese script can be
                // drawn too.
                using var font = new SKFont(SKFontManager.Default.MatchCharacter('字') ?? SKTypeface.Default, 13);
                using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Clear(SKColors.Black);
                foreach (var (index, file) in files.Index())
                {
                    // File 7 falls in column 2 of row 1, at (780, 244). The 4 pixel margin leaves
                    // 22 pixels under the frame for the name.
                    var corner = new SKPoint(index % Columns * cell.Width + 4, index / Columns * cell.Height + 4);
                    var box = SKRect.Create(corner, frame);
                    using var image = SKImage.FromEncodedData(file);
                    canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                    canvas.DrawText(
                        Path.GetFileNameWithoutExtension(file),
                        box.Left,
                        box.Bottom + 15,
                        SKTextAlign.Left,
                        font,
                        ink
                    );
                }
            }
        );
    }

    public void SavePng(string path)
    {
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose() => bitmap.Dispose();

    internal static Snapshot Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height);
        // The surface draws straight into the bitmap's memory, so nothing is copied back and the
        // bitmap must outlive it.
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        draw(surface.Canvas);
        return new Snapshot(bitmap);
    }
}
