namespace Ravelmoor.Game.Services;

/// <summary>The permissions that the game can explain. It asks for no others.</summary>
public sealed class PermissionCfg : Component
{
    public List<PermissionItem> permissionItems = [];

    public PermissionItem? Find(string permission) =>
        permissionItems.Find(item => item.permission.Contains(permission));
}
