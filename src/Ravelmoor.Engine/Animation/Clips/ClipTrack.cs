/*
 * Puts a curve's value at a given time onto a node's property, and can return that property to its
 * rest. RememberRest must run before the first Show, which ClipSet.Take sees to.
 */
namespace Ravelmoor.Engine.Animation;

/// <summary>A curve, and the node that it moves.</summary>
[Authored]
public sealed class ClipTrack
{
    object? rest;

    public Node Node { get; set; } = null!;
    public Curve Curve { get; set; }

    internal object? Value
    {
        get => Curve.Property.Get(Node);
        set => Curve.Property.Set(Node, value);
    }

    /// <summary>Whether both move the same thing.</summary>
    internal bool Rivals(ClipTrack other) => Node == other.Node && Curve.Name == other.Curve.Name;

    internal void RememberRest() => rest = Value;

    internal void ShowRest() => Value = rest;

    /// <summary>
    /// An offset of 5 on a rest of 100 sets 105; without IsOffset the origin is null and the value
    /// is set as it is.
    /// </summary>
    internal void Show(double time) =>
        Value = (Curve.ValueAt(time), Curve.Property.IsOffset ? rest : null) switch
        {
            (float offset, float origin) => origin + offset,
            (Vector2 offset, Vector2 origin) => origin + offset,
            var (value, _) => value,
        };
}
