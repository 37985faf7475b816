using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>A rectangle of a window's pixels, counted from its top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    internal static IReadOnlyList<PixelArea> Of(IReadOnlyList<SKRectI> areas) =>
        [.. areas.Select(area => new PixelArea(area.Left, area.Top, area.Width, area.Height))];
}
