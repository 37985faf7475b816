/*
 * Bends a picture by reading it at points pushed aside by the green and blue cloud channels, with
 * the values for the program set afresh on each call.
 */
using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Ripples that repeat with each whole unit of scroll. The power is a share of the picture's height.</summary>
sealed record HazeShading(Vector2 Scroll, float Power) : Shading
{
    const string Source = """
        uniform shader picture;
        uniform shader clouds;
        uniform float2 scroll;
        uniform float reach;

        half4 main(float2 point) {
            float2 push = clouds.eval(point * float2(0.7, 1.2) + scroll * 256).gb - 0.5;
            return picture.eval(point + push * 2 * reach);
        }
        """;

    public override SKShader Shade(SKShader picture, SKRect box)
    {
        var effect = ShaderPrograms.Compile(Source);
        // The clouds repeat every 256 units and the program multiplies the scroll by 256, so
        // dropping whole units changes nothing. With power 0.02 and a box 500 high, the push
        // reaches 10 units either way.
        using var uniforms = new SKRuntimeEffectUniforms(effect)
        {
            ["scroll"] = new SKPoint(-Scroll.X % 1, Scroll.Y % 1),
            ["reach"] = Power * box.Height,
        };
        using var children = new SKRuntimeEffectChildren(effect) { ["picture"] = picture, ["clouds"] = Noise.Clouds };
        return effect.ToShader(uniforms, children);
    }
}
