namespace Ravelmoor.Engine.Audio;

/// <summary>How a voice sounds: the source of its wave, and the envelope and filters that shape each note.</summary>
sealed record Instrument(Func<Instrument, Random, IOscillator> Source)
{
    /// <summary>The natural logarithm of the 60 dB that a sound falls before it counts as over.</summary>
    public const float FadedOut = -6.9f;

    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    public float Attack { get; init; } = 0.005f;

    /// <summary>Seconds in which a note dies away even though it is held.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds in which a note dies away once it is let go. Infinite for things that ring freely.</summary>
    public float Release { get; init; } = 0.05f;

    public float? LowPass { get; init; }
    public float? HighPass { get; init; }

    /// <summary>The pitch of a resonance that the wave is heard through, as a hinge is through its door.</summary>
    public float? Body { get; init; }

    /// <summary>How narrow the body, or a band of noise, is.</summary>
    public float Focus { get; init; } = 1.5f;

    /// <summary>Crackles or bubbles a second.</summary>
    public float Density { get; init; } = 60;

    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    public float RingTime(float held) => Math.Min(Attack + Decay, held + Release);

    public float LevelAt(float time, float held)
    {
        float rise = MathF.Sin(Math.Min(time / Attack, 1) * MathF.PI / 2);
        float fall = Math.Max(time - Attack, 0) / Decay + Math.Max(time - held, 0) / Release;
        return rise * rise * MathF.Exp(FadedOut * fall) * (1 + (Tremolo.At(time) - Tremolo.Depth) / 2);
    }
}
