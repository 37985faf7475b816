namespace Ravelmoor.Game.Scene;

/// <summary>Flashes an alpha off and on, and puts it back when it stops.</summary>
public abstract class Blinker : Component
{
    const float Low = 0.001f;

    public float duration;
    public int blinks;

    Routine? routine;

    /// <summary>Seconds that one blink lasts.</summary>
    public float slice { get; private set; }

    public float start_a { get; private set; }
    public int countTime { get; private set; }

    protected abstract float Alpha { get; set; }

    protected abstract bool IsEndless { get; }

    public void Stop()
    {
        PutBack();
        OnStopped();
    }

    protected abstract void OnStopped();

    protected void Begin()
    {
        // Or a blink begun in the middle of another would end on the low alpha.
        if (routine is { IsDone: false })
            PutBack();
        (countTime, slice, start_a) = (0, duration / Math.Max(blinks, 1), Alpha);
        routine = StartRoutine(Flash());
    }

    void PutBack()
    {
        if (routine == null)
            return;
        routine.Stop();
        Alpha = start_a;
    }

    IEnumerator Flash()
    {
        do
        {
            yield return Toggle();
            yield return Toggle();
        } while (++countTime < blinks || IsEndless);
        Stop();
    }

    Wait Toggle()
    {
        Alpha = Alpha > Low ? Low : 1;
        return Wait.Seconds(slice / 2);
    }
}
