namespace Ravelmoor.Game.Services;

/// <summary>The ids of the partner's quick path.</summary>
public sealed class VQKAsset
{
    public string ProductCode = "";
    public string ProductKey = "";
    public string GameName = "";
    public string PackageName = "";
}
