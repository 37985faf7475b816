namespace Ravelmoor.Game.Core;

/// <summary>What a host calls to run the game in a new world.</summary>
public static class GameStart
{
    const string StartScene = "StartRes/Start";

    /// <summary>What start-up clones before the logo can be seen, by bundle.</summary>
    static readonly IReadOnlyList<(string Bundle, string Name)> StartTemplates =
    [
        ("builtin", StartScene),
        (nameof(AssetBundleNames.rv_prefabs), "UIRoot"),
        ("builtin", LogoTransition.TemplateName),
    ];

    /// <summary>Creates the start scene. The game manager in it does the rest as the world is stepped.</summary>
    public static void Boot(World world)
    {
        world.MakeCurrent();
        VosSdkRegister.OnBeforeSceneLoadRuntimeMethod();
        BuiltinTemplates.Get(StartScene).Instantiate(world.Stage);
    }

    /// <summary>
    /// Builds the templates that start-up needs first, on the calling thread. A template is built once and shared by
    /// every world, so a host can have this done on a worker while it opens its window.
    /// </summary>
    public static void Prepare(ContentLibrary content)
    {
        foreach (var (bundle, name) in StartTemplates)
        {
            try
            {
                _ = content.FindBundle(bundle)?.Find<Template>(name)?.Built;
            }
            catch (ContentException)
            {
                // Start-up meets the same error, and reports it.
            }
        }
    }
}
