using SkiaSharp;

namespace Ravelmoor.Engine.Rendering;

/// <summary>Lays a slanted band of light on its content, so far on its way from left to right.</summary>
sealed record ShineScope(Matrix3x2 Transform, Rect Rect, float Progress, float Width, Color Light)
    : LayerScope(Transform, Rect)
{
    const float Slant = 0.4f;

    /// <summary>The most strips that a band is cut into where it moves.</summary>
    const int MostStrips = 16;

    /// <summary>
    /// Outside its band the light is wholly clear and leaves the contents as they are, so a shine that has only moved on
    /// changes the pixels of its band before and after. The slanted band is cut into strips, each leaning by a quarter
    /// of its width, so that little outside it is painted again. The strips are worked out only as they are read: the
    /// damage of a frame asks first only whether a scope has moved on.
    /// </summary>
    internal override IEnumerable<Rect>? ChangedFrom(ScopeStart before) =>
        before is ShineScope other && other with { Progress = Progress } == this
            ? Band(other.Progress).Concat(Band(Progress))
            : null;

    IEnumerable<Rect> Band(float progress)
    {
        // In the node's space, y up: the band leans right as it rises, its middle on the node's middle row.
        float half = Rect.Width * Width / 2;
        float centre = Centre(Rect.Min.X, Rect.Max.X, Rect.Height, progress);
        var (bottom, top) = (Rect.Min.Y - Margin, Rect.Max.Y + Margin);
        int strips = Math.Clamp((int)MathF.Ceiling((top - bottom) * Slant * 2 / Math.Max(half, 1)), 1, MostStrips);
        float step = (top - bottom) / strips;
        for (int i = 0; i < strips; i++)
        {
            var (low, high) = (bottom + i * step, bottom + (i + 1) * step);
            float left = centre - half + Slant * (low - Rect.Center.Y);
            float right = centre + half + Slant * (high - Rect.Center.Y);
            yield return new Rect(left, low, right - left, high - low).Transformed(Transform);
        }
    }

    /// <summary>Where the band's middle is on the node's middle row: off the node on either side at the ends.</summary>
    float Centre(float left, float right, float height, float progress)
    {
        float margin = (right - left) * Width / 2 + height * Slant / 2;
        return float.Lerp(left - margin, right + margin, progress);
    }

    private protected override Work WorkOn(SKRect box)
    {
        float half = box.Width * Width / 2;
        var slanted = SKMatrix.Concat(
            SKMatrix.CreateTranslation(Centre(box.Left, box.Right, box.Height, Progress), box.MidY),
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
