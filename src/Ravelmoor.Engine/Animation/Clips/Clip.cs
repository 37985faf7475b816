namespace Ravelmoor.Engine.Animation;

/// <summary>A named animation: curves over nodes, and timed events.</summary>
[Authored]
public sealed class Clip
{
    public string Name { get; set; } = "";
    public float Length { get; set; }
    public bool Loops { get; set; }
    public List<ClipTrack> Tracks { get; set; } = [];

    /// <summary>In order of time.</summary>
    public List<ClipEvent> Events { get; set; } = [];

    internal void Show(double time)
    {
        foreach (var track in Tracks)
            track.Show(time);
    }

    /// <summary>Whether all that it moves only changes how its nodes look. See <see cref="NodeProperty.OnlyLooks"/>.</summary>
    internal bool OnlyLooks => Tracks.TrueForAll(track => track.Curve.Property.OnlyLooks);

    internal void ShowRest() => Tracks.ForEach(track => track.ShowRest());

    /// <summary>Puts back what this clip moves and the next does not, so that no switch flicks off and on again.</summary>
    internal void GiveWayTo(Clip? next)
    {
        foreach (var track in Tracks.Where(track => next?.Tracks.Exists(track.Rivals) != true))
            track.ShowRest();
    }
}
