namespace Ravelmoor.Engine.Audio;

/// <summary>One tone, timed in seconds. With several pitches (in hertz) it glides through them over its length.</summary>
sealed record Note(float Start, float Length, float[] Pitches, float Strength)
{
    public float PitchAt(float time)
    {
        float place = Math.Min(time / Length, 1) * (Pitches.Length - 1);
        int from = (int)place;
        if (from == Pitches.Length - 1)
            return Pitches[from];
        return Pitches[from] * MathF.Pow(Pitches[from + 1] / Pitches[from], place - from);
    }
}
