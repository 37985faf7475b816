namespace Ravelmoor.Engine.Widgets;

/// <summary>Nothing of its node's subtree is seen or pressed outside the node's rectangle.</summary>
public sealed class RectMask : Component, IDrawScope, IHitFilter
{
    bool IDrawScope.Open(DrawList list)
    {
        list.Add(new ClipScope(list.Transform, Node.Rect));
        return true;
    }

    bool IHitFilter.Admits(Vector2 localPoint) => Node.Rect.Contains(localPoint);
}
