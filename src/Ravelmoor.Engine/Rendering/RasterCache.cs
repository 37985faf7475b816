using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Pictures as pixels, each made once for a density and kept until its sheet is released.</summary>
sealed class RasterCache
{
    readonly Dictionary<(Picture Picture, float Density), (SKImage Image, int Releases)> images = [];

    public SKImage Get(Picture picture, float density)
    {
        if (!images.TryGetValue((picture, density), out var entry))
            images[(picture, density)] = entry = (picture.Rasterize(density), picture.Sheet.Releases);
        return entry.Image;
    }

    public void Sweep(bool everything)
    {
        foreach (var (key, entry) in images)
        {
            if (!everything && entry.Releases == key.Picture.Sheet.Releases)
                continue;
            entry.Image.Dispose();
            images.Remove(key);
        }
    }
}
