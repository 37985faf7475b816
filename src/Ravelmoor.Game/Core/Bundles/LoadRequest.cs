namespace Ravelmoor.Game.Core;

/// <summary>A load that is done from the next step on. Its work is put off until the result is asked for.</summary>
public sealed class LoadRequest<T>(Func<T?> load) : Wait
    where T : class
{
    readonly long startFrame = World.Current.Clock.Frame;
    readonly Lazy<T?> result = new(load);

    public override bool IsDone => World.Current.Clock.Frame > startFrame;
    public float Progress => IsDone ? 1 : 0;
    public T? Result => result.Value;
}
