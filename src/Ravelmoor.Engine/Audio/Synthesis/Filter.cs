/*
 * Shapes a block of samples in place by solving a two-integrator feedback loop per sample and
 * returning its low, band or high output.
 */
namespace Ravelmoor.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
sealed class Filter(FilterKind kind)
{
    /// <summary>
    /// Both states carry over between calls, so one filter must be given one signal's blocks in
    /// order.
    /// </summary>
    float bandState;
    float lowState;

    public void Apply(Span<float> block, float frequency, float focus = 0.707f)
    {
        // The cap keeps the tangent finite, as it grows without bound towards half the sample
        // rate.
        float g = MathF.Tan(MathF.PI * Math.Min(frequency, Synthesiser.HighestFrequency) / Synthesiser.SampleRate);
        float damping = 1 / focus;
        float scale = 1 / (1 + g * (g + damping));
        foreach (ref float sample in block)
        {
            float high = (sample - (g + damping) * bandState - lowState) * scale;
            float band = g * high + bandState;
            float low = g * band + lowState;
            bandState = g * high + band;
            lowState = g * band + low;
            // Unscaled, the band's peak gain equals focus; damping brings it to 1.
            sample = kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band * damping,
                _ => high,
            };
        }
    }
}
