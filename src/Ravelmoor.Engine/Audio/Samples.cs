using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ravelmoor.Engine.Audio;

/// <summary>
/// Stereo frames as they are kept for playing: at 16 bits, packed without loss. Each channel of each block of frames
/// keeps only how far every sample lies from the line through the two before it, in as few bits as that block needs,
/// which for our music is about a third of the 16 bits. The clinic's, the common and a chapter's sounds are all kept
/// ready to play, and unpacked they were half of the collected heap.
/// </summary>
sealed class Samples
{
    /// <summary>Frames in a block, which is unpacked whole as it is reached.</summary>
    internal const int BlockFrames = 4096;

    /// <summary>A sample this far off the line is written whole, after so many zeros, rather than counted out.</summary>
    const int EscapeAt = 32;

    /// <summary>Enough for the farthest a 16-bit sample can lie from the line through two others, folded.</summary>
    const int WholeBits = 24;

    readonly ulong[] bits;

    /// <summary>Where each channel of each block begins in <see cref="bits"/>, and how many low bits it writes out.</summary>
    readonly (long Start, byte Shift)[] channels;

    public Samples(ReadOnlySpan<Vector2> rendered)
    {
        Length = rendered.Length;
        int blocks = (Length + BlockFrames - 1) / BlockFrames;
        channels = new (long, byte)[blocks * 2];
        var writer = new BitWriter(Length);
        Span<uint> folded = stackalloc uint[BlockFrames];
        for (int block = 0; block < blocks; block++)
        {
            var frames = rendered.Slice(block * BlockFrames, Math.Min(BlockFrames, Length - block * BlockFrames));
            for (int channel = 0; channel < 2; channel++)
            {
                var offsets = folded[..frames.Length];
                Fold(frames, channel, offsets);
                int shift = BestShift(offsets);
                channels[block * 2 + channel] = (writer.Position, (byte)shift);
                foreach (uint offset in offsets)
                    writer.Write(offset, shift);
            }
        }
        bits = writer.Finish();
    }

    public int Length { get; }

    /// <summary>The bytes that the packed frames take.</summary>
    public long PackedBytes => bits.LongLength * sizeof(ulong);

    /// <summary>A reader for one playback, which unpacks the blocks that it comes to. Only one thread uses it.</summary>
    public Reader Read() => new(this);

    /// <summary>The level that is kept for a rendered one.</summary>
    internal static short Narrow(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);

    /// <summary>Each sample's offset from the line through the two before it, folded so that small ones are small.</summary>
    static void Fold(ReadOnlySpan<Vector2> frames, int channel, Span<uint> folded)
    {
        int before = 0;
        int last = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            int level = Narrow(channel == 0 ? frames[i].X : frames[i].Y);
            int offset = level - (2 * last - before);
            folded[i] = (uint)((offset << 1) ^ (offset >> 31));
            (before, last) = (last, level);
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
        var levels = MemoryMarshal.Cast<Vector2, float>(frames);
        for (int channel = 0; channel < 2; channel++)
        {
            var (position, shift) = channels[block * 2 + channel];
            int before = 0;
            int last = 0;
            for (int i = channel; i < levels.Length; i += 2)
            {
                uint folded = ReadOne(ref position, shift);
                int level = (int)(folded >> 1) ^ -(int)(folded & 1);
                level += 2 * last - before;
                (before, last) = (last, level);
                levels[i] = (float)level / short.MaxValue;
            }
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

    /// <summary>Bits from the highest of each word down.</summary>
    sealed class BitWriter(int frames)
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
