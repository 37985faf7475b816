/*
 * Checks that packed Samples give back each frame exactly as 16 bit rounding leaves it, whatever
 * the order of reading and however the frames were handed over. Edges supplies signals that strain
 * the packing in different ways, and both theories run over all of them. One compares a Samples
 * with the rendered input passed through Kept, the other compares a Samples built in runs with one
 * packed whole. A last test holds a real piece of music to a limit on its packed size.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class SamplesTests
{
    const int Block = Samples.BlockFrames;

    /// <summary>
    /// Lengths are tied to Block so that signals end on a block's end or just past it: Block + 3
    /// leaves three frames in a second block. The label comes back in failure messages. In the row
    /// that is nearly the same in both ears, (i % 3) / 32767f sets them apart by zero, one or two
    /// 16 bit steps.
    /// </summary>
    public static TheoryData<string, Vector2[]> Edges =>
        new()
        {
            { "nothing", [] },
            { "one frame", [new(0.5f, -0.5f)] },
            { "silence over a block's end", Frames(Block + 3, _ => Vector2.Zero) },
            // The farthest a sample can lie from the line through the two before it, in both directions.
            { "full swings", Frames(2 * Block + 7, i => new Vector2(i % 2 == 0 ? 1 : -1, i % 3 == 0 ? -1 : 1)) },
            { "beyond full scale", Frames(100, i => new Vector2(3 * MathF.Sin(i), -2)) },
            { "noise", Frames(3 * Block, i => new Vector2(Noise(i), Noise(i + 77_777))) },
            // Kept as one ear and the difference, or their middle and the difference, whose lowest bit the middle lacks.
            { "the same in both ears", Frames(2 * Block, i => new Vector2(Tone(i).X)) },
            {
                "nearly the same, odd and even apart",
                Frames(2 * Block, i => new Vector2(Tone(i).X, Tone(i).X + (i % 3) / 32767f))
            },
            { "one ear silent", Frames(Block, i => new Vector2(0, Noise(i))) },
            {
                "a tone in the middle, and noise that pulls the ears apart",
                Frames(2 * Block, i => new Vector2(Tone(i).X) + new Vector2(Noise(i), -Noise(i)) / 4)
            },
            // The largest differences between the ears, on over a block's end.
            {
                "ears swinging fully against each other",
                Frames(Block + 9, i => new Vector2(i % 2 == 0 ? 1 : -1) * new Vector2(1, -1) * (i % 4 < 2 ? 1 : -1))
            },
            // Foretold from the one, two, three or four samples before, whichever comes closest.
            {
                "a loud high tone",
                Frames(Block, i => new Vector2(0.9f * MathF.Sin(0.3f * i), 0.9f * MathF.Cos(0.3f * i)))
            },
            {
                "a slow curve",
                Frames(2 * Block, i => new Vector2(MathF.Pow(i / (2f * Block), 3) - 0.5f, MathF.Sin(i / 900f)))
            },
            {
                "a tone that swells into noise",
                Frames(5 * Block, i => Tone(i) * (1 + i / Block) + new Vector2(Noise(i) * (i / Block) / 8))
            },
        };

    [Theory]
    [MemberData(nameof(Edges))]
    public void Frames_read_back_exactly_as_16_bits_in_any_order(string what, Vector2[] rendered)
    {
        var samples = new Samples(rendered);
        Assert.Equal(rendered.Length, samples.Length);
        // Forwards, then backwards and jumping between blocks, as a loop and a frame mixed with the next one do.
        int[] order = [.. Enumerable.Range(0, rendered.Length), .. Enumerable.Range(0, rendered.Length).Reverse()];
        // Multiplying by 7919 scatters the indices: with 100 frames, 0, 1, 2 become 0, 19, 38. The
        // product is taken as a long so that it cannot overflow, and Max keeps the divisor above
        // zero.
        order = [.. order, .. order.Select(i => (int)((long)i * 7919 % Math.Max(rendered.Length, 1)))];
        var reader = samples.Read();
        foreach (int i in order)
            Assert.True(
                Kept(rendered[i]) == reader[i],
                $"{what}: frame {i} reads {reader[i]}, not {Kept(rendered[i])}"
            );
        // The index just past the end must throw, which for the empty signal is index 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => reader[rendered.Length]);
    }

    [Theory]
    [MemberData(nameof(Edges))]
    public void Frames_packed_as_they_come_read_back_as_when_packed_whole(string what, Vector2[] rendered)
    {
        var whole = new Samples(rendered);
        var builder = new Samples.Builder(rendered.Length);
        // Runs smaller than a block, filling one exactly, and spanning several.
        int[] runs = [1, Block - 1, 5, 3 * Block + 2, Block];
        // The body runs before run++ in the loop's last clause, so both use the same run length.
        // The first two runs, 1 and Block - 1, meet exactly at a block's end, and Min trims the
        // last run to what is left. An empty signal skips the loop and finishes a builder that was
        // given nothing.
        for (int at = 0, run = 0; at < rendered.Length; at += runs[run++ % runs.Length])
            builder.Add(rendered.AsSpan(at, Math.Min(runs[run % runs.Length], rendered.Length - at)));
        var built = builder.Finish();

        Assert.Equal(whole.Length, built.Length);
        // Equal size shows that the runs led to the same packing, beyond the same sound.
        Assert.Equal(whole.PackedBytes, built.PackedBytes);
        var (wholeReader, builtReader) = (whole.Read(), built.Read());
        for (int i = 0; i < rendered.Length; i++)
            Assert.True(wholeReader[i] == builtReader[i], $"{what}: frame {i}");
        // Finish ends the builder's use: adding afterwards throws, even when there are no frames
        // to add.
        Assert.Throws<ObjectDisposedException>(() => builder.Add(rendered));
    }

    [Fact]
    public async Task A_piece_of_music_takes_under_half_of_its_16_bits()
    {
        var sound = new Sound(
            "Tune.score",
            "tempo 90\nbar 4\nloop\nreverb 0.5 3\nvoice musicbox pan=0.3\n  E5:1 G5 B5 A5 | G5:2 E5 | B4:4 |\nvoice pad gain=0.2\n  E2+B2:4 | A2+E3:4 | E2+B2:4 |"
        );
        var samples = await sound.Samples;
        // Twelve beats at 90 a minute last 8 seconds, enough for the ratio to mean something.
        Assert.True(samples.Length > 5 * Mixer.SampleRate);
        // Two ears of 16 bits take 4 bytes a frame, so the limit is 2 bytes a frame.
        Assert.InRange(samples.PackedBytes, 1, samples.Length * 4 / 2);
    }

    /// <summary>
    /// The comparison with what was read is exact, so this must narrow and divide just as reading
    /// does. Levels beyond full scale also pass through Narrow here.
    /// </summary>
    static Vector2 Kept(Vector2 level) =>
        new Vector2(Samples.Narrow(level.X), Samples.Narrow(level.Y)) / short.MaxValue;

    static Vector2[] Frames(int count, Func<int, Vector2> frame) => [.. Enumerable.Range(0, count).Select(frame)];

    static Vector2 Tone(int i) => new(0.2f * MathF.Sin(i * 0.03f), 0.2f * MathF.Cos(i * 0.05f));

    /// <summary>
    /// Seeding by index makes each value depend on i alone, so a signal comes out the same each
    /// time it is built.
    /// </summary>
    static float Noise(int i) => (float)(new Random(i).NextDouble() * 2 - 1);
}
