namespace Ravelmoor.Game.UI;

/// <summary>Runs a window's countdown: at once, and then every second until it is stopped or the window closes.</summary>
public sealed class SecondTicker : Component
{
    public void Restart(Action tick)
    {
        Stop();
        StartRoutine(EverySecond(tick));
        tick();
    }

    public void Stop() => StopRoutines();

    static IEnumerator EverySecond(Action tick)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            tick();
        }
    }
}
