/*
 * Clips its content to a transformed rectangle, and passes for opaque only when upright, since a
 * turned rectangle leaves corners of its bounds uncovered.
 */
namespace Ravelmoor.Engine.Rendering;

sealed record ClipScope(Matrix3x2 Transform, Rect Rect) : ScopeStart
{
    internal override Rect Bounds => Rect.Transformed(Transform);

    internal override bool IsOpaque(Renderer renderer) => IsUpright(Transform);

    internal override void Paint(Renderer renderer) => renderer.Canvas.ClipRect(renderer.Enter(Transform, Rect));
}
