namespace Ravelmoor.Game.Scene;

/// <summary>A blink that a template sets up. With -1 blinks it goes on for ever, once in every duration.</summary>
public abstract class AutoBlinker : Blinker
{
    public Signal m_EndCallEvent = new();
    public bool m_PlayOnEnable = true;

    protected override bool IsEndless => blinks <= 0;

    public void Play() => Begin();

    protected override void OnEnabled()
    {
        if (m_PlayOnEnable)
            Play();
    }

    protected override void OnStopped() => m_EndCallEvent.Invoke();
}
