namespace Ravelmoor.Engine.Audio;

/// <summary>A parsed <c>.score</c> file: voices that start together, and the room they are heard in.</summary>
sealed record Score
{
    public IReadOnlyList<Voice> Voices { get; init; } = [];

    /// <summary>Whether what rings on past the last beat wraps round to the start.</summary>
    public bool Loops { get; init; }

    /// <summary>Decibels above or below the loudness that all sounds share.</summary>
    public float Volume { get; init; }

    public float ReverbMix { get; init; }

    public float ReverbSeconds { get; init; }

    public float WrittenLength => Voices.Max(voice => voice.Length);

    public float RingingLength => Math.Max(WrittenLength, Voices.Max(voice => voice.LastSound(ReverbSeconds)));

    public float Length => Loops ? WrittenLength : RingingLength;
}
