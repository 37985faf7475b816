using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>Tells the player, once, that the game is about to ask for the device's advertising id.</summary>
public sealed class Window_Follow : WindowBase
{
    public const string SeenKey = "Window_FollowGetIdfa";

    public override void Close()
    {
        base.Close();
        Tools.GetIdfa();
        DataMgr.SaveDoSetting(SeenKey);
    }
}
