namespace Ravelmoor.Engine.Audio;

/// <summary>A sawtooth: a buzz when fast, and the ticks of a creak when slow.</summary>
sealed class SawOscillator : IOscillator
{
    float phase = 0.5f;

    public void Fill(Span<float> block, float pitch)
    {
        float step = pitch / Synthesiser.SampleRate;
        foreach (ref float sample in block)
        {
            // The jump is rounded over a sample on each side, or it would alias into stray tones.
            float after = Math.Max(1 - phase / step, 0);
            float before = Math.Max(1 - (1 - phase) / step, 0);
            sample = 2 * phase - 1 + after * after - before * before;
            phase = (phase + step) % 1;
        }
    }
}
