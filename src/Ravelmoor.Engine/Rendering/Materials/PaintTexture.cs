using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Pixels that can be read and written one by one. They count from the bottom left and start clear.</summary>
public sealed class PaintTexture(int width, int height)
{
    readonly byte[] rgba = new byte[width * height * 4];
    SKImage? image;

    public int Width => width;
    public int Height => height;

    /// <summary>Goes up with every write.</summary>
    internal int Version { get; private set; }

    internal SKImage Image =>
        image ??= SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            rgba
        );

    /// <summary>A copy of a picture, at one pixel per unit.</summary>
    public static PaintTexture Of(Picture picture)
    {
        var texture = new PaintTexture(picture.PixelWidth, picture.PixelHeight);
        picture.ReadRgba().CopyTo(texture.rgba);
        return texture;
    }

    public bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    /// <summary>Clear outside the texture.</summary>
    public Color GetPixel(int x, int y) =>
        Contains(x, y) && PixelAt(x, y) is [var r, var g, var b, var a] ? Color.FromBytes(r, g, b, a) : Color.Clear;

    /// <summary>Does nothing outside the texture. The next frame shows the change.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (!Contains(x, y))
            return;
        var bytes = color.ToSkia();
        ReadOnlySpan<byte> pixel = [bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha];
        pixel.CopyTo(PixelAt(x, y));
        image?.Dispose();
        image = null;
        Version++;
    }

    /// <summary>The sum of every pixel's alpha.</summary>
    public float TotalAlpha()
    {
        long total = 0;
        for (int i = 3; i < rgba.Length; i += 4)
            total += rgba[i];
        return total / 255f;
    }

    Span<byte> PixelAt(int x, int y) => rgba.AsSpan(((height - 1 - y) * width + x) * 4, 4);
}
