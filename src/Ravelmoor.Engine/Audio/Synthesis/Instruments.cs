/*
 * Maps the names used in scores to instrument settings, which the synthesiser turns into notes. An
 * entry holds a factory rather than an oscillator, because oscillators keep phase or decay state
 * and a note needs its own. Tone builds a held sound from overtones, Struck turns that into one
 * that rings freely, and entries then override single settings. The factories for noise, crackle
 * and bubbles read Focus and Density from the instrument passed to them, so a changed copy of the
 * record is heard with its own values.
 */
namespace Ravelmoor.Engine.Audio;

/// <summary>The instruments that a score can name.</summary>
static class Instruments
{
    /// <summary>
    /// Overtones are given as ratio, level and extra damping. Two close ratios beat slowly: at 440
    /// Hz, 1 and 1.002 lie 0.88 Hz apart. An instrument needs a finite Decay or Release, or its
    /// ring time would be infinite.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Instrument> All = new Dictionary<string, Instrument>
    {
        // A comb's tooth: nearly pure, with the brief high ping of a bar that is fixed at one end.
        ["musicbox"] = Struck(
            2.6f,
            [new(1, 0.8f), new(1.002f, 0.2f), new(2, 0.1f, 2), new(6.27f, 0.14f, 12), new(17.5f, 0.04f, 45)]
        ),
        // Strings a hair out of tune with each other, and overtones stretched by their stiffness.
        ["piano"] = Tone([
            new(1, 0.55f),
            new(1.0012f, 0.25f, 1.5f),
            new(2.001f, 0.3f, 0.6f),
            new(1.998f, 0.12f, 2),
            new(3.005f, 0.16f, 1.4f),
            new(4.012f, 0.08f, 2.4f),
            new(5.024f, 0.045f, 3.6f),
            new(6.04f, 0.02f, 5),
            new(8.1f, 0.01f, 9),
        ]) with
        {
            Attack = 0.006f,
            Decay = 7,
            Release = 1.2f,
        },
        ["pad"] = Tone([
            new(1, 0.4f),
            new(0.9965f, 0.15f),
            new(1.004f, 0.15f),
            new(2.003f, 0.15f),
            new(1.995f, 0.1f),
            new(3.002f, 0.07f),
            new(4.006f, 0.03f),
        ]) with
        {
            Attack = 1.2f,
            Release = 3,
        },
        ["pluck"] = Struck(
            1.8f,
            [new(1, 0.6f), new(2, 0.35f, 3), new(3, 0.22f, 7), new(4, 0.12f, 12), new(5, 0.05f, 18), new(7, 0.04f, 30)]
        ),
        ["flute"] = Tone([new(1, 0.8f), new(2, 0.16f), new(3, 0.07f), new(4, 0.015f)]) with
        {
            Attack = 0.09f,
            Release = 0.35f,
            Vibrato = new(4.8f, 0.09f),
        },
        ["strings"] = new((_, _) => new SawOscillator())
        {
            Attack = 0.35f,
            Release = 1,
            LowPass = 1300,
            Vibrato = new(5.2f, 0.08f),
        },
        ["bell"] = Struck(
            4,
            [
                new(0.5f, 0.22f),
                new(1, 0.5f, 0.4f),
                new(1.19f, 0.2f, 1),
                new(1.5f, 0.1f, 1.6f),
                new(2, 0.3f, 1.4f),
                new(2.51f, 0.1f, 3),
                new(3.01f, 0.1f, 4),
                new(4.17f, 0.06f, 8),
            ]
        ),
        ["glass"] = Struck(1.2f, [new(1, 0.7f), new(1.004f, 0.15f), new(2.32f, 0.25f, 5), new(4.25f, 0.1f, 14)]),
        ["metal"] = Struck(
            0.4f,
            [
                new(1, 0.4f),
                new(1.47f, 0.35f, 3),
                new(2.09f, 0.3f, 6),
                new(2.56f, 0.25f, 10),
                new(3.39f, 0.2f, 16),
                new(4.83f, 0.15f, 26),
                new(6.71f, 0.1f, 40),
            ]
        ),
        ["wood"] = Struck(
            0.14f,
            [new(1, 0.7f), new(1.58f, 0.35f, 30), new(2.57f, 0.35f, 60), new(4.2f, 0.22f, 130), new(6.9f, 0.12f, 260)]
        ),
        ["sine"] = Tone([new(1, 1)]),
        ["saw"] = new((_, _) => new SawOscillator()),
        ["square"] = Tone([new(1, 0.8f), new(3, 0.27f), new(5, 0.16f), new(7, 0.11f), new(9, 0.09f), new(11, 0.07f)]),
        ["noise"] = new((instrument, random) => new NoiseOscillator(instrument.Focus, Synthesiser.SampleRate, random)),
        ["crackle"] = new((instrument, random) => new NoiseOscillator(instrument.Focus, instrument.Density, random)),
        ["bubbles"] = new((instrument, random) => new BubbleOscillator(instrument.Density, random)),
    };

    /// <summary>
    /// The match is case-sensitive. An unknown name fails with the list of valid ones, and the
    /// instance returned is shared between callers.
    /// </summary>
    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name)
        ?? throw new FormatException($"'{name}' is not one of {string.Join(", ", All.Keys)}");

    /// <summary>
    /// The notes share this array, which the oscillator only reads; the turning points it changes
    /// are its own.
    /// </summary>
    static Instrument Tone(Overtone[] overtones) => new((_, _) => new OvertoneOscillator(overtones));

    /// <summary>
    /// An infinite release makes letting go add no fall, so a note lasts attack plus decay however
    /// long it is held: wood rings for 0.001 + 0.14 = 0.141 seconds.
    /// </summary>
    static Instrument Struck(float decay, Overtone[] overtones) =>
        Tone(overtones) with
        {
            Attack = 0.001f,
            Decay = decay,
            Release = float.PositiveInfinity,
        };
}
