namespace Ravelmoor.Engine.Rendering;

/// <summary>
/// Lets pictures be drawn side by side only up to so many pixels at a time. A picture holds its whole pixels while it
/// is drawn, and the pictures of a room first seen were all drawn at once: tens of megabytes more for a moment.
/// </summary>
/// <param name="most">The pixels that may be in the making at once; a larger picture is made alone.</param>
sealed class PixelGate(long most)
{
    readonly object sync = new();
    long making;

    /// <summary>Waits until there is room for so many pixels more, and takes it until the making is over.</summary>
    public Making Enter(long pixels)
    {
        lock (sync)
        {
            while (making > 0 && making + pixels > most)
                Monitor.Wait(sync);
            making += pixels;
        }
        return new Making(this, pixels);
    }

    void Leave(long pixels)
    {
        lock (sync)
        {
            making -= pixels;
            Monitor.PulseAll(sync);
        }
    }

    public readonly struct Making(PixelGate gate, long pixels) : IDisposable
    {
        public void Dispose() => gate.Leave(pixels);
    }
}
