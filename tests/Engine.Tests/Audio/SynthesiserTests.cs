/*
 * Checks that the synthesiser's streaming, which works in chunks, matches a plain mix in one
 * buffer frame for frame, and that its memory does not grow with the score. MixedWhole is the
 * reference: it uses the synthesiser's own notes, placing and gain, but does each stage over the
 * whole sound before the next. A change to the order of stages or to the arithmetic in one of the
 * two shows up as a differing frame.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class SynthesiserTests
{
    public static TheoryData<string, string> Scores =>
        new()
        {
            { "shorter than a chunk", "voice sine\nC4:0.05" },
            { "silence", "voice sine\n-:1" },
            { "notes ringing on over many chunks", "voice bell decay=2\nC4:0.1 E4:0.1 -:0.5 G4:0.3" },
            {
                "voices that start together and ring under each other, with noise",
                "voice pad\nC3:2\nvoice sine pan=-0.5\n-:0.7 E4:0.5\nvoice crackle\n600:1.5\nvoice noise\n-:0.2 900:0.3"
            },
            { "in a room", "reverb 0.4 1.5\nvoice pad\nC3:0.5 E3:0.5\nvoice bubbles\n500:0.6" },
            { "a loop whose ringing wraps onto its start", "loop\nvoice bell\n-:0.9 100:0.1\nvoice sine\nC5:0.3" },
            { "a loop in a room", "loop\nreverb 0.3 1\nvoice bell\nC4:0.5 G4:0.5\nvoice pad\nE3:1" },
            { "a loop that rings round more than once", "loop\nreverb 0.2 0.5\nvoice bell decay=3\nC5:0.2" },
        };

    /// <summary>
    /// Played in chunks through a ring, with the loop's head held for its tail and the loudness found on a first
    /// playing, a score gives the frames that mixing it whole in one buffer gives.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scores))]
    public void Mixing_in_chunks_gives_the_frames_of_mixing_in_one_buffer(string what, string text)
    {
        var score = ScoreParser.Parse("Test.score", text);

        var streamed = Synthesiser.Render(score);

        var whole = MixedWhole(score);
        Assert.Equal(whole.Length, streamed.Length);
        // Equality is exact, so even a different order of adding floats can fail this.
        for (int i = 0; i < whole.Length; i++)
            Assert.True(whole[i] == streamed[i], $"{what}: frame {i} is {streamed[i]}, not {whole[i]}");
    }

    [Fact]
    public void Mixing_holds_as_much_memory_for_a_long_score_as_for_a_short_one()
    {
        static long HeldBytes(int rounds, out float seconds)
        {
            // One round is 2 beats in both voices, a second at tempo 120, so 200 rounds last 200
            // seconds against 4 for the short score.
            var score = ScoreParser.Parse(
                "Test.score",
                $"tempo 120\nloop\nreverb 0.3 2\nvoice bell\n( C4:1/2 E4 G4 C5 )x{rounds}\nvoice pad\n( C3:2 )x{rounds}"
            );
            seconds = score.Length;
            using var performance = new Synthesiser.Performance(score);
            return performance.HeldBytes;
        }

        long shortScore = HeldBytes(4, out _);
        long longScore = HeldBytes(200, out float seconds);

        Assert.True(seconds > 180);
        Assert.Equal(shortScore, longScore);
        Assert.InRange(longScore, 1, 4_000_000);
    }

    /// <summary>The mixing as a whole buffer: every note placed, the room, the tail wrapped, the loudness set.</summary>
    static Vector2[] MixedWhole(Score score)
    {
        int length = Synthesiser.FinalLength(score);
        // The buffer covers the ringing past the final length, which a loop must fold back. With
        // length 0 it is empty, so the loops below never run and i % length never divides by zero.
        var frames = new Vector2[length == 0 ? 0 : Synthesiser.FrameAt(score.RingingLength)];
        foreach (var (instrument, note, start, noteLength, seed) in Synthesiser.NotesInOrder(score))
        {
            var samples = new float[noteLength];
            // Each note brings its own seed, so noise does not depend on how the mixing is
            // divided.
            Synthesiser.Play(samples, instrument, note, new Random(seed));
            // Min turns a start past the end into an empty span, where slicing would throw.
            Synthesiser.Place(samples, frames.AsSpan(Math.Min(start, frames.Length)), instrument.Pan);
        }
        // The room comes before the wrap, so that its tail is folded back along with the notes.
        if (score.ReverbMix > 0)
            new Reverb(score.ReverbMix, score.ReverbSeconds).Apply(frames);
        // With a length of 1000, frames 1000 and 2000 are both added to frame 0, and 2500 to frame
        // 500. Targets lie below length and sources at or above it, so nothing is folded twice.
        for (int i = length; i < frames.Length; i++)
            frames[i % length] += frames[i];
        var sound = frames[..length];
        const int window = Synthesiser.LoudnessWindow;
        double energy = 0;
        double most = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            // A running sum over the last window frames: the new one enters and the one a window
            // back leaves. With a window of 3 and squares 1, 4, 0, 9 it goes 1, 5, 5, 13, and the
            // loudest stretch is 13. This follows the wrap, so folded ringing counts.
            energy += sound[i].LengthSquared() - (i < window ? 0 : sound[i - window].LengthSquared());
            most = Math.Max(most, energy);
        }
        float gain = Synthesiser.GainFor(most, -20 + score.Volume);
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= gain;
        return sound;
    }
}
