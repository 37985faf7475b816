using System.Runtime.InteropServices;

namespace Ravelmoor.Engine.Audio;

/// <summary>
/// Renders a score to stereo frames (X left, Y right). The same score always gives the same frames.
/// </summary>
/// <remarks>
/// A score is never held whole: it is played twice, in time order, a chunk at a time, with only a ring of frames as
/// long as a chunk and the longest note's ringing. The first time finds how loud it is, the second makes the frames
/// again, brings them to the common loudness and hands them on. A minute of music is 15 MB of frames, and chapters
/// render theirs as they open, while their first room's pictures are being made.
/// </remarks>
static class Synthesiser
{
    public const int SampleRate = 32000;
    public const float HighestFrequency = SampleRate * 0.47f;

    /// <summary>Frames made and handed on at a time.</summary>
    internal const int ChunkFrames = Samples.BlockFrames;

    /// <summary>Loudness is taken as the power of the loudest twentieth of a second.</summary>
    internal const int LoudnessWindow = SampleRate / 20;

    /// <summary>Pitch and envelope are worked out once for this many samples.</summary>
    const int BlockSize = 32;

    /// <summary>Every score is brought to this loudness in decibels, so that none has to be balanced by ear.</summary>
    const float CommonLoudness = -20;

    /// <summary>All of the score's frames at once, for checking a sound and for tests.</summary>
    public static Vector2[] Render(Score score)
    {
        var frames = new Vector2[FinalLength(score)];
        int filled = 0;
        Mix(
            score,
            chunk =>
            {
                chunk.CopyTo(frames.AsSpan(filled));
                filled += chunk.Length;
            }
        );
        return frames;
    }

    /// <summary>Renders the score and packs its frames as they are made.</summary>
    public static Samples Pack(Score score)
    {
        var builder = new Samples.Builder();
        Mix(score, builder.Add);
        return builder.Finish();
    }

    /// <summary>
    /// Renders the score and hands its frames to <paramref name="take"/> in order, a run at a time. The runs lie outside
    /// the collected heap and are reused once it returns.
    /// </summary>
    public static void Mix(Score score, Action<ReadOnlySpan<Vector2>> take)
    {
        using var performance = new Performance(score);
        float gain = performance.FindGain(CommonLoudness + score.Volume);
        performance.HandOn(gain, take);
    }

    /// <summary>How many frames the sound has: a loop's ringing past its end is heard at its start.</summary>
    internal static int FinalLength(Score score) => FrameAt(score.Length);

    /// <summary>
    /// The notes of all voices in order of their start, each with the randomness of its own, so that where a note falls
    /// among the others does not change how it sounds.
    /// </summary>
    internal static IEnumerable<(Instrument Instrument, Note Note, int Start, int Length, int Seed)> NotesInOrder(
        Score score
    ) =>
        score
            .Voices.SelectMany(
                (voice, v) =>
                    voice.Notes.Select(
                        (note, n) =>
                            (
                                voice.Instrument,
                                note,
                                Start: FrameAt(note.Start),
                                Length: FrameAt(voice.Instrument.RingTime(note.Length)),
                                Seed: v * 1_000_003 + n + 1
                            )
                    )
            )
            .OrderBy(note => note.Start);

    internal static void Play(Span<float> samples, Instrument instrument, Note note, Random random)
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

    /// <summary>Adds a note's samples onto frames, heard from where the instrument stands.</summary>
    internal static void Place(ReadOnlySpan<float> samples, Span<Vector2> frames, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (int i = 0; i < Math.Min(samples.Length, frames.Length); i++)
            frames[i] += new Vector2(left, right) * samples[i];
    }

    /// <summary>The gain that brings frames whose loudest window holds this energy to the loudness.</summary>
    internal static float GainFor(double mostEnergy, float decibels) =>
        mostEnergy == 0 ? 1 : (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(mostEnergy / LoudnessWindow / 2));

    static Span<float> Block(Span<float> samples, int start) =>
        samples.Slice(start, Math.Min(BlockSize, samples.Length - start));

