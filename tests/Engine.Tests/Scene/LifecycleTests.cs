/*
 * Checks when components, routines, tweens and messages run as nodes enter, leave and change
 * within a world, and that stored settings outlive it. Most cases hang Probe components on nodes,
 * which write "node.callback" entries into the shared trace list. Expect then runs one action,
 * compares the whole trace with the expected calls and empties it, so the order of the Expect
 * lines is part of each test. Steps and runs move the world's clock by hand.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestWorld test = new();
    readonly List<string> trace = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void CallbacksComeInOrderAndOnlyWhileActive()
    {
        var parent = new Node("A");
        var child = parent.AddChild("B");
        child.SetActive(false);
        parent.Add(new Probe { Trace = trace });
        child.Add(new Probe { Trace = trace });
        // Nothing may have been traced so far: adding components to a tree outside the world calls
        // nothing.
        Expect(() => { });

        // B is inactive, so even its created callback waits until it is first activated.
        Expect(() => parent.SetParent(test.World.Stage), "A.created", "A.enabled");
        Expect(() => test.Step(2), "A.started", "A.update", "A.update");
        // Created and enabled come at once, but started is left for the next step, where it
        // precedes B's first update.
        Expect(() => child.SetActive(true), "B.created", "B.enabled");
        Expect(() => parent.SetActive(false), "A.disabled", "B.disabled");
        Expect(() => test.Step());
        // Coming back repeats only enabled; created is not called a second time.
        Expect(() => parent.SetActive(true), "A.enabled", "B.enabled");
        // Destroy only marks the node. The step that follows still starts and updates it, then
        // disables the whole tree before destroying any of it, parent first.
        Expect(parent.Destroy);
        Expect(
            () => test.Step(),
            "B.started",
            "A.update",
            "B.update",
            "A.disabled",
            "B.disabled",
            "A.destroyed",
            "B.destroyed"
        );
        Assert.True(child.IsDestroyed);
        Assert.Empty(test.World.Stage.Children);
    }

    [Fact]
    public void CallbacksThatMeddleWithTheirOwnNodeKeepTheOrderAndCannotSaveIt()
    {
        var node = test.World.Stage.AddChild("A");

        Expect(() => node.Add(new Meddler { Trace = trace }), "A.created", "A.enabled");
        // The first disabled callback switches the node on again, hence the extra enabled. The
        // second attempt has no effect, and destruction goes through.
        Expect(node.DestroyNow, "A.disabled", "A.enabled", "A.disabled", "A.destroyed");

        // Shows that neither the reactivation nor the move to the overlay in Meddler's callbacks
        // outlasted the destruction.
        Assert.Equal((false, null), (node.IsActive, node.Parent));
        Expect(() => test.Step());
    }

    [Fact]
    public void ANodeMovedOutOfTheWorldStopsRunning()
    {
        var node = test.World.Stage.AddChild("A").Add(new Probe { Trace = trace }).Node;
        trace.Clear();

        // Leaving the world disables without destroying, so the return below needs only enabled,
        // not created.
        Expect(() => node.SetParent(new Node("Shelf")), "A.disabled");
        Expect(() => test.Step());
        Expect(() => node.SetParent(test.World.Stage), "A.enabled");
    }

    [Fact]
    public void AnExceptionInAHitTestOrALoopingTweenDoesNotEndTheStep()
    {
        // The box covers the origin, so the touch at zero reaches its throwing filter.
        test.Box("A", default, new(9, 9)).Add<Broken>();
        Tween.Float(() => 0, _ => throw new InvalidOperationException("boom"), 1, 0.01f).Looped(2);

        test.Touch(Vector2.Zero);

        // RemoveAll returns how many entries it dropped, so this proves the exception was logged
        // rather than thrown out of Touch.
        Assert.NotEqual(0, test.Log.RemoveAll(entry => entry.Text.Contains("boom")));
    }

    [Fact]
    public void ASizeChangeReachesStretchedChildrenOnly()
    {
        var parent = test.World.Stage.AddChild("A");
        parent.AddChild("Fixed").Add(new Probe { Trace = trace });
        parent.AddChild("Stretched").Add(new Probe { Trace = trace }).Node.Stretch();
        // Drops the entries from the setup, so that only the effect of the resize is compared.
        trace.Clear();
        Expect(() => parent.Size = new Vector2(50, 50), "Stretched.resized");
    }

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWaitAndThenOnTime()
    {
        List<long> frames = [];
        var host = test.World.Stage.AddChild("Host").Add<Probe>();
        host.StartRoutine(Steps());
        test.Run(1);
        // Frame 0 is the immediate start. A null and a zero wait each cost one frame, 0.3 seconds
        // costs 18 at 60 frames a second, Inner costs one, and Thirty holds until frame 30.
        Assert.Equal([0, 1, 2, 20, 21, 30], frames);

        IEnumerator Steps()
        {
            foreach (
                var wait in (Func<object?>[])
                    [() => null, () => Wait.Seconds(0), () => Wait.Seconds(0.3f), Inner, Thirty]
            )
            {
                frames.Add(test.World.Clock.Frame);
                yield return wait();
            }
            frames.Add(test.World.Clock.Frame);
        }

        Wait Thirty() => Wait.Until(() => test.World.Clock.Frame >= 30);

        static IEnumerator Inner()
        {
            yield return null;
        }
    }

    [Fact]
    public void ARoutineEndsWithItsHostOrItsOwnExceptionAndIsHeldByTheTimeScale()
    {
        var (leaving, staying) = (
            test.World.Stage.AddChild("A").Add<Probe>(),
            test.World.Stage.AddChild("B").Add<Probe>()
        );
        leaving.StartRoutine(After(() => trace.Add("left")));
        staying.StartRoutine(After(() => throw new InvalidOperationException("boom")));
        staying.StartRoutine(After(() => trace.Add("stayed")));
        // Switching the host off ends its routine for good; switching it on again does not revive
        // it, so "left" is never traced.
        leaving.Node.SetActive(false);
        leaving.Node.SetActive(true);

        // With time held, two seconds of running use up none of the one-second waits. They elapse
        // only once the scale is back at 1.
        test.World.Clock.TimeScale = 0;
        Expect(() => test.Run(2));
        test.World.Clock.TimeScale = 1;
        Expect(() => test.Run(1), "stayed");
        // The throwing routine is logged once and ends alone: the other routine on the same host
        // still traced "stayed".
        Assert.Equal(1, test.Log.RemoveAll(entry => entry.Text.Contains("boom")));

        static IEnumerator After(Action action)
        {
            yield return Wait.Seconds(1);
            action();
        }
    }

    [Fact]
    public void AMessageGoesToTheActiveNodeOfThatName()
    {
        // The inactive namesake comes first, so a lookup by name alone would stop at the wrong
        // node.
        test.World.Stage.AddChild("Receiver").SetActive(false);
        test.World.Stage.AddChild("Receiver").Add(new Probe { Trace = trace });
        trace.Clear();
        Expect(() => test.World.Send("Receiver", "Note", "hello"), "Receiver.hello");
        // A message without a handler must neither throw nor trace, only log a warning.
        Expect(() => test.World.Send("Receiver", "Missing", ""));
        Assert.Contains(test.Log, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void StoredSettingsSurviveARestartAndADamagedFileIsKept()
    {
        // A new world on the same folder can know a value only from disk, so each call acts as a
        // restart.
        StoredSettings Reopen() => new World(new WorldOptions(test.World.Content, test.World.DataFolder)).Settings;
        test.World.Settings.SetFloat("offset", -5.5f);
        Assert.Equal(-5.5f, Reopen().GetFloat("offset"));

        string file = Path.Combine(test.World.DataFolder, "stored-settings.json");
        // Cut off in mid-value, so it cannot be parsed. The text must survive under the ".damaged"
        // name while new settings are stored in the usual file.
        File.WriteAllText(file, "{ \"offset\": ");
        Reopen().SetInt("day", 3);
        Assert.Equal("{ \"offset\": ", File.ReadAllText(file + ".damaged"));
        Assert.Equal(3, Reopen().GetInt("day"));
    }

    /// <summary>
    /// An empty list of calls means the action must be silent. Calls traced since the previous
    /// Expect count too, so setup noise needs a Clear first.
    /// </summary>
    void Expect(Action action, params string[] calls)
    {
        action();
        Assert.Equal(calls, trace);
        trace.Clear();
    }

    sealed class Meddler : Probe
    {
        protected override void OnCreated()
        {
            // Set while creation is still under way, this must not bring enabled forward or cause
            // it twice.
            Enabled = true;
            base.OnCreated();
        }

        protected override void OnDisabled()
        {
            // The base call goes first so that disabled is traced before the enabled that the next
            // line provokes.
            base.OnDisabled();
            Node.SetActive(true);
        }

        protected override void OnDestroyed()
        {
            base.OnDestroyed();
            Node.SetParent(World.Overlay);
        }
    }

    sealed class Broken : Component, IHitFilter
    {
        public bool Admits(Vector2 localPoint) => throw new InvalidOperationException("boom");
    }
}
