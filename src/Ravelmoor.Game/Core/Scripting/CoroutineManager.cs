using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>Runs actions later. They run even when whatever asked for them has been switched off or destroyed.</summary>
public sealed class CoroutineManager : DelayHost
{
    public static CoroutineManager Instance => GameManager.Instance.Node.GetOrAdd<CoroutineManager>();

    public void DelayStart(float Time, Action? action) => StartRoutine(Delay(Time, action));

    public void DelayStart(Action? action) => StartRoutine(Delay(action));

    /// <summary>A routine that is not yet started.</summary>
    public IEnumerator Delay(float Time, Action? action) => After(Time, action);

    /// <summary>A routine that is not yet started, and waits one frame.</summary>
    public IEnumerator Delay(Action? action) => After(null, action);
}
