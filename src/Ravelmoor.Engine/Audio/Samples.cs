namespace Ravelmoor.Engine.Audio;

/// <summary>Stereo frames as they are kept for playing: at 16 bits, which halves what a piece of music takes.</summary>
sealed class Samples
{
    readonly (short Left, short Right)[] frames;

    public Samples(ReadOnlySpan<Vector2> rendered)
    {
        frames = new (short, short)[rendered.Length];
        for (int i = 0; i < rendered.Length; i++)
            frames[i] = (Narrow(rendered[i].X), Narrow(rendered[i].Y));
    }

    public int Length => frames.Length;

    public Vector2 this[int index] => new Vector2(frames[index].Left, frames[index].Right) / short.MaxValue;

    static short Narrow(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);
}
