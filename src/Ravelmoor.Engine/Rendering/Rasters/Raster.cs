using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>A picture's pixels at one density, without its empty margins.</summary>
sealed class Raster : IDisposable
{
    /// <summary>Clear pixels that are left around the ink, so that its edge is smoothed as it would be in the whole.</summary>
    const int Rim = 4;

    const uint FullAlpha = 0xFF000000;

    readonly SKSizeI whole;
    readonly SKRectI kept;
    SKImage image;
    bool isOnCard;

    public Raster(Picture picture, float density)
    {
        image = picture.Rasterize(density);
        whole = image.Info.Size;
        using (var pixmap = image.PeekPixels())
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
            IsOpaque = !pixels.ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);
            kept = IsOpaque || picture.Slice != null ? SKRectI.Create(whole) : FindInk(pixels);
        }
        if (kept.Size != whole)
            Replace(image.Subset(kept));
    }

    public bool IsOpaque { get; }

    public bool IsOnCard => isOnCard;
    public long PixelCount => (long)kept.Width * kept.Height;

    /// <summary>On a graphics card the pixels move there at their first use, so that they are never held twice.</summary>
    public SKImage ImageFor(SKCanvas canvas)
    {
        if (canvas.Context is GRContext context)
            MoveTo(context);
        return image;
    }

    /// <summary>Moves the pixels to a graphics card ahead of their first use there.</summary>
    public void MoveTo(GRContext card)
    {
        if (!isOnCard && image.ToTextureImage(card, mipmapped: false, budgeted: false) is { } texture)
            Replace(texture);
        isOnCard = image.IsTextureBacked;
    }

    /// <summary>Where the image goes when the whole picture fills a box.</summary>
    public SKRect PlaceIn(SKRect box) =>
        SKMatrix
            .CreateScaleTranslation(box.Width / whole.Width, box.Height / whole.Height, box.Left, box.Top)
            .MapRect(kept);

    public void Dispose() => image.Dispose();

    void Replace(SKImage other)
    {
        image.Dispose();
        image = other;
    }

    SKRectI FindInk(ReadOnlySpan<uint> pixels)
    {
        var ink = SKRectI.Empty;
        for (int y = 0; y < whole.Height; y++)
        {
            var row = pixels.Slice(y * whole.Width, whole.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                ink = ink.Joined(new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1));
        }
        return SKRectI.Intersect(SKRectI.Inflate(ink, Rim, Rim), SKRectI.Create(whole));
    }
}
