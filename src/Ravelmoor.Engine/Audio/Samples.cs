using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ravelmoor.Engine.Audio;

/// <summary>
/// Stereo frames as they are kept for playing: at 16 bits, packed without loss. Each channel of each block of frames
/// keeps only how far every sample lies from where the ones before it lead (the last level, the line through two or the
/// curve through three or four, whichever comes closest in that block), in as few bits as that block needs. Where the
/// two ears hear nearly the same, a block keeps one of them, or their middle, and the difference between them. For
/// our music that is about a quarter of the 16 bits. The clinic's, the common and a chapter's sounds are all kept ready
/// to play, and unpacked they were half of the collected heap.
/// </summary>
sealed class Samples
{
    /// <summary>Frames in a block, which is unpacked whole as it is reached.</summary>
    internal const int BlockFrames = 4096;

    /// <summary>A sample this far off the line is written whole, after so many zeros, rather than counted out.</summary>
    const int EscapeAt = 32;

    /// <summary>
    /// Enough for the farthest that the difference of two 16-bit samples, 17 bits, can lie from the curve through the
    /// four before it, which weighs them up to 15 times: 21 bits, and one more folded.
    /// </summary>
    const int WholeBits = 24;

    /// <summary>
    /// What a sample is foretold from, by how many of the samples before it: nothing, the last one, the line through
    /// two, the curves through three and four. The weights go with the last sample, the one before it, and so on.
    /// </summary>
    static readonly ImmutableArray<(int, int, int, int)> Predictions =
    [
        (0, 0, 0, 0),
        (1, 0, 0, 0),
        (2, -1, 0, 0),
        (3, -3, 1, 0),
        (4, -6, 4, -1),
    ];

    readonly ulong[] bits;

    /// <summary>
    /// Where each channel of each block begins in <see cref="bits"/>, how many low bits it writes out, and which of the
    /// <see cref="Predictions"/> it is counted from.
    /// </summary>
    readonly (long Start, byte Shift, byte Prediction)[] channels;

    readonly Pairing[] pairings;

    /// <summary>Packs frames rendered whole.</summary>
    public Samples(ReadOnlySpan<Vector2> rendered)
        : this(Packed(rendered)) { }

    Samples(Builder built)
    {
        Length = built.Length;
        channels = [.. built.Channels];
        pairings = [.. built.Pairings];
        bits = built.Writer.Finish();
    }

    static Builder Packed(ReadOnlySpan<Vector2> rendered)
    {
        var builder = new Builder(rendered.Length);
        builder.Add(rendered);
        return builder.Completed();
    }

    /// <summary>What a block's two channels keep.</summary>
    internal enum Pairing : byte
    {
        LeftRight,
        LeftDifference,
        MiddleDifference,
    }

    public int Length { get; }

    /// <summary>The bytes that the packed frames take.</summary>
    public long PackedBytes => bits.LongLength * sizeof(ulong);

    /// <summary>A reader for one playback, which unpacks the blocks that it comes to. Only one thread uses it.</summary>
    public Reader Read() => new(this);

    /// <summary>The level that is kept for a rendered one.</summary>
    internal static short Narrow(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);

    static Pairing Cheapest(long leftRight, long leftDifference, long middleDifference) =>
        leftRight <= Math.Min(leftDifference, middleDifference) ? Pairing.LeftRight
        : leftDifference <= middleDifference ? Pairing.LeftDifference
        : Pairing.MiddleDifference;

