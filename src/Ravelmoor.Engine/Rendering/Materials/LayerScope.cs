using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Gathers its content in a layer somewhat larger than a node, and works on that before it is shown.</summary>
abstract record LayerScope(Matrix3x2 Transform, Rect Rect) : ScopeStart
{
    const float Margin = 96;

    internal override bool IsLayer => true;

    internal sealed override Rect Bounds => Rect.Grown(Margin).Transformed(Transform);

    internal sealed override void Paint(Renderer renderer)
    {
        renderer.Canvas.ClipRect(SKRect.Inflate(renderer.Enter(Transform, Rect), Margin, Margin));
        renderer.Canvas.SaveLayer();
    }

    internal sealed override void End(Renderer renderer) => Finish(renderer.Canvas, renderer.Enter(Transform, Rect));

    private protected abstract void Finish(SKCanvas canvas, SKRect box);
}
