// PENDING
namespace Ravelmoor.Game.UI;

public class Window_Setting : WindowBase
{
    /// <summary>
    /// Starts as null despite its non-nullable type, so assign it before use.
    /// </summary>
    public Node m_HomeGo = null!;
}
