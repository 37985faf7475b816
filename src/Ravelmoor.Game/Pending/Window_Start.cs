// PENDING
namespace Ravelmoor.Game.UI;

/// <summary>
/// A type of its own with the behaviour of WindowBase unchanged.
/// </summary>
public class Window_Start : WindowBase { }
