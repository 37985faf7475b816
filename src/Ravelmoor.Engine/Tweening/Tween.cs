namespace Ravelmoor.Engine.Tweening;

/// <summary>
/// A change over game time. It plays by itself from the step after it was made, takes its start values when it first
/// moves, and dies when it ends (unless it is kept) or when its target is destroyed. A dead tween ignores every call.
/// </summary>
public abstract partial class Tween
{
    double position;
    double waited;
    int round;
    long startFrame;

    private protected Tween(object? target, Ease ease)
    {
        (Target, Ease) = (target, ease);
        startFrame = World.Clock.Frame;
        World.Tweens.Add(this);
    }

    public bool IsAlive { get; private set; } = true;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsBackward { get; private set; }

    /// <summary>Seconds that one round lasts.</summary>
    public abstract float Duration { get; }

    internal object? Target { get; set; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Rounds { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool IsKept { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Moved { get; set; }

    /// <summary>Whether a sequence moves it, in place of the world.</summary>
    internal bool IsNested { get; set; }

    internal bool IsEndless => Rounds < 0;
    internal float Length => IsEndless ? float.PositiveInfinity : Duration * Rounds;
    internal virtual bool IsOrphaned => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    private protected World World { get; } = World.Current;

    /// <summary>Counts the jumps asked for from outside. A move that sees it change after a callback has been overruled.</summary>
    private protected int Jumps { get; private set; }

    /// <summary>Plays forward from where it stands.</summary>
    public void Play() => Start(backward: false);

    /// <summary>Plays back from where it stands, and pauses at the start.</summary>
    public void PlayBackward() => Start(backward: true);

    public void Pause() => IsPlaying = false;

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        Jumps++;
        (position, waited, round, IsPlaying, IsComplete) = (0, 0, 0, false, false);
        ShowStart();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>
    /// Jumps to the end and runs the completion callbacks, but not those placed in a sequence. An endless tween has no
    /// end and goes on.
    /// </summary>
    public void Complete()
    {
        if (!IsAlive || IsOrphaned || float.IsInfinity(Length))
            return;
        Jumps++;
        waited = Delay;
        MoveTo(Length, forward: true, silent: true);
    }

    /// <summary>Ends it where it stands. No callback runs.</summary>
    public void Kill()
    {
        Jumps++;
        IsAlive = IsPlaying = false;
    }

    /// <summary>Drops its completion callback, and all the callbacks in a sequence. The motion goes on.</summary>
    public virtual void Mute() => Completed = null;

    internal void Step()
    {
        if (IsOrphaned)
            Kill();
        if (!IsPlaying || IsNested || startFrame == World.Clock.Frame)
            return;
        double seconds = World.Clock.DeltaTime;
        if (IsBackward)
        {
            IsPlaying = position - seconds > Clock.Tolerance;
            MoveTo(IsPlaying ? position - seconds : 0, forward: false, silent: false);
            return;
        }
        double wait = Math.Clamp(Delay - waited, 0, seconds);
        waited += wait;
        if (waited >= Delay - Clock.Tolerance)
            MoveTo(position + seconds - wait, forward: true, silent: false);
    }

    internal void MoveTo(double seconds, bool forward, bool silent)
    {
        bool atEnd = seconds >= Length - Clock.Tolerance;
        if (!IsAlive || (atEnd && IsComplete && (forward || IsNested)))
            return;
        int jumps = Jumps;
        (position, IsComplete) = (atEnd ? Length : Math.Max(seconds, 0), false);
        ShowPosition(forward, silent);
        if (jumps == Jumps)
            Run(Moved);
        if (jumps == Jumps && atEnd && forward)
            Finish();
    }

    /// <summary>Shows a moment of one round. <paramref name="lap"/> counts the rounds whose change is to be added.</summary>
    private protected abstract void Show(double seconds, int lap, bool forward, bool silent);

    private protected abstract void ShowStart();

    private protected void Run(Action? callback)
    {
        if (callback != null)
            World.Guard(callback);
    }

    void Start(bool backward)
    {
        if (!IsAlive || (IsComplete && !backward))
            return;
        if (!IsPlaying)
            startFrame = World.Clock.Frame;
        (IsPlaying, IsBackward, IsComplete) = (true, backward, false);
    }

    /// <summary>Every round on the way is played out, so that none of a sequence's callbacks is lost.</summary>
    void ShowPosition(bool forward, bool silent)
    {
        double period = IsEndless ? Math.Max(Duration, Clock.StepSeconds) : Duration;
        bool atEnd = position >= Length;
        int goal = atEnd ? Rounds - 1 : (int)(position / period);
        int jumps = Jumps;
        while (round != goal)
        {
            ShowInRound(forward ? Duration : 0, forward, silent);
            if (jumps != Jumps)
                return;
            round += Math.Sign(goal - round);
            if (forward && LoopKind != LoopKind.BackAndForth)
                ShowStart();
        }
        ShowInRound(
            atEnd ? Duration : Math.Min(round == 0 ? position : position - round * period, Duration),
            forward,
            silent
        );
    }

    void ShowInRound(double seconds, bool forward, bool silent)
    {
        if (LoopKind == LoopKind.BackAndForth && round % 2 == 1)
            Show(Duration - seconds, 0, !forward, silent);
        else
            Show(seconds, LoopKind == LoopKind.Incremental ? round : 0, forward, silent);
    }

    void Finish()
    {
        int jumps = Jumps;
        (IsComplete, IsPlaying) = (true, false);
        Run(Completed);
        if (jumps == Jumps && !IsPlaying && !IsKept && !IsNested)
            Kill();
    }
}
