namespace Ravelmoor.Engine.Audio;

/// <summary>Stereo frames as they are kept for playing: at 16 bits, which halves what a piece of music takes.</summary>
sealed class Samples
{
    readonly (short Left, short Right)[] frames;

    public Samples(Vector2[] rendered) =>
        frames = Array.ConvertAll(rendered, frame => (Narrow(frame.X), Narrow(frame.Y)));

    public int Length => frames.Length;

    public Vector2 this[int index] => new Vector2(frames[index].Left, frames[index].Right) / short.MaxValue;

    static short Narrow(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);
}