    /// <summary>
    /// The prediction whose folded offsets add up to the least, and that sum: the shortest to write, near enough, for
    /// the bits of an offset grow with its size. The offset from each prediction is the difference of the offsets from
    /// the one before it, so that all are found in one pass.
    /// </summary>
    static (long Sum, int Prediction) ClosestPrediction(ReadOnlySpan<int> levels)
    {
        Span<long> sums = stackalloc long[Predictions.Length];
        sums.Clear();
        int d0 = 0,
            d1 = 0,
            d2 = 0,
            d3 = 0;
        foreach (int level in levels)
        {
            int e1 = level - d0;
            int e2 = e1 - d1;
            int e3 = e2 - d2;
            int e4 = e3 - d3;
            sums[0] += Folded(level);
            sums[1] += Folded(e1);
            sums[2] += Folded(e2);
            sums[3] += Folded(e3);
            sums[4] += Folded(e4);
            (d0, d1, d2, d3) = (level, e1, e2, e3);
        }
        (long Sum, int Prediction) closest = (sums[0], 0);
        for (int prediction = 1; prediction < sums.Length; prediction++)
        {
            if (sums[prediction] < closest.Sum)
                closest = (sums[prediction], prediction);
        }
        return closest;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Folded(int offset) => (uint)((offset << 1) ^ (offset >> 31));

    /// <summary>Each sample's offset from its prediction, folded so that small ones are small.</summary>
    static void Fold(ReadOnlySpan<int> levels, int prediction, Span<uint> folded)
    {
        var (w1, w2, w3, w4) = Predictions[prediction];
        int h1 = 0,
            h2 = 0,
            h3 = 0,
            h4 = 0;
        for (int i = 0; i < levels.Length; i++)
        {
            folded[i] = Folded(levels[i] - (w1 * h1 + w2 * h2 + w3 * h3 + w4 * h4));
            (h4, h3, h2, h1) = (h3, h2, h1, levels[i]);
        }
    }

    /// <summary>
    /// The number of low bits to write out that makes the block the shortest: near the bits of the mean offset, which
    /// is where the shortest lies for offsets spread as a rendered sound's are.
    /// </summary>
    static int BestShift(ReadOnlySpan<uint> folded)
    {
        long sum = 0;
        foreach (uint offset in folded)
            sum += offset;
        int near = BitOperations.Log2((ulong)(sum / Math.Max(folded.Length, 1)) + 1);
        long fewest = long.MaxValue;
        int best = 0;
        for (int shift = Math.Max(0, near - 2); shift <= Math.Min(WholeBits - 6, near + 1); shift++)
        {
            long length = 0;
            foreach (uint offset in folded)
            {
                uint zeros = offset >> shift;
                length += zeros < EscapeAt ? zeros + 1 + shift : EscapeAt + WholeBits;
            }
            if (length < fewest)
                (fewest, best) = (length, shift);
        }
        return best;
    }

    void Unpack(int block, Span<Vector2> frames)
    {
        // Each channel's levels go in as whole numbers, which a float holds exactly, and are paired and scaled after.
        var levels = MemoryMarshal.Cast<Vector2, float>(frames);
        for (int channel = 0; channel < 2; channel++)
        {
            var (position, shift, prediction) = channels[block * 2 + channel];
            var (w1, w2, w3, w4) = Predictions[prediction];
            int h1 = 0,
                h2 = 0,
                h3 = 0,
                h4 = 0;
            for (int i = channel; i < levels.Length; i += 2)
            {
                uint folded = ReadOne(ref position, shift);
                int level = ((int)(folded >> 1) ^ -(int)(folded & 1)) + w1 * h1 + w2 * h2 + w3 * h3 + w4 * h4;
                (h4, h3, h2, h1) = (h3, h2, h1, level);
                levels[i] = level;
            }
        }
        var pairing = pairings[block];
        for (int i = 0; i < levels.Length; i += 2)
        {
            var (first, second) = ((int)levels[i], (int)levels[i + 1]);
            // The middle drops the lowest bit of the sum, which the difference has, for the two are both odd or even.
            int sum = 2 * first + (second & 1);
            var (left, right) = pairing switch
            {
                Pairing.LeftRight => (first, second),
                Pairing.LeftDifference => (first, first - second),
                _ => ((sum + second) >> 1, (sum - second) >> 1),
            };
            (levels[i], levels[i + 1]) = ((float)left / short.MaxValue, (float)right / short.MaxValue);
        }
    }

    /// <remarks>The zeros, their end and the low bits of an offset that is not written whole fit in one peek.</remarks>
    uint ReadOne(ref long position, int shift)
    {
        ulong ahead = Peek(position);
        int zeros = BitOperations.LeadingZeroCount(ahead);
        if (zeros >= EscapeAt)
        {
            position += EscapeAt;
            return Take(ref position, WholeBits);
        }
        int counted = zeros + 1;
        position += counted + shift;
        uint low = shift == 0 ? 0 : (uint)((ahead << counted) >> (64 - shift));
        return ((uint)zeros << shift) | low;
    }

    uint Take(ref long position, int count)
    {
        if (count == 0)
            return 0;
        uint value = (uint)(Peek(position) >> (64 - count));
        position += count;
        return value;
    }

    /// <summary>The 64 bits from a position on; the words end with a spare one, so the last bits can be peeked.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    ulong Peek(long position)
    {
        int word = (int)(position >> 6);
        int within = (int)(position & 63);
        ulong high = bits[word] << within;
        return within == 0 ? high : high | (bits[word + 1] >> (64 - within));
    }

    /// <summary>Keeps the two blocks last reached unpacked, since a frame is mixed with the one after it.</summary>
    public sealed class Reader(Samples samples)
    {
        readonly Vector2[][] unpacked = [new Vector2[BlockFrames], new Vector2[BlockFrames]];
        readonly int[] held = [-1, -1];
        int newer;

        public int Length => samples.Length;

        public Vector2 this[int index]
        {
            get
            {
                ArgumentOutOfRangeException.ThrowIfNegative(index);
                ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, samples.Length);
                int block = index / BlockFrames;
                int slot =
                    held[newer] == block ? newer
                    : held[1 - newer] == block ? 1 - newer
                    : Unpack(block);
                return unpacked[slot][index % BlockFrames];
            }
        }

        /// <summary>The frames from one on to the end of its block, or of the sound.</summary>
        public ReadOnlySpan<Vector2> RunFrom(int index)
        {
            _ = this[index];
            int block = index / BlockFrames;
            int slot = held[newer] == block ? newer : 1 - newer;
            int end = Math.Min(BlockFrames, samples.Length - block * BlockFrames);
            return unpacked[slot].AsSpan(index % BlockFrames, end - index % BlockFrames);
        }

        int Unpack(int block)
        {
            newer = 1 - newer;
            int frames = Math.Min(BlockFrames, samples.Length - block * BlockFrames);
            samples.Unpack(block, unpacked[newer].AsSpan(0, frames));
            held[newer] = block;
            return newer;
        }
    }

