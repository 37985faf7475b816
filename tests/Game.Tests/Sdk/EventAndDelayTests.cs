/*
 * Checks event dispatch, the notification centres and the delayed calls of both the game and the
 * SDK. Handlers write to the shared calls list, and Note adds the frame in which it ran, so the
 * expected texts fix both order and timing. The world runs 60 frames to a second, which makes
 * frame 60 the end of a one-second wait.
 */
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public sealed class EventAndDelayTests : IDisposable
{
    readonly SdkWorld sdk = new();
    readonly List<string> calls = [];

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void EventsReachLiveHandlersInOrderIncludingOnesAddedOnTheWay()
    {
        EventCenter.AddEvent(null, EventCenterName.PlayAd, _ => calls.Add("ownerless"));
        // This handler adds another during the send, and the new one still runs in that same send,
        // after first. It belongs to sdk, so RemoveEvent(this) leaves it in place and it answers
        // second as well.
        EventCenter.AddEvent(this, "PlayAd", _ => EventCenter.AddEvent(sdk, "PlayAd", _ => calls.Add("late")));
        EventCenter.AddEvent(this, EventCenterName.PlayAd, argument => calls.Add($"{argument}"));
        EventCenter.SendEvent(EventCenterName.AdClose);
        EventCenter.SendEvent(EventCenterName.PlayAd, "first");
        EventCenter.RemoveEvent(this);
        EventCenter.SendEvent("PlayAd", "second");
        // SetEvent replaces the handlers of other owners too; otherwise late would appear a third
        // time.
        EventCenter.SetEvent(this, EventCenterName.PlayAd, _ => calls.Add("only"));
        EventCenter.SendEvent("PlayAd");
        Assert.Equal(["first", "late", "late", "only"], calls);
    }

    [Fact]
    public void TheNotificationCentresShareNothing()
    {
        NotificationCenter.Instance.add(_ => calls.Add("game"), this, NotificationName.RefreshGlod);
        Quellin.SDK.NotificationCenter.Instance.addObserver(_ => calls.Add("sdk"), this, 0);
        NotificationCenter.Instance.Do(NotificationName.RefreshGlod);
        // The same owner is registered in both centres, and removing it from one must leave the
        // other's handler alone.
        NotificationCenter.Instance.Remove(this);
        NotificationCenter.Instance.Do(NotificationName.RefreshGlod);
        Quellin.SDK.NotificationCenter.Instance.DoNotificationCenter(0);
        Assert.Equal(["game", "sdk"], calls);
    }

    /// <summary>
    /// The whole number 10 is not counted out: its call comes in frame 1, even with time stopped.
    /// The float waits for game time, so 100 stopped frames and 60 running ones bring it to frame
    /// 160.
    /// </summary>
    [Fact]
    public void AWholeNumberWaitsOneFrameAndSecondsAreGameTime()
    {
        DelayCallAction.Instance.DelayStart(10, Note("frames"));
        DelayCallAction.Instance.DelayStart(1f, Note("seconds"));
        sdk.World.Clock.TimeScale = 0;
        sdk.Step(100);
        sdk.World.Clock.TimeScale = 1;
        sdk.Step(100);
        Assert.Equal(["frames 1", "seconds 160"], calls);
    }

    [Fact]
    public void ANameHoldsOneRoutinePerHost()
    {
        var host = Q_SDK.DelayCallAction.Instance;
        host.AddCoroutine("a", host.Delay(Note("replaced")));
        host.AddCoroutine("a", host.Delay(Note("kept")));
        host.AddCoroutine("b", host.DelayFloat(1, Note("removed")));
        // The unqualified class is a different host, so its b neither replaces the one above nor
        // goes with RemoveAllCoroutine.
        DelayCallAction.Instance.AddCoroutine("b", host.DelayFloat(1, Note("game")));
        // On this host a whole 1 does mean a second. Having no name, the call also survives
        // RemoveAllCoroutine.
        host.DelayStart(1, Note("unnamed"));
        sdk.Step();
        host.RemoveAllCoroutine();
        sdk.Step(70);
        Assert.Equal(["kept 1", "game 60", "unnamed 60"], calls);
    }

    [Fact]
    public void TimersFireOnceOrRepeatAndMayRemoveThemselves()
    {
        var timers = TimeMgr.Instance;
        timers.AddTask(1, false, Leave);
        timers.AddTask(1, false, Note("once"));
        timers.AddTask(1, true, Note("again"));
        sdk.Step(130);
        Assert.Equal(["once 60", "again 60", "again 120"], calls);

        // Removes its own task while the timers are being run, which must not make them skip once
        // or again. The two delegates made from Leave are equal, so the task is found.
        void Leave() => timers.RemoveTask(Leave);
    }

    Action Note(string name) => () => calls.Add($"{name} {sdk.World.Clock.Frame}");
}
