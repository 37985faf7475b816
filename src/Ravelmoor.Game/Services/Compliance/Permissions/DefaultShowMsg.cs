namespace Ravelmoor.Game.Services;

/// <summary>Shows messages as the floating text.</summary>
public sealed class DefaultShowMsg : IShowMsg
{
    public void ShowMsg(string msg) => UIRoot.Instance.ShowFloatingText(msg);
}