    /// <summary>
    /// Packs frames as they come, a block at a time, so that a sound need never be held whole before it is kept. The
    /// blocks come out as they would from the frames given all at once, however the frames are handed over.
    /// </summary>
    public sealed class Builder(int expectedFrames)
    {
        // The left, the right, their difference and their middle.
        readonly int[][] levels =
        [
            new int[BlockFrames],
            new int[BlockFrames],
            new int[BlockFrames],
            new int[BlockFrames],
        ];
        readonly uint[] folded = new uint[BlockFrames];
        readonly Vector2[] pending = new Vector2[BlockFrames];
        int pendingFrames;
        bool finished;

        internal List<(long Start, byte Shift, byte Prediction)> Channels { get; } = [];
        internal List<Pairing> Pairings { get; } = [];
        internal BitWriter Writer { get; } = new(expectedFrames);
        internal int Length { get; private set; }

        /// <summary>The frames that follow those added before.</summary>
        public void Add(ReadOnlySpan<Vector2> frames)
        {
            ObjectDisposedException.ThrowIf(finished, this);
            Length = checked(Length + frames.Length);
            if (pendingFrames > 0)
            {
                int taken = Math.Min(frames.Length, BlockFrames - pendingFrames);
                frames[..taken].CopyTo(pending.AsSpan(pendingFrames));
                pendingFrames += taken;
                frames = frames[taken..];
                if (pendingFrames < BlockFrames)
                    return;
                Pack(pending);
                pendingFrames = 0;
            }
            for (; frames.Length >= BlockFrames; frames = frames[BlockFrames..])
                Pack(frames[..BlockFrames]);
            frames.CopyTo(pending);
            pendingFrames = frames.Length;
        }

