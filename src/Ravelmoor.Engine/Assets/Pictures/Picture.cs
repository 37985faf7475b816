using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ravelmoor.Engine.Assets;

/// <summary>One piece of a sheet: a drawing, and the rectangle that it has there.</summary>
public sealed class Picture : IAsset
{
    readonly Lazy<byte[]> alpha;

    internal Picture(Sheet sheet, XElement element, string name, Vector2 corner, Vector2 size, Vector4? slice)
    {
        (Sheet, Element, Name, Corner, Size, Slice) = (sheet, element, name, corner, size, slice);
        alpha = new Lazy<byte[]>(ReadAlpha);
    }

    public Sheet Sheet { get; }
    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom borders that keep their size when the picture is stretched.</summary>
    public Vector4? Slice { get; }

    /// <summary>Where the piece lies, from the sheet's centre with y up.</summary>
    public Rect Bounds => Rect.Around((Corner + Size / 2 - Sheet.Size / 2) * new Vector2(1, -1), Size);

    public int PixelWidth => Pixels(Size.X, 1);
    public int PixelHeight => Pixels(Size.Y, 1);

    /// <summary>
    /// The alpha of one pixel per unit, row by row from the top. It is made once and kept, for the hit test reads it
    /// again at every tap; the colours, four times as many bytes, are read only when asked for.
    /// </summary>
    public ReadOnlySpan<byte> Alpha => alpha.Value;

    /// <summary>The top left corner, as the file gives it.</summary>
    internal Vector2 Corner { get; }

    internal XElement Element { get; }
    internal bool IsHiddenOnSheet => (string?)Element.Attribute("display") == "none";

    /// <summary>The alpha at these shares of the width and the height, from the bottom left.</summary>
    public float AlphaAt(Vector2 share)
    {
        if (share.X is < 0 or > 1 || share.Y is < 0 or > 1)
            return 0;
        int x = Math.Min((int)(share.X * PixelWidth), PixelWidth - 1);
        int y = Math.Min((int)((1 - share.Y) * PixelHeight), PixelHeight - 1);
        return Alpha[y * PixelWidth + x] / 255f;
    }

    public override string ToString() => $"{Sheet.Name}.{Name}";

    internal SKImage Rasterize(float density)
    {
        var info = new SKImageInfo(Pixels(Size.X, density), Pixels(Size.Y, density));
        using var surface = SKSurface.Create(info);
        using var svg = new SKSvg();
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        if (svg.FromSvg(Sheet.DocumentOf(this)) is { } drawing)
            surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    internal bool IsBlank()
    {
        using var image = Rasterize(Math.Min(1, 64 / Math.Min(Size.X, Size.Y)));
        using var pixmap = image.PeekPixels();
        return !pixmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    /// <summary>How many pixels the whole picture takes at a density, margins and all.</summary>
    internal long PixelCountAt(float density) => (long)Pixels(Size.X, density) * Pixels(Size.Y, density);

    static int Pixels(float units, float density) => Math.Max(1, (int)MathF.Round(units * density));

    /// <summary>Red, green, blue and straight alpha of one pixel per unit, row by row from the top, drawn afresh.</summary>
    public byte[] ReadRgba() => Read(SKColorType.Rgba8888, SKAlphaType.Unpremul);

    byte[] ReadAlpha() => Read(SKColorType.Alpha8, SKAlphaType.Premul);

    unsafe byte[] Read(SKColorType colors, SKAlphaType alphas)
    {
        using var image = Rasterize(1);
        var info = new SKImageInfo(image.Width, image.Height, colors, alphas);
        byte[] bytes = new byte[info.BytesSize];
        fixed (byte* start = bytes)
            image.ReadPixels(info, (nint)start, info.RowBytes, 0, 0);
        return bytes;
    }
}
