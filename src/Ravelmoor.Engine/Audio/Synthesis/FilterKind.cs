namespace Ravelmoor.Engine.Audio;

/// <summary>The side of its frequency that a <see cref="Filter"/> lets through.</summary>
enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}
