namespace Ravelmoor.Engine.Audio;

/// <summary>One sounding of a sound. The game steers it, and the mixer follows from the audio device's thread.</summary>
sealed class Playback(Sound sound, bool loops)
{
    public Sound Sound { get; } = sound;
    public bool Loops { get; } = loops;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Seconds of the sound that have gone by as the game counts them, with or without a device.</summary>
    public float Elapsed { get; private set; }

    public bool IsOver => IsStopped || (!Loops && Elapsed >= Sound.Length);

    public void Advance(float seconds)
    {
        if (!IsPaused)
            Elapsed += seconds * Pitch;
    }
}
