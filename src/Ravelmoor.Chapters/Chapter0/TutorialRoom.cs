namespace Ravelmoor.Chapters.Chapter0;

/// <summary>
/// A scene that teaches: a chain of spotlights, paragraphs and pauses, each of which starts the next. Once its tutorial
/// is over a spotlight does nothing, and the chain ends there.
/// </summary>
public abstract class TutorialRoom : MPanelBase
{
    protected const float SpotlightRadius = 40;

    /// <summary>The game key that is saved when the tutorial is finished or skipped.</summary>
    protected abstract string GuideKey { get; }

    protected static void SayOnce([ChatId] string paragraph, Action? then = null) =>
        Window_Chat.StartChat(paragraph, _ => then?.Invoke());

    protected void Point(string caption, Node target, string step, Action? then = null) =>
        Guide.Instance.InitClick(caption, target, SpotlightRadius, step, then, GuideKey);

    /// <summary>Lets a close-up finish opening or closing, so that the next spotlight finds its target at rest.</summary>
    protected void AfterZoom(Action then) => HoldTaps(PopMgr.Instance.m_PanelMoveTimes, then);

    protected void HoldTaps(float seconds, Action then)
    {
        CanUITouch = false;
        DelayStart(
            seconds,
            () =>
            {
                CanUITouch = true;
                then();
            }
        );
    }
}
