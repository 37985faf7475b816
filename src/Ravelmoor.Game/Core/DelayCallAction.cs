using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The game's host of delayed actions.</summary>
public sealed class DelayCallAction : DelayHost
{
    public static DelayCallAction Instance => Persistent.Get<DelayCallAction>("DelayCallAction");

    /// <summary>Waits one frame, whatever the number. For seconds, pass a float.</summary>
    public void DelayStart(int frames, Action? action) => StartRoutine(After(null, action));

    public void DelayStart(float seconds, Action? action) => DelayAction(seconds, action);
}
