namespace Ravelmoor.Engine.Animation;

/// <summary>
/// A cut-out figure: its children are the parts, its clips move them and its skins dress them. It plays on two tracks
/// at once, the second over the first, and holds a clip's last pose until the next.
/// </summary>
public sealed class Figure : Component, IDrawScope, IChecked
{
    readonly FigureTrack[] tracks;
    Clip? worn;

    /// <summary>
    /// Whether the parts stand where they stood before the figure's time last ran on. In a window, the pose of a figure
    /// that the last frame left out, hidden behind a cover, is worked out only once it is drawn or reached for again,
    /// as long as it only changes how the parts look.
    /// </summary>
    bool isPoseDue;

    /// <summary>The last step after which a window's list held the figure.</summary>
    long listedStep = -1;

    public Figure() => tracks = [new(this), new(this)];

    public ClipSet Clips { get; set; } = new();

    /// <summary>Written as clips with no times.</summary>
    public ClipSet Skins { get; set; } = new();

    /// <summary>The clip that it plays until it is told otherwise, if any.</summary>
    public string Start { get; set; } = "";

    /// <summary>Seconds over which one clip passes into the next.</summary>
    public float Blend { get; set; }

    /// <summary>Tints and fades the whole figure as one picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Empty for the figure as it was built.</summary>
    public string Skin
    {
        get;
        set
        {
            field = value;
            if (Node?.World != null)
                ResetPose();
        }
    } = "";

    /// <summary>The name of the clip on a track; empty for none.</summary>
    public string Playing(int track = 0) => tracks[track].Playing;

    /// <summary>Plays a clip at once and drops what was queued. <paramref name="then"/> runs when it first ends.</summary>
    public void Play([RefersTo("Clip")] string clip, bool loop = false, int track = 0, Action? then = null)
    {
        if (Take(clip) is not { } found)
            return;
        // The clip passes from the pose as it stands.
        ShowDue();
        tracks[track].Play(new Playhead(found, loop, then));
        Show();
    }

    /// <summary>Plays a clip so many seconds after the one before it began or, with no delay, when that one ends.</summary>
    public void Queue([RefersTo("Clip")] string clip, bool loop = false, float delay = 0, int track = 0)
    {
        if (Take(clip) is { } found)
            tracks[track].Queue(new Playhead(found, loop), delay);
    }

    /// <summary>Puts every part to rest, then puts on the skin and shows what is playing.</summary>
    public void ResetPose()
    {
        RememberRest();
        Clips.All.ForEach(clip => clip.ShowRest());
        worn?.ShowRest();
        worn = Skin == "" ? null : Skins.Take(Skin, this);
        worn?.Show(0);
        Show();
    }

    bool IDrawScope.Open(DrawList list)
    {
        var tint = Color.WithAlpha(Color.A * list.Alpha);
        list.Alpha = tint.A;
        if (tint == Color.White || tint.A < DrawList.Invisible)
            return false;
        list.Add(new FadeScope(tint));
        list.Alpha = 1;
        return true;
    }

    IEnumerable<string> IChecked.FindProblems() => [.. Clips.FindMissing(Start), .. Skins.FindMissing(Skin)];

    protected override void OnCreated()
    {
        ResetPose();
        if (Start != "" && Playing() == "")
            Play(Start, Take(Start)?.Loops == true);
    }

    /// <summary>Brings the pose up to the figure's time, if it has fallen behind.</summary>
    internal void ShowDue()
    {
        if (isPoseDue)
            Show();
    }

    /// <summary>For a list that holds the figure: its pose is brought up to its time, and is seen.</summary>
    internal void ShowListed()
    {
        ShowDue();
        listedStep = World.Clock.Frame;
    }

    bool IsUnseen => World.ListedStep >= 0 && listedStep < World.ListedStep;

    protected override void OnUpdate()
    {
        if (Array.Exists(tracks, track => track.IsNextDue))
            ShowDue();
        foreach (var track in tracks)
            track.Advance(World.Clock.DeltaTime);
        isPoseDue = true;
        // Events come after the pose, since they may change it.
        if (
            !IsUnseen
            || !Array.TrueForAll(tracks, track => track.OnlyLooks)
            || Array.Exists(tracks, track => track.HasEventsDue)
        )
            Show();
        foreach (var track in tracks)
            track.RaiseEvents();
    }

    /// <summary>A figure that stops leaves its parts as they stood at its time.</summary>
    protected override void OnDisabled() => ShowDue();

    Clip? Take(string clip)
    {
        RememberRest();
        return Clips.Take(clip, this);
    }

    void RememberRest()
    {
        Clips.RememberRest();
        Skins.RememberRest();
    }

    void Show()
    {
        isPoseDue = false;
        foreach (var track in tracks)
            track.Show();
    }
}
