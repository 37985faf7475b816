namespace Ravelmoor.Game.Services;

/// <summary>How some of the platform's permissions are explained to the player.</summary>
[Authored]
public sealed class PermissionItem
{
    public List<string> permission = [];

    [TextId]
    public string name = "";

    [TextId]
    public string des = "";

    public Picture? icon;
}
