namespace Ravelmoor.Engine.Audio;

/// <summary>Water: short rising blips at random moments, scattered an octave either side of the pitch.</summary>
sealed class BubbleOscillator(float bubblesPerSecond, Random random) : IOscillator
{
    readonly List<(Complex Point, float Frequency)> bubbles = [];

    public void Fill(Span<float> block, float pitch)
    {
        float seconds = (float)block.Length / Synthesiser.SampleRate;
        if (random.NextSingle() < bubblesPerSecond * seconds)
            bubbles.Add((0.2f + 0.8f * random.NextSingle(), pitch * MathF.Pow(2, 2 * random.NextSingle() - 1)));
        for (int i = 0; i < bubbles.Count; i++)
        {
            var (point, frequency) = bubbles[i];
            // Smaller bubbles are higher and shorter.
            point = OvertoneOscillator.AddSine(block, point, frequency, damping: 30 + frequency / 14);
            bubbles[i] = (point, frequency * (1 + 12 * seconds));
        }
        bubbles.RemoveAll(bubble => bubble.Point.Magnitude < 0.001 || bubble.Frequency > Synthesiser.HighestFrequency);
    }
}
