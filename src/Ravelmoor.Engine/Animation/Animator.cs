namespace Ravelmoor.Engine.Animation;

/// <summary>
/// A state machine whose states are clips. It starts in the first, and forgets its state and parameters when it is
/// switched off. Whatever the present state does not move is at rest.
/// </summary>
public sealed class Animator : Component, IChecked
{
    readonly HashSet<string> raised = [];
    Playhead? playhead;
    Clip? shown;

    public ClipSet Clips { get; set; } = new();

    /// <summary>The first that applies is followed, one a step.</summary>
    public List<AnimatorRule> Rules { get; set; } = [];

    /// <summary>How fast its clips run; 0 holds them where they are.</summary>
    public float Speed { get; set; } = 1;

    public string State => playhead?.Clip.Name ?? Clips.FirstName;

    /// <summary>Enters a state at its start.</summary>
    public void Play([RefersTo("Clip")] string state)
    {
        if (Clips.Take(state, this) is not { } clip)
            return;
        playhead?.Stop();
        playhead = new Playhead(clip, clip.Loops);
        shown?.GiveWayTo(clip);
        shown = clip;
        playhead.Show();
    }

    public bool GetBool(string parameter) => raised.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (value)
            raised.Add(parameter);
        else
            raised.Remove(parameter);
    }

    IEnumerable<string> IChecked.FindProblems() =>
        Clips.All is []
            ? ["it has no state"]
            : Clips.FindMissing(Rules.SelectMany(rule => new[] { rule.From, rule.To }));

    protected override void OnEnabled()
    {
        if (playhead == null)
            Play(Clips.FirstName);
    }

    protected override void OnDisabled()
    {
        playhead?.Stop();
        playhead = null;
        raised.Clear();
    }

    protected override void OnUpdate()
    {
        if (Rules.Find(rule => rule.Applies(State, playhead?.HasEnded == true, GetBool)) is { } rule)
            Play(rule.To);
        playhead?.Step(World, Speed);
    }
}
