/*
 * Multiplies the picture's alpha by a radial gradient, clear up to the radius and full from 14
 * units beyond it.
 */
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Clear inside a circle, with a soft rim outside it.</summary>
sealed record HoleShading(Vector2 Center, float Radius) : Shading
{
    const float Rim = 14;

    public override SKShader Shade(SKShader picture, SKRect box)
    {
        // For radius 42 the first stop is 42 / 56 = 0.75. The centre's y is negated because the
        // canvas counts down.
        using var hole = SKShader.CreateRadialGradient(
            new SKPoint(Center.X, -Center.Y),
            Radius + Rim,
            [SKColors.Transparent, SKColors.White],
            [Radius / (Radius + Rim), 1],
            SKShaderTileMode.Clamp
        );
        return SKShader.CreateCompose(picture, hole, SKBlendMode.DstIn);
    }
}
