namespace Ravelmoor.Engine.Rendering;

sealed record ClipScope(Matrix3x2 Transform, Rect Rect) : ScopeStart
{
    internal override void Begin(Renderer renderer) => renderer.Canvas.ClipRect(renderer.Enter(Transform, Rect));
}
