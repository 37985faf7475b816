namespace Ravelmoor.Engine.Animation;

/// <summary>What a figure plays on one of its tracks, and what waits there.</summary>
sealed class FigureTrack(Figure figure)
{
    readonly Queue<(Playhead Playhead, float Delay)> waiting = [];
    Playhead? current;
    Crossfade? crossfade;

    public string Playing => current?.Clip.Name ?? "";

    /// <summary>Whether what it shows only changes how the figure looks, also as it passes from one clip to the next.</summary>
    public bool OnlyLooks => current == null || current.Clip.OnlyLooks && crossfade?.From.OnlyLooks != false;

    /// <summary>Whether the next step begins the clip that waits.</summary>
    public bool IsNextDue =>
        waiting.TryPeek(out var next)
        && (current == null || (next.Delay > 0 ? current.Elapsed >= next.Delay - Clock.Tolerance : current.HasEnded));

    public void Play(Playhead playhead)
    {
        waiting.Clear();
        Begin(playhead);
    }

    public void Queue(Playhead playhead, float delay) => waiting.Enqueue((playhead, delay));

    public void Advance(double seconds)
    {
        if (IsNextDue)
            Begin(waiting.Dequeue().Playhead);
        current?.Advance(seconds);
    }

    public void Show()
    {
        if (current == null)
            return;
        crossfade?.Prepare();
        current.Show();
        crossfade?.Apply(current.Elapsed);
    }

    public void RaiseEvents() => current?.RaiseEvents(figure.World);

    /// <summary>Whether <see cref="RaiseEvents"/> has anything to do.</summary>
    public bool HasEventsDue => current?.HasEventsDue == true;

    void Begin(Playhead playhead)
    {
        current?.Stop();
        var interrupted = crossfade;
        crossfade = current == null ? null : new Crossfade(current.Clip, playhead.Clip, figure.Blend);
        // Only now, when the new crossfade has seen the pose as it stood.
        interrupted?.Prepare();
        current = playhead;
    }
}
