namespace Ravelmoor.Chapters.Chapter8;

/// <summary>Silas's home, whose two traffic lights outside the window flash the code of the lock.</summary>
public sealed class C8HHomePanel : MPanelBase
{
    const float LeadSeconds = 1;
    const float FadeSeconds = 0.5f;
    const float HoldSeconds = 0.5f;

    /// <summary>Light d flashes for the digit d.</summary>
    public Image[] m_TrafficLight = [];
    public C8TrafficLightLock m_Lock = null!;

    /// <summary>Flashes the code once, with input held until it is over.</summary>
    public void ShowLight()
    {
        SoundManager.Instance.PlayButtonEffect();
        CanTouch = false;
        var show = new Sequence().For(this).Wait(LeadSeconds);
        foreach (int digit in m_Lock.m_keyInt)
        {
            var light = m_TrafficLight[digit];
            show.Call(() => PlayEffect("Honglvdeng"))
                .Append(light.TweenAlpha(1, FadeSeconds))
                .Wait(HoldSeconds)
                .Call(() => PlayEffect("Honglvdeng"))
                .Append(light.TweenAlpha(0, FadeSeconds));
        }
        show.Then(() =>
        {
            DataMgr.SaveDo("C8HTrafficLightLockButton");
            CanTouch = true;
        });
    }
}
