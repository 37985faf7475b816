using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// The painted contents of layers whose contents stay while the layer itself changes: a dissolve eating a still
/// portrait, a shine crossing a still picture, a group fading. Such a layer is laid from its kept contents instead of
/// having all of them painted into it again in every frame, where it can without opening a layer at all.
/// </summary>
/// <remarks>
/// A layer's contents are painted into it on a clear layer in the window's own pixel grid, and kept so, so a copy gives
/// the very pixels that painting them would.
/// </remarks>
sealed class KeptLayers(Renderer renderer) : IDisposable
{
    /// <summary>Beyond so many screens' worth of pixels, further layers are painted as they come.</summary>
    const float MostScreens = 3;

    /// <summary>The layers of the last plan, by their scope, which is a drawing of that plan.</summary>
    Dictionary<ScopeStart, Layer> layers = new(ReferenceEqualityComparer.Instance);

    /// <summary>Finds each layer of a new plan among those of the last one by its contents.</summary>
    public void Plan(List<Patch> plan)
    {
        var before = layers.Values.ToList();
        layers = new(ReferenceEqualityComparer.Instance);
        Find(plan, before);
        foreach (var gone in before)
            gone.Dispose();
    }

    /// <summary>
    /// What a layer of the last plan holds, painted on a canvas like this one, if the layer was in the plan before too;
    /// null where it must be painted.
    /// </summary>
    public SKImage? Get(ScopeStart scope, SKCanvas canvas)
    {
        if (!layers.TryGetValue(scope, out var layer) || !layer.IsSeenAgain)
            return null;
        if (layer.Image is { } image && image.IsTextureBacked == canvas.Context is not null)
            return image;
        layer.Dispose();
        // The kept picture spans the window's pixels from its top left corner, so that they are the layer's own.
        var (width, height) = (layer.Area.Right, layer.Area.Bottom);
        long most = (long)(MostScreens * renderer.Viewport.Width * renderer.Viewport.Height);
        if (KeptPixels() + (long)width * height > most || !renderer.IsReady(layer.Contents))
            return null;
        using var surface = Blank.Like(canvas, width, height, isBudgeted: false);
        surface.Canvas.Clear(SKColors.Transparent);
        renderer.PaintApart(surface.Canvas, layer.Area, layer.Contents);
        layer.Image = surface.Snapshot();
        return layer.Image;
    }

    /// <summary>Lays a kept layer's contents on a canvas that has just opened the layer.</summary>
    public static void Lay(SKImage image, SKCanvas canvas)
    {
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.ResetMatrix();
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), copy);
    }

    /// <summary>Lets go of the layers that show any of these pictures, which look different now.</summary>
    public void Forget(HashSet<Picture> pictures)
    {
        if (pictures.Count == 0)
            return;
        foreach (var layer in layers.Values.Where(layer => Patch.Showing(pictures, layer.Contents).Any()))
            layer.Dispose();
    }

    public void Dispose()
    {
        foreach (var layer in layers.Values)
            layer.Dispose();
        layers.Clear();
    }

    void Find(List<Patch> patches, List<Layer> before)
    {
        foreach (var (drawing, area, contents) in patches)
        {
            if (contents == null)
                continue;
            // A filter reads what lies under it, which a layer painted apart has not got.
            if (drawing is ScopeStart { IsLayer: true } scope && !Patch.HasFilter(contents))
            {
                int index = before.FindIndex(layer => layer.Area == area && Patch.IsSame(layer.Contents, contents));
                var layer = index >= 0 ? before[index] : new Layer(area, contents);
                if (index >= 0)
                {
                    layer.IsSeenAgain = true;
                    before.RemoveAt(index);
                }
                layers[scope] = layer;
            }
            Find(contents, before);
        }
    }

    long KeptPixels() =>
        layers.Values.Sum(layer => layer.Image == null ? 0 : (long)layer.Image.Width * layer.Image.Height);

    sealed class Layer(SKRectI area, List<Patch> contents) : IDisposable
    {
        public SKRectI Area { get; } = area;
        public List<Patch> Contents { get; } = contents;

        /// <summary>Whether the same contents were in the plan before; a layer seen once is not worth keeping.</summary>
        public bool IsSeenAgain { get; set; }

        public SKImage? Image { get; set; }

        public void Dispose()
        {
            Image?.Dispose();
            Image = null;
        }
    }
}
