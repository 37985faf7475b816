/*
 * Pairs a getter and setter for one vector property of a node with the node itself, so that each
 * tween made here has the node as its target and dies with it. The static factories choose the
 * property, and the instance methods build the tween, which reads its start value when it first
 * moves.
 */
namespace Ravelmoor.Engine.Tweening;

/// <summary>One of a node's two-number properties, and the ways to tween it.</summary>
sealed class NodeVector(Node node, Func<Vector2> get, Action<Vector2> set)
{
    public static NodeVector Anchored(Node node) =>
        new(node, () => node.AnchoredPosition, to => node.AnchoredPosition = to);

    public static NodeVector Local(Node node) => new(node, () => node.LocalPosition, to => node.LocalPosition = to);

    public static NodeVector World(Node node) => new(node, () => node.WorldPosition, to => node.WorldPosition = to);

    public static NodeVector Scale(Node node) => new(node, () => node.Scale, to => node.Scale = to);

    public static NodeVector Size(Node node) => new(node, () => node.SizeDelta, to => node.SizeDelta = to);

    public Tween To(Vector2 to, float seconds) => Tween.Vector(get, set, to, seconds).For(node);

    /// <summary>
    /// Y is read again at each write and put back as it stands, so an X tween and a Y tween of one
    /// property can overlap.
    /// </summary>
    public Tween XTo(float to, float seconds) =>
        Tween.Float(() => get().X, x => set(get() with { X = x }), to, seconds).For(node);

    public Tween YTo(float to, float seconds) =>
        Tween.Float(() => get().Y, y => set(get() with { Y = y }), to, seconds).For(node);

    /// <summary>Follows a route that is laid out from wherever the value starts.</summary>
    public Tween Along(Func<Vector2, Func<float, Vector2>> routeFrom, float seconds) =>
        new ValueTween(
            seconds,
            () =>
            {
                var route = routeFrom(get());
                return share => set(route(share));
            }
        ).For(node);
}
