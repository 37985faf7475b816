/*
 * Checks the score language from its text to its sound: pitch, length, looping, repeatable noise,
 * and the faults it reports. Each test writes a tiny score into a Sound. Parsing happens in the
 * constructor, so faults in the text and the length are known there, while pitch, wrapping and
 * loudness need the rendered frames.
 */
namespace Ravelmoor.Engine.Tests;

public class ScoreTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    [InlineData("1000", 1000)]
    [InlineData("200>800", 433)]
    public async Task A_note_sounds_at_its_pitch(string note, int cyclesInOneSecond)
    {
        var frames = await new Sound("Test.score", $"voice sine\n{note}:1").RenderAsync();

        // Each cycle rises through zero once, so counting the rises in the first second gives the
        // frequency. The last index read is SampleRate itself, so the sound must outlast its one
        // second note. The glide 200>800 moves by equal ratios and averages 600 / ln 4, about 433,
        // where an even climb would average 500.
        int cycles = Enumerable.Range(1, Mixer.SampleRate).Count(i => frames[i - 1].X <= 0 && frames[i].X > 0);
        Assert.InRange(cycles, cyclesInOneSecond - 1, cyclesInOneSecond + 1);
    }

    [Theory]
    [InlineData("voice sine release=0.5\nC4:2", 2.5)]
    [InlineData("voice bell decay=3 attack=0.5\n-:1 C4:0.1", 4.5)]
    [InlineData("reverb 0.3 2\nvoice sine\nC4:1", 3)]
    [InlineData("tempo 120\nbar 2\nloop\nvoice bell # rings on\n( C4+E4:1/2 ( D4 )x3 | )x3\nvoice pad\nC3:2", 3)]
    public async Task The_length_is_known_before_rendering(string score, double seconds)
    {
        var sound = new Sound("Test.score", score);

        // The bell's 4.5 is 1 of rest, 0.5 of attack and 3 of decay. In the loop, three rounds of
        // four half beats make 6 beats, 3 seconds at tempo 120, and the ringing adds nothing.
        Assert.Equal(seconds, sound.Length, 3);
        Assert.Equal(seconds, (double)(await sound.RenderAsync()).Length / Mixer.SampleRate, 3);
    }

    [Fact]
    public async Task What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var frames = await new Sound("Test.score", "loop\nvoice bell\n-:0.9 100:0.1").RenderAsync();

        // The score opens with a rest, so any sound this early is the bell's ringing carried over
        // from the end.
        Assert.Contains(frames[..1000], frame => frame.X > 0.05f);
        // The last frame must run on into the first without a jump.
        Assert.True(Math.Abs(frames[^1].X - frames[0].X) < 0.01f);
    }

    [Fact]
    public async Task Noise_is_the_same_every_time()
    {
        const string score = "voice noise\n900:0.1\nvoice bubbles\n900:0.1";

        Assert.Equal(
            await new Sound("Test.score", score).RenderAsync(),
            await new Sound("Test.score", score).RenderAsync()
        );
    }

    [Theory]
    [InlineData("tempo fast\nvoice sine\nC4", 1, "'fast'")]
    [InlineData("\nC4", 2, "expected tempo")]
    [InlineData("# a tuba\nvoice tuba", 2, "'tuba'")]
    [InlineData("voice sine echo=1", 1, "'echo=1'")]
    [InlineData("voice sine\nC4\nH4", 3, "'H4'")]
    [InlineData("voice sine\nC4:0", 2, "'0'")]
    [InlineData("bar 3\nvoice sine\nC4 D4 E4 |\nC4 D4:3/2 |", 4, "0.5 beats too short")]
    [InlineData("voice sine\n( C4\nvoice sine\nC4", 1, "never closed")]
    [InlineData("voice sine\nC4 )x2", 2, "repeat")]
    [InlineData("loop", 1, "needs a voice")]
    public void A_fault_is_reported_with_its_line(string score, int line, string words)
    {
        // Lines count from 1. A bracket left open is reported at the line of its voice, not at the
        // bracket's own. In the short bar, 1 + 3/2 beats leave 0.5 of 3 missing.
        var fault = Assert.Throws<ContentException>(() => new Sound("Test.score", score)).Problems.Single();

        Assert.Equal(line, fault.Place.Line);
        Assert.Contains(words, fault.Text);
    }

    [Theory]
    [InlineData("voice sine\nC4:0.1", null)]
    [InlineData("voice sine\n-:1", "the sound is silent")]
    [InlineData("volume -50\nvoice sine\nC4:0.1", "the sound is silent")]
    [InlineData("volume 19.5\nvoice sine\nC4:0.1", "the sound clips: lower its volume by 3")]
    public async Task Silence_and_clipping_are_found(string score, string? fault) =>
        Assert.Equal(fault, await new Sound("Test.score", score).FindFaultAsync());
}
