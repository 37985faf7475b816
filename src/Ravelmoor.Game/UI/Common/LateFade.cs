namespace Ravelmoor.Game.UI;

/// <summary>How a dialog's body appears: a second after its frame, when its opener has long filled it in.</summary>
static class LateFade
{
    public static void FadeInLate(this FadeGroup body)
    {
        body.KillTweens();
        // A button that cannot be seen yet must not catch the second tap of a double tap.
        (body.Alpha, body.TakesHits) = (0, false);
        body.TweenAlpha(1, 1).Delayed(1).EachStep(() => body.TakesHits = true);
    }
}
