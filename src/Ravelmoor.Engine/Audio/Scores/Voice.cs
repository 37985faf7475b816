namespace Ravelmoor.Engine.Audio;

/// <summary>One instrument's line in a score. <paramref name="Length"/> is in seconds and counts closing rests.</summary>
sealed record Voice(Instrument Instrument, IReadOnlyList<Note> Notes, float Length)
{
    /// <summary>When both the notes and their echoes have died away.</summary>
    public float LastSound(float echoSeconds) =>
        Notes
            .Select(note =>
                note.Start
                + Math.Max(Instrument.RingTime(note.Length), Math.Min(note.Length, Instrument.Decay) + echoSeconds)
            )
            .DefaultIfEmpty()
            .Max();
}
