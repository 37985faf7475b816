/*
 * Shows a lock's rules through the in-scene controls when they exist, and asks them to hide the
 * rules again through the same controls.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Offers a lock's rules.</summary>
public class ComponentGamesPlayed : LockControl
{
    [TextId]
    public string m_infoStr = "";

    protected override void Show()
    {
        // An empty id means the lock has no rules to offer.
        if (m_infoStr != "")
            Controls?.ShowGamesArePlayed(m_infoStr);
    }

    protected override void Hide() => Controls?.HideGamesArePlayed();
}
