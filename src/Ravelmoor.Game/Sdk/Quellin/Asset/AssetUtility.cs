namespace Quellin.Asset;

/// <summary>Where a platform's packed bundles would lie under the shipped content.</summary>
public static class AssetUtility
{
    public static string? GetPlatformName() =>
        Q_SDK.Platform.Runtime switch
        {
            RuntimePlatform.IOS => "iOS",
            RuntimePlatform.Android => "Android",
            RuntimePlatform.WebGL => "WebGL",
            _ => null,
        };

    public static string GetAbPath(string fileName = "") =>
        Path.Join(World.Current.Content.Roots[0], GetPlatformName()) + (fileName == "" ? "" : "/" + fileName);
}
