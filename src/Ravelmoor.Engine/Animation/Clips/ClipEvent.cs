namespace Ravelmoor.Engine.Animation;

/// <summary>The calls that a clip makes at one moment.</summary>
[Authored]
public sealed class ClipEvent
{
    public float Time { get; set; }
    public Signal Calls { get; set; } = new();
}
