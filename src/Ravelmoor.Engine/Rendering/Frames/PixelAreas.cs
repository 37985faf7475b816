using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Rectangles of whole pixels, counted from a surface's top left.</summary>
static class PixelAreas
{
    /// <summary>Every pixel that painting in a rectangle of the world may change, smoothed edges included.</summary>
    public static SKRectI Touched(this Viewport viewport, Rect area) => viewport.Rounded(area, 1.5f);

    /// <summary>The pixels whose centres are surely inside a rectangle of the world.</summary>
    public static SKRectI Filled(this Viewport viewport, Rect area) => viewport.Rounded(area, -0.01f);

    public static SKRectI ScreenArea(this Viewport viewport) => viewport.Filled(Screen.Bounds);

    public static long PixelCount(this SKRectI area) => (long)area.Width * area.Height;

    /// <summary>The union, in which an empty rectangle counts for nothing.</summary>
    public static SKRectI Joined(this SKRectI area, SKRectI other) => area.IsEmpty ? other : SKRectI.Union(area, other);

    /// <summary>The intersection, which is empty for rectangles that only touch.</summary>
    public static SKRectI Within(this SKRectI area, SKRectI other) =>
        area.IntersectsWith(other) ? SKRectI.Intersect(area, other) : SKRectI.Empty;

    static SKRectI Rounded(this Viewport viewport, Rect area, float margin)
    {
        var box = area.Transformed(viewport.WorldToPixels);
        return SKRectI.Round(SKRect.Inflate(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y), margin, margin));
    }
}
