using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>A rectangle of a window's pixels, counted from its top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The same pixels in fewer rectangles, where one more rectangle costs as much as so many more pixels.</summary>
    public static IReadOnlyList<PixelArea> Gathered(IEnumerable<PixelArea> areas, long pixelsPerArea)
    {
        List<SKRectI> gathered = [];
        foreach (var area in areas)
            Damage.Gather(gathered, SKRectI.Create(area.X, area.Y, area.Width, area.Height), pixelsPerArea);
        return Of(gathered);
    }

    internal static IReadOnlyList<PixelArea> Of(IReadOnlyList<SKRectI> areas) =>
        [.. areas.Select(area => new PixelArea(area.Left, area.Top, area.Width, area.Height))];
}
