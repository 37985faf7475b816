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
            // A stretched slice moves its middle about, so only a picture opaque all over hides what it covers.
            Solid =
                IsOpaque ? new SKRect(0, 0, 1, 1)
                : picture.Slice == null ? FindSolid(pixels)
                : SKRect.Empty;
        }
        if (kept.Size != whole)
            Replace(image.Subset(kept));
    }

    public bool IsOpaque { get; }

    /// <summary>
    /// A rectangle of fully opaque pixels within the picture, as shares of its width and height from its top left, kept
    /// in from the pixels around it by as far as smoothing reaches; empty when there is none worth the name.
    /// </summary>
    public SKRect Solid { get; }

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

    public bool IsDisposed => image.Handle == 0;

    public void Dispose() => image.Dispose();

    void Replace(SKImage other)
    {
        image.Dispose();
        image = other;
    }

    /// <summary>
    /// Grows a rectangle from the middle of the picture: the opaque run of its middle row that holds the middle pixel,
    /// then the rows above and below while that run stays opaque in them. A card or a portrait with soft or rounded
    /// edges has most of its pixels there.
    /// </summary>
    SKRect FindSolid(ReadOnlySpan<uint> pixels)
    {
        const int Margin = 2;
        var (width, height) = (whole.Width, whole.Height);
        int middle = height / 2;
        var row = pixels.Slice(middle * width, width);
        int x = width / 2;
        if (width < 4 * Margin || height < 4 * Margin || row[x] < FullAlpha)
            return SKRect.Empty;
        int left = row[..x].LastIndexOfAnyExceptInRange(FullAlpha, uint.MaxValue) + 1;
        int right = row[x..].IndexOfAnyExceptInRange(FullAlpha, uint.MaxValue) is >= 0 and var end ? x + end : width;
        int top = middle,
            bottom = middle + 1;
        while (top > 0 && IsSolid(pixels, top - 1, left, right))
            top--;
        while (bottom < height && IsSolid(pixels, bottom, left, right))
            bottom++;
        var solid = new SKRectI(left, top, right, bottom);
        // Smoothing reads the pixels next to an edge, so the edge itself is not trusted.
        solid.Inflate(-Margin, -Margin);
        if (solid.Width <= 0 || solid.Height <= 0)
            return SKRect.Empty;
        return new SKRect(
            solid.Left / (float)width,
            solid.Top / (float)height,
            solid.Right / (float)width,
            solid.Bottom / (float)height
        );
    }

    bool IsSolid(ReadOnlySpan<uint> pixels, int y, int left, int right) =>
        !pixels.Slice(y * whole.Width + left, right - left).ContainsAnyExceptInRange(FullAlpha, uint.MaxValue);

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
