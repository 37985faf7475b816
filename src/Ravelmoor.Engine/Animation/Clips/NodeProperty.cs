namespace Ravelmoor.Engine.Animation;

/// <summary>Something about a node that a clip can change.</summary>
public sealed record NodeProperty(Type Type, Func<Node, object?> Get, Action<Node, object?> Set)
{
    /// <summary>Whether a clip's values count from where the node rests.</summary>
    public bool IsOffset { get; init; }

    /// <summary>
    /// Whether setting it changes only where the node is seen and how it looks, and calls nothing: a figure may then
    /// leave it unset until the node is drawn or reached for.
    /// </summary>
    public bool OnlyLooks { get; init; }

    static NodeProperty At => Looks(node => node.AnchoredPosition, (node, at) => node.AnchoredPosition = at);
    static NodeProperty X =>
        Looks(
            node => node.AnchoredPosition.X,
            (node, x) => node.AnchoredPosition = node.AnchoredPosition with { X = x }
        );
    static NodeProperty Y =>
        Looks(
            node => node.AnchoredPosition.Y,
            (node, y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y }
        );

    /// <summary>The property that a clip calls by this name. A mere group is given a fade group for its alpha.</summary>
    internal static NodeProperty Named(string name, Node owner, Datum source) =>
        name switch
        {
            "at" => At,
            "x" => X,
            "y" => Y,
            "shift" => At with { IsOffset = true },
            "dx" => X with { IsOffset = true },
            "dy" => Y with { IsOffset = true },
            "scale" => Looks(node => node.Scale, (node, scale) => node.Scale = scale),
            "size" => Of(node => node.SizeDelta, (node, size) => node.SizeDelta = size),
            // Read as a signed angle, so that a blend from -2 to 2 does not go all the way round.
            "angle" => Looks(node => Angles.Delta(0, node.Angle), (node, angle) => node.Angle = angle),
            "turn" => Looks(node => Angles.Delta(Vector3.Zero, node.Rotation), (node, turn) => node.Rotation = turn),
            "active" => Of(node => node.ActiveSelf, (node, active) => node.SetActive(active)),
            "alpha" => Member(
                owner.Find<FadeGroup>() ?? (Component?)owner.Find<Graphic>() ?? owner.Add<FadeGroup>(),
                nameof(Graphic.Alpha)
            )
                is { } alpha
                ? alpha with
                {
                    OnlyLooks = true,
                }
                : null,
            "color" => Member(owner.Find<Figure>() ?? (Component?)owner.Find<Graphic>(), nameof(Graphic.Color))
                is { } color
                ? color with
                {
                    OnlyLooks = true,
                }
                : null,
            "picture" => Member(owner.Find<Image>(), nameof(Image.Picture)) is { } picture
                ? picture with
                {
                    OnlyLooks = true,
                }
                : null,
            _ when name.Split('.') is [var type, var member] => Member(
                owner.Components.FirstOrDefault(component => component.GetType().Name == type),
                member
            ),
            _ => null,
        } ?? throw source.Error($"{owner.Name} has no '{name}' to animate");

    static NodeProperty Of<T>(Func<Node, T> get, Action<Node, T> set) =>
        new(typeof(T), node => get(node), (node, value) => set(node, (T)value!));

    static NodeProperty Looks<T>(Func<Node, T> get, Action<Node, T> set) => Of(get, set) with { OnlyLooks = true };

    static NodeProperty? Member(Component? component, string name)
    {
        if (component?.GetType() is not { } type)
            return null;
        var member = AuthoredMember.Of(type).LastOrDefault(member => member.Name == name && IsShareable(member.Type));
        return member == null
            ? null
            : new(member.Type, node => member.Get(On(node)), (node, value) => member.Set(On(node), value));

        // A clip asks at every step, so this makes no delegate.
        Component On(Node node)
        {
            foreach (var component in node.Components)
            {
                if (type.IsInstanceOfType(component))
                    return component;
            }
            throw new InvalidOperationException($"{node.Name} has lost its {type.Name}");
        }
    }

    static bool IsShareable(Type type) =>
        type.IsValueType || type == typeof(string) || type.IsAssignableTo(typeof(IAsset));
}
