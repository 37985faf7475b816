using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>A material's values in one frame, and what they make of a picture.</summary>
abstract record Shading
{
    /// <param name="picture">The picture, laid over the box.</param>
    public abstract SKShader Shade(SKShader picture, SKRect box);

    public static SKShader LayOver(SKImage image, SKRect box) =>
        image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScaleTranslation(box.Width / image.Width, box.Height / image.Height, box.Left, box.Top)
        );
}
