namespace Ravelmoor.Engine.Audio;

/// <summary>
/// Plays one sound that can be paused and looped, and any number of one-shots over it. What is playing is counted in
/// the world's steps, so it is the same with no audio device; it is heard when the world has a <see cref="Mixer"/>.
/// </summary>
public sealed class SoundSource : Component
{
    readonly List<Playback> playbacks = [];
    Playback? main;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the one before.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                main?.IsStopped = true;
            field = value;
        }
    }

    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>A factor of both speed and pitch. The world's time scale has no effect on sound.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying => Sounding.Any();

    /// <summary>What is playing now, oldest first.</summary>
    public IEnumerable<Sound> Sounding =>
        playbacks.Where(playback => !playback.IsOver && !playback.IsPaused).Select(playback => playback.Sound);

    /// <summary>Goes on from where a pause left off, and otherwise plays <see cref="Sound"/> from its start.</summary>
    public void Play()
    {
        if (main is not { IsPaused: true, IsOver: false })
        {
            main?.IsStopped = true;
            main = Begin(Sound, Loop);
        }
        playbacks.ForEach(playback => playback.IsPaused = false);
    }

    /// <summary>Plays a sound on top of whatever is playing. Null plays nothing.</summary>
    public void PlayOnce(Sound? sound) => Begin(sound, loops: false);

    public void Pause() => playbacks.ForEach(playback => playback.IsPaused = true);

    public void Stop() => playbacks.ForEach(playback => playback.IsStopped = true);

    protected override void OnUpdate()
    {
        foreach (var playback in playbacks)
        {
            (playback.Volume, playback.Pitch) = (Volume, Pitch);
            playback.Advance(Clock.StepSeconds);
        }
        playbacks.RemoveAll(playback => playback.IsOver);
    }

    protected override void OnDisabled() => Stop();

    Playback? Begin(Sound? sound, bool loops)
    {
        if (sound == null || !IsRunning)
            return null;
        var playback = new Playback(sound, loops) { Volume = Volume, Pitch = Pitch };
        playbacks.Add(playback);
        World.Find<Mixer>()?.Add(playback);
        return playback;
    }
}
