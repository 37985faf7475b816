namespace Ravelmoor.Engine.Audio;

/// <summary>A steady swing of pitch or loudness, <paramref name="Rate"/> times a second.</summary>
readonly record struct Wobble(float Rate, float Depth)
{
    /// <summary>The swing at a moment, between minus and plus the depth.</summary>
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}
