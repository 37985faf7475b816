namespace Ravelmoor.Engine.Animation;

/// <summary>A value at a time, and the ease that leads up to it. With no ease the value before is held until then.</summary>
public readonly record struct Keyframe(float Time, object? Value, Ease? Ease);
