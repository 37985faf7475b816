/*
 * Runs nested iterators as a stack, innermost on top. RoutineRunner calls Resume at the start and
 * in later steps, and it runs on once the current wait is done. An empty stack means finished,
 * stopped or failed.
 */
namespace Ravelmoor.Engine.Scene;

/// <summary>A started iterator that waits across steps. Yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    readonly World world;
    readonly Stack<IEnumerator> stack = [];
    Wait? waitingFor;
    long lastFrame;

    internal Routine(World world, IEnumerator steps)
    {
        this.world = world;
        stack.Push(steps);
    }

    public override bool IsDone => stack.Count == 0;

    public void Stop() => stack.Clear();

    internal void Resume(bool starting)
    {
        // Keeps a routine started during a step from running again when the runner reaches it in
        // that step. A start skips the check, since lastFrame and Frame may both be 0.
        if (IsDone || (!starting && lastFrame == world.Clock.Frame))
            return;
        lastFrame = world.Clock.Frame;
        try
        {
            // No wait, as after a yielded null, also passes.
            if (waitingFor?.IsDone != false)
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            world.Log.Exception(error);
        }
    }

    void RunToNextWait()
    {
        while (stack.TryPeek(out var steps))
        {
            bool yielded = steps.MoveNext();
            // The iterator may have called Stop, and Pop would throw on the emptied stack.
            if (IsDone)
                return;
            if (!yielded)
                stack.Pop();
            else if (steps.Current is IEnumerator nested)
                stack.Push(nested);
            else
            {
                waitingFor = steps.Current is null or Wait
                    ? (Wait?)steps.Current
                    : throw new InvalidOperationException($"A routine cannot wait for {steps.Current}.");
                return;
            }
        }
    }
}