    internal static int FrameAt(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>
    /// The energy of the loudest window of frames handed in order, as a sum kept running over a ring of the last
    /// window's energies. Windows that end before <paramref name="countFrom"/> frames are not counted.
    /// </summary>
    sealed class Loudest(int countFrom)
    {
        readonly float[] energies = new float[LoudnessWindow];
        long seen;
        double energy;

        public double Most { get; private set; }

        public void Add(ReadOnlySpan<Vector2> frames)
        {
            foreach (var frame in frames)
            {
                int slot = (int)(seen % LoudnessWindow);
                float now = frame.LengthSquared();
                energy += now - (seen < LoudnessWindow ? 0 : energies[slot]);
                energies[slot] = now;
                if (seen++ >= countFrom)
                    Most = Math.Max(Most, energy);
            }
        }
    }

    /// <summary>One playing of a score, from its start; played again, it gives the same frames.</summary>
    internal sealed unsafe class Performance : IDisposable
    {
        readonly Score score;
        readonly (Instrument Instrument, Note Note, int Start, int Length, int Seed)[] notes;

        /// <summary>Every frame that rings, before a loop's tail is wrapped round.</summary>
        readonly int ringing;

        /// <summary>The frames of the finished sound.</summary>
        readonly int length;

        /// <summary>
        /// The start of a loop, onto which what rings past its end is added: held whole until that has been made.
        /// </summary>
        readonly int headLength;

        readonly int ringFrames;
        readonly Vector2* ring;
        readonly float* scratch;
        readonly int scratchLength;
        readonly Vector2* chunk;
        readonly Vector2* head;

        public Performance(Score score)
        {
            this.score = score;
            notes = [.. NotesInOrder(score)];
            length = FinalLength(score);
            ringing = length == 0 ? 0 : FrameAt(score.RingingLength);
            headLength = score.Loops ? Math.Min(length, ringing - length) : 0;
            scratchLength = notes.Select(note => note.Length).DefaultIfEmpty().Max();
            ringFrames = ChunkFrames + scratchLength;
            ring = (Vector2*)NativeMemory.AllocZeroed((nuint)ringFrames, (nuint)sizeof(Vector2));
            scratch = (float*)NativeMemory.Alloc((nuint)Math.Max(scratchLength, 1), sizeof(float));
            chunk = (Vector2*)NativeMemory.Alloc(ChunkFrames, (nuint)sizeof(Vector2));
            head = (Vector2*)NativeMemory.Alloc((nuint)Math.Max(headLength, 1), (nuint)sizeof(Vector2));
        }

        /// <summary>The native memory that a playing holds, in bytes.</summary>
        public long HeldBytes =>
            ((long)ringFrames + ChunkFrames + Math.Max(headLength, 1)) * sizeof(Vector2)
            + (long)Math.Max(scratchLength, 1) * sizeof(float);

        Span<Vector2> Head => new(head, headLength);

        /// <summary>
        /// Plays the whole score, and keeps the loop's head with its tail added, which the second playing hands on
        /// before the rest. Only the loudness of the finished frames is worked out: the head's windows, which wait for
        /// the tail, are counted after those of the rest, whose first window's frames are kept for it.
        /// </summary>
        public float FindGain(float decibels)
        {
            var rest = new Loudest(countFrom: LoudnessWindow - 1);
            var afterHead = new Vector2[Math.Min(LoudnessWindow - 1, length - headLength)];
            Run(
                ringing,
                (start, frames) =>
                {
                    for (int i = 0; i < frames.Length; i++)
                    {
                        int at = start + i;
                        if (at < headLength)
                            head[at] = frames[i];
                        else if (at < length)
                        {
                            if (at - headLength < afterHead.Length)
                                afterHead[at - headLength] = frames[i];
                        }
                        else
                            head[(at - length) % length] += frames[i];
                    }
                    int from = Math.Clamp(headLength - start, 0, frames.Length);
                    int to = Math.Clamp(length - start, from, frames.Length);
                    rest.Add(frames[from..to]);
                }
            );
            var first = new Loudest(countFrom: 0);
            first.Add(Head);
            first.Add(afterHead);
            return GainFor(Math.Max(first.Most, rest.Most), decibels);
        }

        /// <summary>Plays the score again and hands on its finished frames, brought to the gain.</summary>
        public void HandOn(float gain, Action<ReadOnlySpan<Vector2>> take)
        {
            foreach (ref var frame in Head)
                frame *= gain;
            for (int start = 0; start < headLength; start += ChunkFrames)
                take(Head.Slice(start, Math.Min(ChunkFrames, headLength - start)));
            Run(
                length,
                (start, frames) =>
                {
                    int from = Math.Clamp(headLength - start, 0, frames.Length);
                    var kept = frames[from..];
                    foreach (ref var frame in kept)
                        frame *= gain;
                    if (kept.Length > 0)
                        take(kept);
                }
            );
        }

        /// <summary>Makes the frames up to <paramref name="end"/> in order, a chunk at a time, from the start.</summary>
        void Run(int end, Action<int, Span<Vector2>> made)
        {
            new Span<Vector2>(ring, ringFrames).Clear();
            var reverb = score.ReverbMix > 0 ? new Reverb(score.ReverbMix, score.ReverbSeconds) : null;
            int next = 0;
            for (int start = 0; start < end; start += ChunkFrames)
            {
                // Every note that starts in this chunk rings on within the ring, past what the chunk hands on.
                for (; next < notes.Length && notes[next].Start < start + ChunkFrames; next++)
                {
                    var (instrument, note, noteStart, noteLength, seed) = notes[next];
                    // What would ring past the sound's end is cut off.
                    int heard = Math.Clamp(ringing - noteStart, 0, noteLength);
                    if (heard == 0)
                        continue;
                    var samples = new Span<float>(scratch, heard);
                    Play(new Span<float>(scratch, noteLength), instrument, note, new Random(seed));
                    int at = noteStart % ringFrames;
                    int before = Math.Min(samples.Length, ringFrames - at);
                    Place(samples[..before], new Span<Vector2>(ring + at, before), instrument.Pan);
                    Place(samples[before..], new Span<Vector2>(ring, samples.Length - before), instrument.Pan);
                }
                var frames = new Span<Vector2>(chunk, Math.Min(ChunkFrames, end - start));
                int from = start % ringFrames;
                int first = Math.Min(frames.Length, ringFrames - from);
                var firstPart = new Span<Vector2>(ring + from, first);
                var secondPart = new Span<Vector2>(ring, frames.Length - first);
                firstPart.CopyTo(frames);
                secondPart.CopyTo(frames[first..]);
                firstPart.Clear();
                secondPart.Clear();
                reverb?.Apply(frames);
                made(start, frames);
            }
        }

        public void Dispose()
        {
            NativeMemory.Free(ring);
            NativeMemory.Free(scratch);
            NativeMemory.Free(chunk);
            NativeMemory.Free(head);
        }
    }
}
