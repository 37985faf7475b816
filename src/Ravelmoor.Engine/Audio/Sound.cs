namespace Ravelmoor.Engine.Audio;

/// <summary>A piece of music or an effect. Its length is known at once; its samples are made when first wanted.</summary>
public sealed class Sound : IAsset
{
    readonly Score score;
    Task<Samples>? samples;
    object? gate;

    /// <exception cref="ContentException">The text is not a score.</exception>
    public Sound(string file, string scoreText)
    {
        score = ScoreParser.Parse(file, scoreText);
        Name = Bundle.AssetName(file);
        Length = score.Length;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Rendered once, and kept until <see cref="Release"/>.</summary>
    internal Task<Samples> Samples =>
        LazyInitializer.EnsureInitialized(ref samples, ref gate, () => Task.Run(() => Synthesiser.Pack(score)));

    /// <summary>Stereo frames (X left, Y right) at <see cref="Mixer.SampleRate"/>, rendered on a worker thread.</summary>
    public Task<Vector2[]> RenderAsync() => Task.Run(() => Synthesiser.Render(score));

    /// <summary>Makes the samples ahead of time, so that the sound starts at once when it is played.</summary>
    public Task PrepareAsync() => Samples;

    /// <summary>Frees the samples once they have stopped playing. They are made again if they are wanted again.</summary>
    public void Release() => samples = null;

    /// <summary>Renders the sound and says what a listener would find wrong with it, or null.</summary>
    public async Task<string?> FindFaultAsync()
    {
        var rendered = await RenderAsync().ConfigureAwait(false);
        float peak = rendered.Aggregate(
            0f,
            (most, frame) => Math.Max(most, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)))
        );
        return peak switch
        {
            < 0.005f => "the sound is silent",
            <= 1 => null,
            _ => $"the sound clips: lower its volume by {MathF.Ceiling(20 * MathF.Log10(peak))}",
        };
    }
}
