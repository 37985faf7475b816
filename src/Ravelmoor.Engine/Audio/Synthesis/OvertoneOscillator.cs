namespace Ravelmoor.Engine.Audio;

/// <summary>A sum of sines. Each is a point that turns about the origin and spirals in as it dies.</summary>
sealed class OvertoneOscillator(Overtone[] overtones) : IOscillator
{
    const float Inaudible = 1e-4f;

    readonly Complex[] points = [.. overtones.Select(overtone => new Complex(overtone.Level, 0))];

    public void Fill(Span<float> block, float pitch)
    {
        Span<int> heard = stackalloc int[points.Length];
        int count = 0;
        for (int i = 0; i < points.Length; i++)
        {
            if (pitch * overtones[i].Ratio < Synthesiser.HighestFrequency && points[i].Magnitude > Inaudible)
                heard[count++] = i;
        }
        heard = heard[..count];
        // The sines that are heard turn side by side, sample after sample, rather than one after another through the
        // block: each turn waits on the one before, and a single sine would leave the processor waiting. Each sample
        // still gathers them lowest first.
        Span<(double X, double Y, double TurnX, double TurnY)> sines =
            stackalloc (double, double, double, double)[count];
        for (int k = 0; k < count; k++)
        {
            int i = heard[k];
            var turn = Turn(pitch * overtones[i].Ratio, overtones[i].Damping);
            sines[k] = (points[i].Real, points[i].Imaginary, turn.Real, turn.Imaginary);
        }
        foreach (ref float sample in block)
        {
            float sum = sample;
            foreach (ref var sine in sines)
            {
                var (x, y, turnX, turnY) = sine;
                sum += (float)y;
                (sine.X, sine.Y) = (x * turnX - y * turnY, y * turnX + x * turnY);
            }
            sample = sum;
        }
        for (int k = 0; k < count; k++)
            points[heard[k]] = new Complex(sines[k].X, sines[k].Y);
    }

    /// <summary>Adds a dying sine to the block and returns where its point has got to.</summary>
    public static Complex AddSine(Span<float> block, Complex point, float frequency, float damping)
    {
        var turn = Turn(frequency, damping);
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

    /// <summary>How far a sine's point turns and spirals in from one sample to the next.</summary>
    static Complex Turn(float frequency, float damping) =>
        Complex.Exp(new Complex(-damping, Math.Tau * frequency) / Synthesiser.SampleRate);
}
