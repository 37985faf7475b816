using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>A texture in place of the picture. The version tells one state of its pixels from the next.</summary>
sealed record PaintedShading(PaintTexture Texture, int Version) : Shading
{
    public override SKShader Shade(SKShader picture, SKRect box) => LayOver(Texture.Image, box);
}
