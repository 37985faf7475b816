namespace Ravelmoor.Engine.Audio;

/// <summary>A room: eight echoes that feed each other and lose their highs on every round.</summary>
static class Reverb
{
    const float Brightness = 0.55f;

    // In samples. Primes, so that the echoes never fall in step.
    static ReadOnlySpan<int> Delays => [601, 809, 1009, 1231, 1493, 1741, 2011, 2357];

    public static void Apply(Span<Vector2> frames, float mix, float seconds)
    {
        int[] delays = [.. Delays];
        float[][] lines = [.. delays.Select(delay => new float[delay])];
        float[] kept =
        [
            .. delays.Select(delay => MathF.Exp(Instrument.FadedOut * delay / Synthesiser.SampleRate / seconds)),
        ];
        var echoes = new float[lines.Length];
        for (int frame = 0; frame < frames.Length; frame++)
        {
            var wet = Vector2.Zero;
            for (int i = 0; i < lines.Length; i++)
            {
                echoes[i] += Brightness * (lines[i][frame % delays[i]] * kept[i] - echoes[i]);
                wet[i % 2] += echoes[i];
            }
            // Taking this from every echo is a reflection: it stirs them together and neither adds nor loses energy.
            float shared = (wet.X + wet.Y) * 2 / lines.Length;
            float dry = (frames[frame].X + frames[frame].Y) / 2;
            for (int i = 0; i < lines.Length; i++)
                lines[i][frame % delays[i]] = echoes[i] - shared + (i % 4 < 2 ? dry : -dry);
            frames[frame] += wet * (mix / 2);
        }
    }
}
