namespace Ravelmoor.Engine.Audio;

/// <summary>Sums all that is sounding, for an audio device to draw from on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = Synthesiser.SampleRate;

    readonly List<MixerChannel> channels = [];
    readonly Lock gate = new();

    /// <summary>The playback is heard from its start as soon as its sound is rendered.</summary>
    internal void Add(Playback playback)
    {
        lock (gate)
            channels.Add(new MixerChannel(playback));
    }

    /// <summary>Fills the output with the next stereo frames.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = channels.Count - 1; i >= 0; i--)
            {
                if (!channels[i].MixInto(output))
                    channels.RemoveAt(i);
            }
        }
        foreach (ref var frame in output)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }
}
