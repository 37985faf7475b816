using System.Runtime.InteropServices;

namespace Ravelmoor.Engine.Audio;

/// <summary>Renders a score to stereo frames (X left, Y right). The same score always gives the same frames.</summary>
static class Synthesiser
{
    public const int SampleRate = 32000;
    public const float HighestFrequency = SampleRate * 0.47f;

    /// <summary>Pitch and envelope are worked out once for this many samples.</summary>
    const int BlockSize = 32;

    /// <summary>Every score is brought to this loudness in decibels, so that none has to be balanced by ear.</summary>
    const float CommonLoudness = -20;

    public static Vector2[] Render(Score score) => Mix(score, frames => frames.ToArray());

    /// <summary>
    /// Renders the score and hands its frames to <paramref name="keep"/>, which makes of them what is kept. The frames
    /// and the notes being played lie outside the collected heap and are freed as soon as it returns: a piece of music
    /// takes megabytes, a chapter's pieces are rendered one after another as it is entered, and the collector held on
    /// to the room of every one of them until its next full collection.
    /// </summary>
    public static unsafe T Mix<T>(Score score, Func<ReadOnlySpan<Vector2>, T> keep)
    {
        int length = FrameAt(score.RingingLength);
        int longestNote = score
            .Voices.SelectMany(voice => voice.Notes.Select(note => FrameAt(voice.Instrument.RingTime(note.Length))))
            .DefaultIfEmpty()
            .Max();
        var framesMemory = (Vector2*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(Vector2));
        var scratchMemory = (float*)NativeMemory.Alloc((nuint)Math.Max(longestNote, 1), sizeof(float));
        try
        {
            var frames = new Span<Vector2>(framesMemory, length);
            var scratch = new Span<float>(scratchMemory, longestNote);
            var random = new Random(1);
            foreach (var voice in score.Voices)
            {
                foreach (var note in voice.Notes)
                {
                    var samples = scratch[..FrameAt(voice.Instrument.RingTime(note.Length))];
                    Play(samples, voice.Instrument, note, random);
                    Place(samples, frames[FrameAt(note.Start)..], voice.Instrument.Pan);
                }
            }
            if (score.ReverbMix > 0)
                Reverb.Apply(frames, score.ReverbMix, score.ReverbSeconds);
            var sound = score.Loops ? WrapTail(frames, FrameAt(score.Length)) : frames;
            SetLoudness(sound, CommonLoudness + score.Volume);
            return keep(sound);
        }
        finally
        {
            NativeMemory.Free(framesMemory);
            NativeMemory.Free(scratchMemory);
        }
    }

    static void Play(Span<float> samples, Instrument instrument, Note note, Random random)
    {
        samples.Clear();
        var oscillator = instrument.Source(instrument, random);
        for (int start = 0; start < samples.Length; start += BlockSize)
        {
            float time = (float)start / SampleRate;
            oscillator.Fill(Block(samples, start), note.PitchAt(time) * MathF.Pow(2, instrument.Vibrato.At(time) / 12));
        }
        if (instrument.Body is { } body)
            new Filter(FilterKind.BandPass).Apply(samples, body, instrument.Focus);
        if (instrument.LowPass is { } highest)
            new Filter(FilterKind.LowPass).Apply(samples, highest);
        if (instrument.HighPass is { } lowest)
            new Filter(FilterKind.HighPass).Apply(samples, lowest);
        ApplyEnvelope(samples, instrument, note);
    }

    static void ApplyEnvelope(Span<float> samples, Instrument instrument, Note note)
    {
        float level = 0;
        for (int start = 0; start < samples.Length; start += BlockSize)
        {
            float next =
                instrument.Gain
                * note.Strength
                * instrument.LevelAt((float)(start + BlockSize) / SampleRate, note.Length);
            var block = Block(samples, start);
            for (int i = 0; i < block.Length; i++)
                block[i] *= float.Lerp(level, next, (float)i / BlockSize);
            level = next;
        }
    }

    static void Place(Span<float> samples, Span<Vector2> frames, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (int i = 0; i < Math.Min(samples.Length, frames.Length); i++)
            frames[i] += new Vector2(left, right) * samples[i];
    }

    static Span<Vector2> WrapTail(Span<Vector2> frames, int length)
    {
        for (int i = length; i < frames.Length; i++)
            frames[i % length] += frames[i];
        return frames[..length];
    }

    /// <summary>Loudness is taken as the power of the loudest twentieth of a second.</summary>
    static void SetLoudness(Span<Vector2> frames, float decibels)
    {
        const int window = SampleRate / 20;
        double energy = 0;
        double most = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            energy += frames[i].LengthSquared() - (i < window ? 0 : frames[i - window].LengthSquared());
            most = Math.Max(most, energy);
        }
        if (most == 0)
            return;
        float gain = (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(most / window / 2));
        foreach (ref var frame in frames)
            frame *= gain;
    }

    static Span<float> Block(Span<float> samples, int start) =>
        samples.Slice(start, Math.Min(BlockSize, samples.Length - start));

    static int FrameAt(float seconds) => (int)MathF.Round(seconds * SampleRate);
}
