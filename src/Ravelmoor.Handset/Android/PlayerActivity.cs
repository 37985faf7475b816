namespace Ravelmoor.Handset;

/// <summary>The activity that the game runs in.</summary>
sealed class PlayerActivity
{
    public string GetPackageName() => Phone.PackageName;
}
