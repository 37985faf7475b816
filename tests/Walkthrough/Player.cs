using System.Runtime.CompilerServices;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// A scripted person: it taps, holds, drags, types, presses back and waits, always through the pointer and the
/// keyboard. A script may read the game's state to choose a move, but never calls a handler or writes a key. Nodes are
/// named as in templates ("Lamp3", "Casket/Lid"), and every move first waits until a finger could make it.
/// </summary>
public sealed class Player(GameRun run)
{
    /// <summary>Game seconds after which waiting counts as being stuck.</summary>
    public const float Patience = 40;

    /// <summary>Before each move, with the scene at rest.</summary>
    public event Action? Moving;

    /// <summary>When the script wants a picture taken.</summary>
    public event Action<string>? Looked;

    /// <summary>While this holds, the player stays its hand: something new is being looked at.</summary>
    public Func<bool> IsStillLooking { get; set; } = () => false;

    public GameRun Run => run;
    public World World => run.World;

    public void Tap(string path) => TapAt(Reach(path).Point);

    public void Tap(Node node) => TapAt(Reach(node));

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Taps a screen point at once, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Hold(string path, float seconds)
    {
        Press(Reach(path).Point);
        Wait(seconds);
        Release();
    }

    /// <summary>Carries a node until its middle is on the middle of another.</summary>
    public void Drag(string path, string onto) => Drag(Reach(path).Node, Find(onto));

    public void Drag(Node node, Node onto)
    {
        var grip = Reach(node);
        DragAlong([grip, grip + onto.WorldBounds.Center - node.WorldBounds.Center]);
    }

    public void DragBy(string path, Vector2 offset) => DragBy(Reach(path).Node, offset);

    public void DragBy(Node node, Vector2 offset)
    {
        var grip = Reach(node);
        DragAlong([grip, grip + offset]);
    }

    /// <summary>Presses at the first screen point, passes through the others, and lifts after a moment's rest.</summary>
    public void DragAlong(IReadOnlyList<Vector2> points, float unitsPerStep = 12)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            MoveTo(point, unitsPerStep);
        Wait(0.15f);
        Release();
    }

    public void Press(Vector2 point)
    {
        Moving?.Invoke();
        World.Pointer.Press(point);
        run.Step();
    }

    public void MoveTo(Vector2 point, float unitsPerStep = 12)
    {
        var from = World.Pointer.Position;
        int steps = (int)MathF.Ceiling(Vector2.Distance(from, point) / unitsPerStep);
        for (int i = 1; i <= steps; i++)
        {
            World.Pointer.Move(Vector2.Lerp(from, point, (float)i / steps));
            run.Step();
        }
    }

    public void Release()
    {
        World.Pointer.Release(World.Pointer.Position);
        run.Step();
    }

    /// <summary>Taps a field and types into it.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        World.Keyboard.Type(text);
        run.Step();
    }

    public void PressKey(Key key)
    {
        World.Keyboard.Press(key);
        run.Step();
    }

    public void Back() => PressKey(Key.Back);

    /// <summary>For where time itself is the point. Otherwise wait for a condition.</summary>
    public void Wait(float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds * Clock.StepsPerSecond); i++)
            run.Step();
    }

    public void WaitUntil(
        Func<bool> condition,
        float patience = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, patience))
            throw Stuck($"waiting until {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float patience)
    {
        for (int i = 0; !condition(); i++)
        {
            if (i >= patience * Clock.StepsPerSecond)
                return false;
            run.Step();
        }
        return true;
    }

    /// <summary>Has a tour take a picture now. Windows, scenes and close-ups get one without asking.</summary>
    public void Look(string name) => Looked?.Invoke(name);

    /// <summary>The active nodes that a path names.</summary>
    public List<Node> FindAll(string path) => TreePath.ActiveWithin(World.Root, path);

    public bool Sees(string path) => FindAll(path).Count > 0;

    /// <summary>Waits until the node is active. Of several, it is the one drawn last.</summary>
    public Node Find(string path)
    {
        WaitUntil(() => Sees(path), what: $"'{path}' is there");
        return FindAll(path)[^1];
    }

    public bool CanReach(string path) => FindAll(path).Exists(CanReach);

    public bool CanReach(Node node) => Aim.At(node) != null;

    /// <summary>Waits until a press would land on the node and it has come to rest, and gives the screen point.</summary>
    public Vector2 Reach(Node node) => Reach(() => [node], node.Path).Point;

    public (Node Node, Vector2 Point) Reach(string path) => Reach(() => FindAll(path), path);

    public StuckException Stuck(string doing) =>
        new(
            $"Stuck {doing}. The last errors in the log:\n  "
                + string.Join("\n  ", run.Log.Where(entry => entry.Level >= LogLevel.Error).TakeLast(4))
        );

    (Node Node, Vector2 Point) Reach(Func<List<Node>> candidates, string name)
    {
        // Some things sway for ever; a person taps those in motion.
        const int StepsToRest = Clock.StepsPerSecond;
        (Node Node, Vector2 Point)? aim = null;
        int reachableFor = 0;
        bool IsReady()
        {
            var before = aim;
            aim = Aim.AtAny(candidates());
            if (aim == null && candidates() is [.., var hidden])
                WheelTowards(hidden);
            reachableFor = aim == null ? 0 : reachableFor + 1;
            return aim != null && (aim == before || reachableFor > StepsToRest) && !IsStillLooking();
        }
        return TryWaitUntil(IsReady, Patience)
            ? aim!.Value
            : throw Stuck($"reaching for '{name}': {Aim.Obstacle(candidates())}");
    }

    /// <summary>Turns the wheel a notch over an upright list, if this row of it lies out of view.</summary>
    void WheelTowards(Node row)
    {
        if (row.FindAbove<ScrollView>() is not { Vertical: true, IsRunning: true } list)
            return;
        var view = list.Viewport.WorldBounds;
        float above = row.WorldBounds.Center.Y - view.Center.Y;
        if (Math.Abs(above) > view.Height / 2)
            World.Pointer.Scroll(Screen.FromWorld(view.Center), new Vector2(0, MathF.Sign(above)));
    }
}
