namespace Ravelmoor.Engine.Audio;

/// <summary>The mixer's place in one playback. It fades at every stop and pause, because a cut would click.</summary>
sealed class MixerChannel(Playback playback)
{
    readonly Task<Samples> rendering = playback.Sound.Samples;
    readonly float fadeStep = 1 / (Mixer.SampleRate * (playback.Loops ? 0.25f : 0.02f));
    Samples.Reader? frames;
    double position;

    // A loop begins in the middle of its own tail, so it fades in too.
    float gain = playback.Loops ? 0 : playback.Volume;

    /// <summary>Adds the next frames to the output. False when there will be no more.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        if (!rendering.IsCompletedSuccessfully)
            return !rendering.IsFaulted && !playback.IsStopped;
        frames ??= rendering.Result.Read();
        bool held = playback.IsPaused || playback.IsStopped;
        float wanted = held ? 0 : playback.Volume;
        float pitch = Math.Max(playback.Pitch, 0);
        for (int i = 0; i < output.Length; i++)
        {
            // Most of what plays is music at its own pitch and a steady volume: frames that it adds as they are, a
            // block's run at a time, to the same sum that the mixing of each frame on its own comes to.
            if (pitch == 1 && gain == wanted && !held && position < frames.Length && position == (int)position)
            {
                var run = frames.RunFrom((int)position);
                run = run[..Math.Min(run.Length, output.Length - i)];
                var into = output.Slice(i, run.Length);
                for (int j = 0; j < run.Length; j++)
                    into[j] += gain * run[j];
                position += run.Length;
                if (playback.Loops && position == frames.Length)
                    position = 0;
                i += run.Length - 1;
                continue;
            }
            gain += Math.Clamp(wanted - gain, -fadeStep, fadeStep);
            if (pitch == 0 || (held && gain == 0))
                return !playback.IsStopped;
            if (position >= frames.Length)
                return false;
            int index = (int)position;
            output[i] +=
                gain * Vector2.Lerp(frames[index], frames[(index + 1) % frames.Length], (float)(position - index));
            position = playback.Loops ? (position + pitch) % frames.Length : position + pitch;
        }
        return true;
    }
}
