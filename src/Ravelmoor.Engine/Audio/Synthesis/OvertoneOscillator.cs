namespace Ravelmoor.Engine.Audio;

/// <summary>A sum of sines. Each is a point that turns about the origin and spirals in as it dies.</summary>
sealed class OvertoneOscillator(Overtone[] overtones) : IOscillator
{
    const float Inaudible = 1e-4f;

    readonly Complex[] points = [.. overtones.Select(overtone => new Complex(overtone.Level, 0))];

    public void Fill(Span<float> block, float pitch)
    {
        for (int i = 0; i < points.Length; i++)
        {
            float frequency = pitch * overtones[i].Ratio;
            if (frequency < Synthesiser.HighestFrequency && points[i].Magnitude > Inaudible)
                points[i] = AddSine(block, points[i], frequency, overtones[i].Damping);
        }
    }

    /// <summary>Adds a dying sine to the block and returns where its point has got to.</summary>
    public static Complex AddSine(Span<float> block, Complex point, float frequency, float damping)
    {
        var turn = Complex.Exp(new Complex(-damping, Math.Tau * frequency) / Synthesiser.SampleRate);
        // The product of complex numbers written out, which the compiler keeps in registers through the block.
        var (x, y) = (point.Real, point.Imaginary);
        var (tx, ty) = (turn.Real, turn.Imaginary);
        foreach (ref float sample in block)
        {
            sample += (float)y;
            (x, y) = (x * tx - y * ty, y * tx + x * ty);
        }
        return new Complex(x, y);
    }
}
