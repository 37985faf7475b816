namespace Ravelmoor.Game.UI;

/// <summary>The look of one on/off switch. Where its knob stands in the template is "on".</summary>
sealed class SlideSwitch
{
    const float OffX = 34;

    readonly Image track;
    readonly Node knob;
    readonly Label text;
    readonly float onX;
    bool isOn;

    public SlideSwitch(Image track, Node knob, Label text, bool isOn)
    {
        (this.track, this.knob, this.text, onX) = (track, knob, text, knob.AnchoredPosition.X);
        SlideTo(isOn).Complete();
    }

    /// <summary>The switch takes no taps until its knob has arrived.</summary>
    public Tween SlideTo(bool isOn)
    {
        this.isOn = isOn;
        track.TakesHits = false;
        Relabel();
        return knob.TweenAnchoredX(isOn ? onX : OffX, 0.25f).Then(() => track.TakesHits = true);
    }

    /// <summary>"ON" and "OFF" are ids of the language table, so that the knob speaks the player's language.</summary>
    public void Relabel() => text.SetText(isOn ? "ON" : "OFF");
}
