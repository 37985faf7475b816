using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Keeps its content only where a cloud pattern is brighter than the factor.</summary>
sealed record DissolveScope(Matrix3x2 Transform, Rect Rect, float Factor, float Softness) : LayerScope(Transform, Rect)
{
    private protected override Work WorkOn(SKRect box)
    {
        float gain = 1 / Math.Max(Softness, 0.01f);
        float[] redToAlpha = [.. new float[15], gain, 0, 0, 0, 1 - Factor * (gain + 1)];
        using var threshold = SKColorFilter.CreateColorMatrix(redToAlpha);
        return new Work(Noise.Clouds.WithColorFilter(threshold), SKBlendMode.DstIn);
    }
}
