using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>What a host calls to run the game in a new world.</summary>
public static class GameStart
{
    const string StartScene = "StartRes/Start";

    /// <summary>What start-up clones before the logo can be seen, by bundle.</summary>
    static readonly IReadOnlyList<(string Bundle, string Name)> StartTemplates =
    [
        (Builtin.BundleName, StartScene),
        (nameof(AssetBundleNames.rv_prefabs), GameManager.RootTemplate),
        (Builtin.BundleName, LogoTransition.TemplateName),
    ];

    /// <summary>Creates the start scene. The game manager in it does the rest as the world is stepped.</summary>
    public static void Boot(World world)
    {
        world.MakeCurrent();
        VosSdkRegister.OnBeforeSceneLoadRuntimeMethod();
        BuiltinTemplates.Get(StartScene).Instantiate(world.Stage);
    }

    /// <summary>
    /// Builds the templates that start-up needs first, and reads its settings, its tables and the windows' templates,
    /// on the calling thread and workers. Content is read once and shared by every world, so a host can have this done
    /// while it opens its window.
    /// </summary>
    public static void Prepare(ContentLibrary content) =>
        Parallel.Invoke(
            () => FindEach<Template>(content, StartTemplates, template => _ = template.Built),
            () => FindEach<TextAsset>(content, StartTexts(content), _ => { }),
            // The window manager asks for all of them as it starts, and reading them took its first step 100 ms.
            () => FindEach<Template>(content, WindowTemplates, _ => { })
        );

    static IEnumerable<(string Bundle, string Name)> WindowTemplates =>
        Enum.GetNames<WindowName>().Select(name => (nameof(AssetBundleNames.rv_prefabs), name));

    /// <summary>Every text of the bundles that start-up reads its settings and tables from.</summary>
    static IEnumerable<(string Bundle, string Name)> StartTexts(ContentLibrary content) =>
        from bundle in (string[])[Builtin.BundleName, nameof(AssetBundleNames.rv_gamedatas)]
        from file in content.FindBundle(bundle)?.FilesOf<TextAsset>() ?? []
        select (bundle, Bundle.AssetName(file));

    static void FindEach<T>(ContentLibrary content, IEnumerable<(string Bundle, string Name)> assets, Action<T> use)
        where T : class, IAsset
    {
        foreach (var (bundle, name) in assets.Distinct())
        {
            try
            {
                if (content.FindBundle(bundle)?.Find<T>(name) is { } asset)
                    use(asset);
            }
            catch (ContentException)
            {
                // Start-up meets the same error, and reports it.
            }
        }
    }
}
