using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Lays a slanted band of light on its content, so far on its way from left to right.</summary>
sealed record ShineScope(Matrix3x2 Transform, Rect Rect, float Progress, float Width, Color Light)
    : LayerScope(Transform, Rect)
{
    const float Slant = 0.4f;

    private protected override Work WorkOn(SKRect box)
    {
        float half = box.Width * Width / 2;
        float margin = half + box.Height * Slant / 2;
        var slanted = SKMatrix.Concat(
            SKMatrix.CreateTranslation(float.Lerp(box.Left - margin, box.Right + margin, Progress), box.MidY),
            SKMatrix.CreateSkew(-Slant, 0)
        );
        var edge = Light.WithAlpha(0).ToSkia();
        return new Work(
            SKShader.CreateLinearGradient(
                new SKPoint(-half, 0),
                new SKPoint(half, 0),
                [edge, Light.ToSkia(), edge],
                null,
                SKShaderTileMode.Clamp,
                slanted
            ),
            SKBlendMode.SrcATop
        );
    }
}
