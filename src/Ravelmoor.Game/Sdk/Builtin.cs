namespace Q_SDK;

/// <summary>The resources that are part of the program, and so need no bundle to be loaded first.</summary>
public static class Builtin
{
    /// <summary>The bundle that holds them.</summary>
    public const string BundleName = "builtin";

    public static T? Find<T>(string name)
        where T : class, IAsset => World.Current.Content.FindBundle(BundleName)?.Find<T>(name);

    public static string? Text(string name) => Find<TextAsset>(name)?.Text;
}
