namespace Ravelmoor.Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline. The tweens put into it are no longer found by their targets: control the
/// sequence itself.
/// </summary>
public sealed class Sequence() : Tween(null, Ease.Linear)
{
    const double BeforeStart = -1;

    /// <summary>In order of their start, and then of their arrival.</summary>
    readonly List<(float Start, Tween? Tween, Action? Callback)> entries = [];
    readonly List<Tween> tweens = [];
    float end;
    float lastStart;
    double shown = BeforeStart;

    public override float Duration => end;

    /// <summary>It dies with the last of its tweens' targets, unless all that is left to it is to wait and call.</summary>
    internal override bool IsOrphaned =>
        base.IsOrphaned || (tweens.Count > 0 && tweens.TrueForAll(tween => tween.IsOrphaned) && !IsWindingUp);

    bool IsWindingUp => IsPlaying && !IsEndless && tweens.TrueForAll(tween => tween.IsComplete);

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = end, tween);

    /// <summary>Adds a tween that starts together with whatever was last added at the end.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        tween.IsNested = true;
        tweens.Add(tween);
        return Place(seconds + tween.Delay, tween, null);
    }

    /// <summary>Adds a pause after everything so far.</summary>
    public Sequence Wait(float seconds)
    {
        lastStart = end;
        end += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a callback after everything so far. It runs whenever play passes it, in either direction.</summary>
    public Sequence Call(Action callback) => CallAt(lastStart = end, callback);

    public Sequence CallAt(float seconds, Action callback) => Place(seconds, null, callback);

    public override void Mute()
    {
        base.Mute();
        tweens.ForEach(tween => tween.Mute());
        for (int i = 0; i < entries.Count; i++)
            entries[i] = entries[i] with { Callback = null };
    }

    private protected override void Show(double seconds, int lap, bool forward, bool silent)
    {
        if (Ease != Ease.Linear && end > 0)
            seconds = end * Ease.At((float)(seconds / end));
        if (forward)
            ShowForward(seconds, silent);
        else
            ShowBackward(seconds);
    }

    private protected override void ShowStart()
    {
        shown = BeforeStart;
        for (int i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween?.Rewind();
    }

    Sequence Place(float start, Tween? tween, Action? callback)
    {
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween, callback));
        end = Math.Max(end, start + (tween?.Length ?? 0));
        return this;
    }

    void ShowForward(double seconds, bool silent)
    {
        var (from, jumps) = (shown, Jumps);
        shown = seconds + Clock.Tolerance;
        for (int i = 0; i < entries.Count && entries[i].Start <= shown && jumps == Jumps; i++)
        {
            var (start, tween, callback) = entries[i];
            if (tween is { IsOrphaned: false })
                tween.MoveTo(seconds >= end ? tween.Length : seconds - start, forward: true, silent);
            else if (start > from && !silent)
                Run(callback);
        }
    }

    void ShowBackward(double seconds)
    {
        // Never below 0, so that a callback at the very start runs even when no time has passed.
        var (from, jumps) = (Math.Max(shown, 0), Jumps);
        shown = seconds - Clock.Tolerance;
        for (int i = entries.Count - 1; i >= 0 && jumps == Jumps; i--)
        {
            var (start, tween, callback) = entries[i];
            if (start > from)
                continue;
            if (start <= shown)
            {
                tween?.MoveTo(seconds - start, forward: false, silent: false);
                continue;
            }
            tween?.Rewind();
            Run(callback);
        }
    }
}
