namespace Ravelmoor.Engine.Audio;

/// <summary>
/// A room: eight echoes that feed each other and lose their highs on every round. It is run over a sound's frames in
/// order, a run at a time, and carries its echoes from one run to the next.
/// </summary>
sealed class Reverb
{
    const float Brightness = 0.55f;

    const int Echoes = 8;

    // In samples. Primes, so that the echoes never fall in step.
    static ReadOnlySpan<int> Delays => [601, 809, 1009, 1231, 1493, 1741, 2011, 2357];

    readonly float mix;

    /// <summary>The eight delay lines one after another.</summary>
    readonly float[] lines;

    readonly int[] starts = new int[Echoes];
    readonly float[] kept = new float[Echoes];
    readonly float[] echoes = new float[Echoes];

    /// <summary>Where in <see cref="lines"/> each line is read and written next.</summary>
    readonly int[] places = new int[Echoes];

    public Reverb(float mix, float seconds)
    {
        this.mix = mix;
        int total = 0;
        for (int i = 0; i < Echoes; i++)
        {
            starts[i] = total;
            places[i] = total;
            total += Delays[i];
            kept[i] = MathF.Exp(Instrument.FadedOut * Delays[i] / Synthesiser.SampleRate / seconds);
        }
        lines = new float[total];
    }

    /// <summary>Adds the room to the frames that follow those run through before.</summary>
    public void Apply(Span<Vector2> frames)
    {
        var delays = Delays;
        var at = places.AsSpan(0, Echoes);
        var echo = echoes.AsSpan(0, Echoes);
        var keep = kept.AsSpan(0, Echoes);
        for (int frame = 0; frame < frames.Length; frame++)
        {
            // The left hears the even echoes and the right the odd ones, each added in turn.
            float left = 0;
            float right = 0;
            for (int i = 0; i < Echoes; i += 2)
            {
                echo[i] += Brightness * (lines[at[i]] * keep[i] - echo[i]);
                left += echo[i];
                echo[i + 1] += Brightness * (lines[at[i + 1]] * keep[i + 1] - echo[i + 1]);
                right += echo[i + 1];
            }
            // Taking this from every echo is a reflection: it stirs them together and neither adds nor loses energy.
            float shared = (left + right) * 2 / Echoes;
            float dry = (frames[frame].X + frames[frame].Y) / 2;
            for (int i = 0; i < Echoes; i++)
            {
                lines[at[i]] = echo[i] - shared + (i % 4 < 2 ? dry : -dry);
                at[i] = at[i] + 1 == starts[i] + delays[i] ? starts[i] : at[i] + 1;
            }
            frames[frame] += new Vector2(left, right) * (mix / 2);
        }
    }
}
