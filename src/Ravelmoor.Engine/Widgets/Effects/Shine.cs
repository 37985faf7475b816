namespace Ravelmoor.Engine.Widgets;

/// <summary>Sweeps a band of light over its node and all below it.</summary>
public sealed class Shine : Component, IDrawScope
{
    Action? whenDone;

    public float Duration { get; set; } = 1;

    /// <summary>The band's share of the node's width.</summary>
    public float Width { get; set; } = 0.35f;

    public Color Light { get; set; } = new(1, 0.98f, 0.9f, 0.85f);

    /// <summary>How far the band has come. At 0 and at 1 it is not seen.</summary>
    public float Progress { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => Play(null);

    public void Play(Action? onComplete) => (Progress, IsPlaying, whenDone) = (0, true, onComplete);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Progress = Duration > 0 ? Progress + World.Clock.DeltaTime / Duration : 1;
        if (Progress < 1 - Clock.Tolerance)
            return;
        (Progress, IsPlaying) = (1, false);
        whenDone?.Invoke();
    }

    bool IDrawScope.Open(DrawList list)
    {
        if (Progress is <= 0 or >= 1)
            return false;
        list.Add(new ShineScope(list.Transform, Node.Rect, Progress, Width, Light));
        return true;
    }
}
