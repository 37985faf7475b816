namespace Ravelmoor.Engine.Tests;

public sealed class OvertoneOscillatorTests
{
    /// <summary>
    /// Turning side by side, the sines give what adding each in turn through the block gives: as they die away below
    /// hearing, and while the pitch sweeps the highest past what can be heard and back.
    /// </summary>
    [Fact]
    public void Sines_turned_together_sum_as_sines_added_one_after_another()
    {
        Overtone[] overtones = [new(1, 0.7f), new(1.58f, 0.35f, 30), new(6.9f, 0.12f, 2600), new(40, 0.3f)];
        var oscillator = new OvertoneOscillator(overtones);
        var points = overtones.Select(overtone => new Complex(overtone.Level, 0)).ToArray();
        for (int block = 0; block < 2000; block++)
        {
            float pitch = 200 + 200 * MathF.Sin(block / 50f);
            var together = new float[1 + block % 32];
            var inTurn = new float[together.Length];
            oscillator.Fill(together, pitch);
            for (int i = 0; i < points.Length; i++)
            {
                float frequency = pitch * overtones[i].Ratio;
                if (frequency < Synthesiser.HighestFrequency && points[i].Magnitude > 1e-4)
                    points[i] = OvertoneOscillator.AddSine(inTurn, points[i], frequency, overtones[i].Damping);
            }
            Assert.Equal(inTurn, together);
        }
    }
}
