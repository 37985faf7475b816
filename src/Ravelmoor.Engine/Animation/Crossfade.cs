namespace Ravelmoor.Engine.Animation;

/// <summary>Carries a figure from the pose that it had when this was made into whatever its new clip shows.</summary>
sealed class Crossfade(Clip from, Clip to, float seconds)
{
    readonly List<(ClipTrack Track, object? Start)> starts =
    [
        .. from
            .Tracks.Where(track => !to.Tracks.Exists(track.Rivals))
            .Concat(to.Tracks)
            .Select(track => (track, track.Value)),
    ];

    bool isOver;

    public Clip From => from;

    /// <summary>To be called before the new clip is shown.</summary>
    public void Prepare()
    {
        if (!isOver)
            from.GiveWayTo(to);
    }

    /// <summary>To be called after it.</summary>
    public void Apply(double elapsed)
    {
        isOver = elapsed >= seconds;
        if (isOver)
            return;
        float share = Ease.OutQuad.At((float)elapsed / seconds);
        foreach (var (track, start) in starts)
            track.Value = Curve.Blend(start, track.Value, share) ?? track.Value;
    }
}
