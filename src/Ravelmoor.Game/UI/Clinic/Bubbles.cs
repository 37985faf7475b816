namespace Ravelmoor.Game.UI;

/// <summary>The way a speech bubble comes and goes.</summary>
static class Bubbles
{
    public static Sequence PopUp(this Node bubble, float seconds, float stay) =>
        new Sequence()
            .Append(bubble.TweenScale(1, seconds).Eased(Ease.OutBack))
            .Wait(stay)
            .Append(bubble.TweenScale(0, seconds).Eased(Ease.InBack));
}
