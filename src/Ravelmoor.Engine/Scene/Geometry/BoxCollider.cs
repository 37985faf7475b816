namespace Ravelmoor.Engine.Scene;

/// <summary>The solid part of a node: a box about its pivot, in its own units.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; }
}
