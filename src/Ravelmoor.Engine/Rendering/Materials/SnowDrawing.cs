/*
 * Works out each flake from its index and the distance fallen alone, so no positions are kept
 * between frames and equal values paint the same snow.
 */
namespace Ravelmoor.Engine.Rendering;

/// <summary>Flakes drifting down a rectangle, the nearer ones larger and faster. As dots they cost less than a shader.</summary>
sealed record SnowDrawing(Matrix3x2 Transform, Rect Rect, int Count, double Fallen, float Alpha) : Drawing
{
    const float LargestRadius = 4;

    internal override Rect Bounds => Rect.Grown(LargestRadius).Transformed(Transform);

    internal override void Paint(Renderer renderer)
    {
        for (int i = 0; i < Count; i++)
        {
            // Squaring favours the far, small flakes: 0.5 becomes 0.25.
            float nearness = MathF.Pow(Noise.At(i, 0), 2);
            double way = Fallen * (0.5 + nearness);
            double sway = Math.Sin(way / 60 + i) * 14 + way * 0.2;
            // Adding 1 keeps a small sway to the left from making the remainder negative.
            float across = (float)((1 + Noise.At(i, 1) + sway / Rect.Width) % 1);
            float down = (float)((Noise.At(i, 2) + way / Rect.Height) % 1);
            // Fades a flake within a fortieth of each side, so that its jump to the opposite side
            // is not seen.
            float edge = Math.Min(1, 40 * Math.Min(Math.Min(across, 1 - across), Math.Min(down, 1 - down)));
            var white = Color.White.WithAlpha(Alpha * edge * (0.45f + nearness * 0.45f));
            new DotDrawing(
                Transform,
                Rect.At(new Vector2(across, 1 - down)),
                float.Lerp(1.2f, LargestRadius, nearness),
                white
            ).Paint(renderer);
        }
    }
}
