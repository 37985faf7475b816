using System.Text.RegularExpressions;

namespace Ravelmoor.Walkthrough;

/// <summary>Looks at the screen before every move: for sights not seen before, and for what would make a player wince.</summary>
public sealed partial class Critic
{
    const float ShortestLook = 1;
    const float LongestLook = 15;

    readonly SortedSet<string> complaints = [];
    readonly HashSet<string> seen = [];
    (string? Sight, double Since) lookingAt;

    public Critic(GameRun run)
    {
        Run = run;
        run.Player.Moving += () => Look(null);
        run.Player.Looked += Look;
        run.Player.IsStillLooking = IsStillLooking;
    }

    /// <summary>The screen shows something worth a picture, which has this name.</summary>
    public event Action<string>? Sighted;

    public GameRun Run { get; }

    public void ThrowIfDispleased()
    {
        complaints.UnionWith(
            Run.Errors.Where(error => error.StartsWith("没找到对应的多语言数据", StringComparison.Ordinal))
        );
        if (complaints.Count > 0)
            throw new PlayException(string.Join('\n', complaints));
    }

    /// <summary>Whether something is passing over the screen that would spoil a picture.</summary>
    bool IsRestless =>
        UIRoot.Instance is { m_Drunk.Enabled: true }
        || Run.Player.Dialogue is { m_IsBegin: false } or { m_IsTypeWord: true };

    /// <summary>A notice or a toast over a sight makes a sight of its own, so that what they cover is seen too.</summary>
    static string Over =>
        UIRoot.Instance switch
        {
            { m_TopText.IsRunning: true } => "-notice",
            { isShowAchievement: true } => "-toast",
            _ => "",
        };

    void Look(string? askedFor)
    {
        var shown = Run.World.Root.ActiveNodes();
        foreach (var label in shown.Select(node => node.Find<Label>()).OfType<Label>().Where(IsSeen))
            Judge(label);
        foreach (var overlay in shown.Select(node => node.Find<ClearPlace>()).OfType<ClearPlace>())
            JudgePlace(overlay);
        foreach (var (under, over, shared) in Crowding.Clashes(Run.World))
            complaints.Add($"{over.Path} lies over {under.Path}, where both take taps ({shared.Size})");
        if ((askedFor ?? FreshSight()) is not { } name)
            return;
        seen.Add(name);
        Sighted?.Invoke(name);
    }

    bool IsStillLooking()
    {
        string? fresh = FreshSight();
        double now = Run.World.Clock.RealTime;
        if (fresh != lookingAt.Sight)
            lookingAt = (fresh, now);
        return fresh != null && now - lookingAt.Since < (IsRestless ? LongestLook : ShortestLook);
    }

    /// <summary>What is on top, if it has had no picture yet. With somebody talking over it, it is another sight.</summary>
    string? FreshSight()
    {
        if (Run.World.Root.ActiveNodes().LastOrDefault(IsSight) is not { } top || Run.Player.SeesSpotlight)
            return null;
        string name = top.Name.Replace("(Clone)", "") + (Run.Player.Dialogue is Window_Chat ? "-talk" : "") + Over;
        return seen.Contains(name) ? null : name;
    }

    void Judge(Label label)
    {
        if (label.IsClipped)
            complaints.Add($"{label.Node.Path} is too small for \"{label.Text}\"");
        if (RawId().IsMatch(label.Text))
            complaints.Add($"{label.Node.Path} shows the raw \"{label.Text}\"");
    }

    /// <summary>What floats over the game must leave the texts and controls beneath it in sight.</summary>
    void JudgePlace(ClearPlace overlay)
    {
        if (!overlay.IsShown)
            return;
        foreach (var covered in overlay.Covered())
            complaints.Add($"{overlay.Node.Path} covers {covered.Path}");
    }

    static bool IsSeen(Label label) =>
        label is { IsRunning: true, Alpha: > 0.5f }
        && label.Node.SelfAndAncestors().All(node => node.Find<FadeGroup>() is not { Alpha: < 0.5f });

    /// <summary>A scene, a close-up, a dialog of the phone, or a window that is more than a part of those.</summary>
    static bool IsSight(Node node) =>
        node.Parent == node.World!.Overlay
        || node.Components.Any(component =>
            component is PanelBase or PopBase
            || component
                is WindowBase
                    and not (Window_Bag or Window_Common or Window_Chat or Window_Consciousness or Window_Dossier)
        );

    /// <summary>"D1_001", "Store.Title" and the like, or a blank that was never filled in.</summary>
    [GeneratedRegex(@"^[A-Za-z0-9]+(_[A-Za-z0-9]+)+$|^[A-Z][a-z]\w*(\.[A-Z]\w+)+$|\[num\]|\{\d\}")]
    private static partial Regex RawId();
}
