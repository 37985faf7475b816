namespace Ravelmoor.Engine.Audio;

/// <summary>Random ticks through a band round the pitch: a crackle when they are few, a hiss when they are many.</summary>
sealed class NoiseOscillator(float focus, float ticksPerSecond, Random random) : IOscillator
{
    readonly Filter band = new(FilterKind.BandPass);
    readonly Filter softener = new(FilterKind.LowPass);

    public void Fill(Span<float> block, float pitch)
    {
        float chance = ticksPerSecond / Synthesiser.SampleRate;
        // A narrow band or sparse ticks carry less energy; this makes up for it, so that gains mean the same everywhere.
        float size = MathF.Sqrt(0.15f * focus * Synthesiser.SampleRate / pitch / MathF.Sqrt(chance));
        foreach (ref float sample in block)
        {
            if (random.NextSingle() < chance)
                sample = size * (2 * random.NextSingle() - 1);
        }
        band.Apply(block, pitch, focus);
        softener.Apply(block, pitch * 3);
    }
}
