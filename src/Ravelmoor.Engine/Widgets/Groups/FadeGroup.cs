namespace Ravelmoor.Engine.Widgets;

/// <summary>Fades its node and all below it together, and can let presses pass through them.</summary>
public sealed class FadeGroup : Component, IDrawScope, IHitFilter
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool TakesHits { get; set; } = true;

    /// <summary>Fade as one picture, so that overlapping parts do not show through each other. It costs a layer.</summary>
    public bool Flatten { get; set; }

    bool IDrawScope.Open(DrawList list)
    {
        list.Alpha *= Alpha;
        if (!Flatten || list.Alpha is >= 1 or < DrawList.Invisible)
            return false;
        list.Add(new FadeScope(Color.White.WithAlpha(list.Alpha)));
        list.Alpha = 1;
        return true;
    }

    bool IHitFilter.Admits(Vector2 localPoint) => TakesHits;
}