        /// <summary>The frames added, packed. The builder takes no more after it.</summary>
        public Samples Finish() => new(Completed());

        internal Builder Completed()
        {
            ObjectDisposedException.ThrowIf(finished, this);
            if (pendingFrames > 0)
                Pack(pending.AsSpan(0, pendingFrames));
            finished = true;
            return this;
        }

        void Pack(ReadOnlySpan<Vector2> frames)
        {
            Span<(long Sum, int Prediction)> closest = stackalloc (long, int)[levels.Length];
            for (int i = 0; i < frames.Length; i++)
            {
                var (left, right) = ((int)Narrow(frames[i].X), Narrow(frames[i].Y));
                (levels[0][i], levels[1][i], levels[2][i], levels[3][i]) = (
                    left,
                    right,
                    left - right,
                    (left + right) >> 1
                );
            }
            for (int kind = 0; kind < levels.Length; kind++)
                closest[kind] = ClosestPrediction(levels[kind].AsSpan(0, frames.Length));
            var pairing = Cheapest(
                closest[0].Sum + closest[1].Sum,
                closest[0].Sum + closest[2].Sum,
                closest[3].Sum + closest[2].Sum
            );
            Pairings.Add(pairing);
            var (first, second) = pairing switch
            {
                Pairing.LeftRight => (0, 1),
                Pairing.LeftDifference => (0, 2),
                _ => (3, 2),
            };
            foreach (int kind in (ReadOnlySpan<int>)[first, second])
            {
                var offsets = folded.AsSpan(0, frames.Length);
                int prediction = closest[kind].Prediction;
                Fold(levels[kind].AsSpan(0, frames.Length), prediction, offsets);
                int shift = BestShift(offsets);
                Channels.Add((Writer.Position, (byte)shift, (byte)prediction));
                foreach (uint offset in offsets)
                    Writer.Write(offset, shift);
            }
        }
    }

    /// <summary>Bits from the highest of each word down.</summary>
    internal sealed class BitWriter(int frames)
    {
        // Room for two fifths of the 16 bits, which our music keeps within; the words grow for a sound that needs more.
        ulong[] words = new ulong[frames / 5 + 2];

        public long Position { get; private set; }

        public void Write(uint folded, int shift)
        {
            uint zeros = folded >> shift;
            if (zeros < EscapeAt)
            {
                Put(1, (int)zeros + 1);
                Put(folded, shift);
            }
            else
            {
                Put(0, EscapeAt);
                Put(folded, WholeBits);
            }
        }

        /// <summary>The words written, with a spare one at the end.</summary>
        public ulong[] Finish() => words[..(int)((Position + 63) / 64 + 1)];

        /// <summary>The lowest <paramref name="count"/> bits of the value, at most 33.</summary>
        void Put(ulong value, int count)
        {
            if (count == 0)
                return;
            int word = (int)(Position >> 6);
            if (word + 2 >= words.Length)
                Array.Resize(ref words, words.Length * 2);
            value &= ulong.MaxValue >> (64 - count);
            int room = 64 - (int)(Position & 63);
            if (count <= room)
                words[word] |= value << (room - count);
            else
            {
                words[word] |= value >> (count - room);
                words[word + 1] |= value << (64 - (count - room));
            }
            Position += count;
        }
    }
}
