namespace Ravelmoor.Engine.Scene;

/// <summary>Something a routine can yield. It is asked once a step, from the step after it was yielded.</summary>
public abstract class Wait
{
    public abstract bool IsDone { get; }

    /// <summary>Game seconds from now; 0 means a later frame.</summary>
    public static Wait Seconds(float seconds)
    {
        var clock = World.Current.Clock;
        double end = clock.Time + seconds - Clock.Tolerance;
        return Until(() => clock.Time >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool IsDone => isMet();
    }
}
