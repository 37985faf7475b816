using System.Text.RegularExpressions;

namespace Ravelmoor.Walkthrough;

/// <summary>Looks at the screen before every move: for sights not seen before, and for what would make a player wince.</summary>
public sealed partial class Critic
{
    readonly SortedSet<string> complaints = [];
    readonly HashSet<string> seen = [];

    public Critic(GameRun run)
    {
        Run = run;
        run.Player.Moving += () => Look(null);
        run.Player.Looked += Look;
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

    void Look(string? askedFor)
    {
        var nodes = Run.World.Root.ActiveNodes();
        foreach (var label in nodes.Select(node => node.Find<Label>()).OfType<Label>().Where(IsSeen))
            Judge(label);
        string? fresh = nodes
            .Where(IsSight)
            .Where(IsInFullView)
            .Select(NameOf)
            .Where(seen.Add)
            .ToList()
            .LastOrDefault();
        if ((askedFor ?? fresh) is { } name)
            Sighted?.Invoke(name);
    }

    void Judge(Label label)
    {
        if (label.IsClipped)
            complaints.Add($"{label.Node.Path} is too small for \"{label.Text}\"");
        if (RawId().IsMatch(label.Text))
            complaints.Add($"{label.Node.Path} shows the raw \"{label.Text}\"");
    }

    static bool IsSeen(Label label) =>
        label is { IsRunning: true, Alpha: > 0.5f }
        && label.Node.SelfAndAncestors().All(node => node.Find<FadeGroup>() is not { Alpha: < 0.5f });

    /// <summary>A window, a scene, a close-up, or a dialog of the phone.</summary>
    static bool IsSight(Node node) =>
        node.Parent == node.World!.Overlay
        || node.Components.Any(component => component is WindowBase or PanelBase or PopBase);

    /// <summary>A talk is pictured once a line is whole, and what lies behind it once it has ended.</summary>
    bool IsInFullView(Node sight) =>
        Run.Player.Dialogue is not { } talk || (sight == talk.Node && talk is { m_IsBegin: true, m_IsTypeWord: false });

    static string NameOf(Node node) => node.Name.Replace("(Clone)", "");

    /// <summary>"D1_001", "Store.Title" and the like, or a blank that was never filled in.</summary>
    [GeneratedRegex(@"^[A-Za-z0-9]+(_[A-Za-z0-9]+)+$|^[A-Z][a-z]\w*(\.[A-Z]\w+)+$|\[num\]|\{\d\}")]
    private static partial Regex RawId();
}
