/*
 * Checks what a SoundSource plays and when it stops, both without a device and through a Mixer.
 * Without Connect, time passes by test.Run and the tests ask IsPlaying or Sounding. After Connect,
 * Listen pulls frames straight from the mixer and judges them by their peak, so there time passes
 * by the frames read. The sounds are built to known lengths, on which the waits in the tests
 * depend.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class SoundSourceTests : IDisposable
{
    /// <summary>
    /// 0.9 of note and 0.1 of release make exactly one second.
    /// </summary>
    static readonly Sound OneSecond = new("Beep.score", "voice sine release=0.1\n440:0.9");
    /// <summary>
    /// Two seconds round: silent for the first, then sounding until 1.9.
    /// </summary>
    static readonly Sound SilenceThenTone = new("Tune.score", "loop\nvoice sine\n-:1 440:0.9 -:0.1");

    readonly TestWorld test = new();
    readonly Mixer mixer = new();
    readonly SoundSource source = new();

    public SoundSourceTests() => test.World.Stage.Add(source);

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void A_one_shot_lasts_its_length_over_its_pitch_with_no_device(float pitch, float seconds)
    {
        source.Pitch = pitch;
        // A stopped clock must not hold up the sound: it still ends on time.
        test.World.Clock.TimeScale = 0;
        source.PlayOnce(OneSecond);

        test.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        test.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_goes_on_after_a_pause_and_starts_a_new_sound_from_the_top()
    {
        source.Sound = OneSecond;
        source.Play();
        test.Run(0.8f);
        source.Pause();
        test.Run(5);
        Assert.False(source.IsPlaying);

        source.Play();
        // 0.8 before the pause and 0.1 now make 0.9 of the one second, and the next 0.2 passes its
        // end. The 5 seconds of pause do not count.
        test.Run(0.1f);
        Assert.True(source.IsPlaying);
        test.Run(0.2f);
        Assert.False(source.IsPlaying);

        source.Play();
        source.Pause();
        (source.Sound, source.Loop) = (SilenceThenTone, true);
        source.Play();
        test.Run(5);
        // After 5 seconds the loop is still going, and the paused sound it replaced is gone.
        Assert.Equal([SilenceThenTone], source.Sounding);
    }

    [Fact]
    public async Task One_shots_are_layered_and_stop_together()
    {
        await Connect(OneSecond);
        source.PlayOnce(OneSecond);
        float alone = Listen(1.1f);
        Assert.Equal(0, Listen(0.1f));

        source.PlayOnce(OneSecond);
        source.PlayOnce(OneSecond);
        Assert.Equal(2 * alone, Listen(0.2f), 0.01f);

        source.Stop();
        Assert.False(source.IsPlaying);
        // IsPlaying turns false at once, but the mixer fades out over a few more frames, which are
        // read off here before silence is demanded.
        Listen(0.05f);
        Assert.Equal(0, Listen(0.2f));
    }

    [Fact]
    public async Task The_mixer_keeps_its_place_in_paused_music_and_goes_round()
    {
        await Connect(SilenceThenTone);
        (source.Sound, source.Loop) = (SilenceThenTone, true);
        source.Play();
        Assert.Equal(0, Listen(0.95f));
        Listen(0.1f);

        source.Pause();
        Listen(0.3f);
        Assert.Equal(0, Listen(3));

        source.Play();
        // The pause came at 1.05, within the tone, and the fade carried on a little beyond.
        // Starting from the top would give silence here.
        Assert.True(Listen(0.3f) > 0.1f);
        Listen(0.6f);
        // About 0.2 into the second round by now, so this half second falls within the opening
        // rest, and the next whole second reaches the tone.
        Assert.Equal(0, Listen(0.5f));
        Assert.True(Listen(1) > 0.1f);
    }

    Task Connect(Sound sound)
    {
        test.World.Set(mixer);
        // Tests await this before playing, so that the sound's frames are ready when the mixer is
        // read.
        return sound.PrepareAsync();
    }

    /// <summary>The peak of what the mixer gives next.</summary>
    float Listen(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Read(frames);
        return frames.Max(frame => Math.Abs(frame.X));
    }
}
