/*
 * Fills one row from a PermissionItem, turning its two text ids into the player's language and
 * passing the icon on unchanged.
 */
namespace Ravelmoor.Game.Services;

/// <summary>One row in the list of permissions.</summary>
public sealed class Sol_PermissionCell : Component
{
    public Label name = null!;
    public Label des = null!;
    public Image icon = null!;

    public void Init(PermissionItem item) =>
        (des.Text, name.Text, icon.Picture) = (item.des.ToLanguage(), item.name.ToLanguage(), item.icon);
}
