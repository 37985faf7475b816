namespace Ravelmoor.Engine.Input;

/// <summary>
/// A component that takes pointer events. An event goes to the nearest node, from the one that was hit upwards, with a
/// running handler for it.
/// </summary>
public interface IPointerHandler;
