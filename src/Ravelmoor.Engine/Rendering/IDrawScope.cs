namespace Ravelmoor.Engine.Rendering;

/// <summary>A component that changes how its node and all below it are drawn.</summary>
public interface IDrawScope
{
    /// <summary>True when it added a <see cref="ScopeStart"/>, which the list then ends after the subtree.</summary>
    bool Open(DrawList list);

    /// <summary>Adds what goes over the subtree.</summary>
    void Close(DrawList list) { }
}
