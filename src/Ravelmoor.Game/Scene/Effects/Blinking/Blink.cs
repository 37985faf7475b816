/*
 * Lends Blinker the alpha of its node's image and a finite count, so that a caller can start a
 * blink and be called back when it stops.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Flashes its node's image a number of times when code asks for it.</summary>
public sealed class Blink : Blinker
{
    public Action? OnEndAction;

    public Image image => Node.Get<Image>();

    protected override float Alpha
    {
        get => image.Alpha;
        set => image.Alpha = value;
    }

    protected override bool IsEndless => false;

    public void StartBlink(float duration, int blinks, Action? onEndAction)
    {
        (this.duration, this.blinks) = (duration, blinks);
        StartBlink(onEndAction);
    }

    public void StartBlink(Action? onEndAction)
    {
        OnEndAction = onEndAction;
        Begin();
    }

    /// <summary>
    /// An early Stop runs it too; a blink begun over another replaces the callback without running
    /// it.
    /// </summary>
    protected override void OnStopped() => OnEndAction?.Invoke();
}
