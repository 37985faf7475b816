namespace Ravelmoor.Engine.Rendering;

/// <summary>Marks where the content of the innermost open scope ends.</summary>
sealed record ScopeEnd : Drawing
{
    internal override void Paint(Renderer renderer) { }
}
