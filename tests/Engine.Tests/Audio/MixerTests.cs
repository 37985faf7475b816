namespace Ravelmoor.Engine.Tests;

public sealed class MixerTests
{
    /// <summary>Longer than a block of kept frames, and short enough to go round within the test.</summary>
    static readonly Sound Tune = new("Tune.score", "loop\nvoice sine\n440:0.2 660:0.1");

    /// <summary>
    /// Whatever the sizes in which the device asks for frames, the mixer gives exactly what mixing each frame on its own
    /// gives: a loop fading in, held steady over block ends and its own end, paused and resumed, and played slower.
    /// </summary>
    [Fact]
    public async Task Mixes_each_frame_as_a_frame_by_frame_mix_would_in_any_size_of_read()
    {
        var samples = await Tune.Samples;
        Assert.InRange(samples.Length, Samples.BlockFrames + 1, 4 * Samples.BlockFrames);
        var mixer = new Mixer();
        var playback = new Playback(Tune, loops: true) { Volume = 0.7f };
        mixer.Add(playback);
        var model = new FrameByFrame(samples.Read(), playback);
        int[] reads = [1, 997, 4096, 3, 2500, 8191, 512];
        for (int round = 0; round < 40; round++)
        {
            (playback.IsPaused, playback.Pitch) = round switch
            {
                14 or 15 => (true, 1),
                > 30 => (false, 0.75f),
                _ => (false, 1),
            };
            var frames = new Vector2[reads[round % reads.Length]];
            mixer.Read(frames);
            for (int i = 0; i < frames.Length; i++)
            {
                var expected = Vector2.Clamp(model.Next(), -Vector2.One, Vector2.One);
                Assert.True(expected == frames[i], $"read {round}, frame {i}: {frames[i]}, not {expected}");
            }
        }
    }

    /// <summary>The mix of one looping playback, worked out for each frame in turn.</summary>
    sealed class FrameByFrame(Samples.Reader frames, Playback playback)
    {
        readonly float fadeStep = 1 / (Mixer.SampleRate * 0.25f);
        float gain;
        double position;

        public Vector2 Next()
        {
            float wanted = playback.IsPaused ? 0 : playback.Volume;
            gain += Math.Clamp(wanted - gain, -fadeStep, fadeStep);
            if (playback.IsPaused && gain == 0)
                return Vector2.Zero;
            int index = (int)position;
            var frame =
                gain * Vector2.Lerp(frames[index], frames[(index + 1) % frames.Length], (float)(position - index));
            position = (position + playback.Pitch) % frames.Length;
            return frame;
        }
    }
}
