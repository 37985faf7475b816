namespace Ravelmoor.Engine.Animation;

/// <summary>Plays one clip at a time, and leaves the nodes as that clip left them. Its first clip is the default.</summary>
public sealed class ClipPlayer : Component, IChecked
{
    Playhead? playhead;

    public ClipSet Clips { get; set; } = new();

    /// <summary>Play the default clip whenever the node is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// How many steps each pose is held. A slow loop that nobody touches, such as drifting mist, looks the same moved
    /// twenty times a second, and each pose shown is a frame to draw; players that hold the same number of steps move
    /// in the same steps, so that their frames coincide. Events still come on time.
    /// </summary>
    public int StepsPerPose { get; set; } = 1;

    public bool IsPlaying => playhead?.IsMoving == true;

    public void Play() => Play(Clips.FirstName);

    /// <summary>Plays a clip from its start.</summary>
    public void Play([RefersTo("Clip")] string clip)
    {
        if (Clips.Take(clip, this) is not { } found)
            return;
        Stop();
        playhead = new Playhead(found, found.Loops);
        playhead.Show();
    }

    public void Stop()
    {
        playhead?.Stop();
        playhead = null;
    }

    /// <summary>Shows the end of the default clip at once, with none of its events.</summary>
    public void ShowLastFrame()
    {
        Play();
        playhead?.SkipToEnd();
    }

    IEnumerable<string> IChecked.FindProblems() => Clips.All is [] ? ["it has no clip"] : [];

    protected override void OnEnabled()
    {
        if (PlayOnEnable && playhead == null)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnUpdate() =>
        playhead?.Step(World, isSeen: StepsPerPose <= 1 || World.Clock.Frame % StepsPerPose == 0);
}
