namespace Ravelmoor.Engine.Audio;

/// <summary>The raw wave of one note, made block after block.</summary>
interface IOscillator
{
    /// <summary>Writes the next samples into a block of silence.</summary>
    void Fill(Span<float> block, float pitch);
}
