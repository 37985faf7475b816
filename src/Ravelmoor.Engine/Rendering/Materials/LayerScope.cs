using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Gathers its content in a layer somewhat larger than a node, and works on that before it is shown.</summary>
abstract record LayerScope(Matrix3x2 Transform, Rect Rect) : ScopeStart
{
    private protected const float Margin = 96;

    internal override bool IsLayer => true;

    internal sealed override Rect Bounds => Rect.Grown(Margin).Transformed(Transform);

    internal sealed override void Paint(Renderer renderer)
    {
        renderer.Canvas.ClipRect(SKRect.Inflate(renderer.Enter(Transform, Rect), Margin, Margin));
        renderer.Canvas.SaveLayer();
    }

    internal sealed override void End(Renderer renderer)
    {
        using var work = WorkOn(renderer.Enter(Transform, Rect));
        using var paint = new SKPaint { Shader = work.Shader, BlendMode = work.Mode };
        renderer.Canvas.DrawPaint(paint);
    }

    /// <summary>The contents, read from the kept picture, go through the same work in the one pass that lays them.</summary>
    internal sealed override bool LayKept(Renderer renderer, SKImage contents)
    {
        var canvas = renderer.Canvas;
        var box = renderer.Enter(Transform, Rect);
        canvas.ClipRect(SKRect.Inflate(box, Margin, Margin));
        if (!canvas.TotalMatrix.TryInvert(out var fromPixels))
            return true;
        using var work = WorkOn(box);
        using var kept = contents.ToShader(
            SKShaderTileMode.Decal,
            SKShaderTileMode.Decal,
            new SKSamplingOptions(SKFilterMode.Nearest),
            fromPixels
        );
        using var worked = SKShader.CreateBlend(work.Mode, kept, work.Shader);
        using var paint = new SKPaint { Shader = worked };
        canvas.DrawPaint(paint);
        return true;
    }

    /// <summary>What is laid over the contents in the node's space, and how, once they are gathered.</summary>
    /// <param name="box">The node's rectangle in the space of the canvas, with y down.</param>
    private protected abstract Work WorkOn(SKRect box);

    private protected readonly record struct Work(SKShader Shader, SKBlendMode Mode) : IDisposable
    {
        public void Dispose() => Shader.Dispose();
    }
}
