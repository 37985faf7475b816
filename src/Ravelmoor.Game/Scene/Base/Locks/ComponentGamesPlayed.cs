namespace Ravelmoor.Game.Scene;

/// <summary>Offers a lock's rules.</summary>
public class ComponentGamesPlayed : LockControl
{
    [TextId]
    public string m_infoStr = "";

    protected override void Show()
    {
        if (m_infoStr != "")
            Window_Common.GetWindow()?.ShowGamesArePlayed(m_infoStr);
    }

    protected override void Hide() => Window_Common.GetWindow()?.HideGamesArePlayed();
}
