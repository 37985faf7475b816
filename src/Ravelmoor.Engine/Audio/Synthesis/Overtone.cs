namespace Ravelmoor.Engine.Audio;

/// <summary>
/// One sine of an instrument's tone: its multiple of the pitch, its level, and how fast it dies away beyond the note's
/// own decay (in nepers a second). High overtones dying first is what makes a thing sound struck.
/// </summary>
readonly record struct Overtone(float Ratio, float Level, float Damping = 0);
