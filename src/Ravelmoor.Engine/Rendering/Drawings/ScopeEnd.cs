namespace Ravelmoor.Engine.Rendering;

sealed record ScopeEnd : Drawing
{
    internal override void Paint(Renderer renderer)
    {
        var (start, saveCount) = renderer.Scopes.Pop();
        start.End(renderer);
        renderer.Canvas.RestoreToCount(saveCount);
    }
}
