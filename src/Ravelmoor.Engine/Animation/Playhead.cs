namespace Ravelmoor.Engine.Animation;

/// <summary>One playing of a clip.</summary>
sealed class Playhead(Clip clip, bool loops, Action? then = null)
{
    int nextEvent;
    double roundStart;
    bool isStopped;

    public Clip Clip => clip;

    /// <summary>Seconds since it began, through all rounds and past its end.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Whether it has reached its end at least once.</summary>
    public bool HasEnded { get; private set; }

    public bool IsMoving => !isStopped && (loops || !HasEnded);

    double Time => Elapsed - roundStart + Clock.Tolerance;

    public void Show() => clip.Show(loops && clip.Length > 0 ? Elapsed % clip.Length : Elapsed);

    public void Advance(double seconds) => Elapsed += seconds;

    /// <summary>Goes to the end, leaving out the events.</summary>
    public void SkipToEnd()
    {
        (Elapsed, HasEnded, loops) = (clip.Length, true, false);
        Show();
    }

    /// <summary>No further event is raised, even of this step.</summary>
    public void Stop() => isStopped = true;

    /// <summary>Whether <see cref="RaiseEvents"/> would raise an event or end a round.</summary>
    public bool HasEventsDue =>
        IsMoving && (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time || Time >= clip.Length);

    /// <summary>Raises the events that are due. They come after the pose, since they may change it.</summary>
    public void RaiseEvents(World world)
    {
        while (IsMoving)
        {
            if (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= Time)
                world.Guard(clip.Events[nextEvent++].Calls.Invoke);
            else if (Time >= clip.Length)
                EndRound(world);
            else
                return;
        }
    }

    void EndRound(World world)
    {
        bool isFirst = !HasEnded;
        (HasEnded, nextEvent) = (true, 0);
        roundStart += Math.Max(clip.Length, Clock.StepSeconds);
        if (isFirst && then != null)
            world.Guard(then);
    }

    /// <summary>A whole step, for a component that plays one clip at a time.</summary>
    /// <param name="isSeen">False to leave the pose as it was, but for the end of a clip that stops there.</param>
    public void Step(World world, float speed = 1, bool isSeen = true)
    {
        if (!IsMoving)
            return;
        Advance(world.Clock.DeltaTime * speed);
        if (isSeen || !loops && Elapsed >= clip.Length)
            Show();
        RaiseEvents(world);
    }
}
