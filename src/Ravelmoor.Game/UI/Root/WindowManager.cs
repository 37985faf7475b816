namespace Ravelmoor.Game.UI;

/// <summary>The registry of windows. It makes each from the template of its name, and keeps it for the whole run.</summary>
public sealed class WindowManager : GameService<WindowManager>
{
    public readonly Dictionary<WindowName, WindowBase> m_WindowDic = [];

    readonly Dictionary<string, Template> m_WindowTemplateDic = [];

    /// <summary>Starts to load every window's template.</summary>
    public void Init()
    {
        var bundles = AssetBundleManager.Instance;
        foreach (string name in Enum.GetNames<WindowName>())
        {
            if (bundles.LoadAssetAsync<Template>(AssetBundleNames.rv_prefabs, name, Remember) is { } load)
                StartRoutine(load);
        }
    }

    /// <summary>Opens a window, even one that is open. A missing template is a fault of the content: reported, and null.</summary>
    public T OpenWindow<T>(WindowName name)
        where T : WindowBase
    {
        var window = m_WindowDic.GetValueOrDefault(name) ?? Create(name);
        window?.Open();
        return (T)window!;
    }

    /// <summary>The window, open or hidden; null when it has never been opened.</summary>
    public T? GetWindow<T>(WindowName name)
        where T : WindowBase => (T?)Find(name, "不存在已打开窗口：");

    /// <summary>The same without the warning, for callers to whom a window never opened is nothing unusual.</summary>
    public T? FindWindow<T>(WindowName name)
        where T : WindowBase => (T?)m_WindowDic.GetValueOrDefault(name);

    public void CloseWindow(WindowName name) => Find(name, "不存在可关闭窗口：")?.Close();

    /// <summary>Drops those of the windows that are open.</summary>
    public void DropWindows(params WindowName[] names)
    {
        foreach (var name in names)
        {
            if (FindWindow<WindowBase>(name) is { IsOpen: true } window)
                window.Drop();
        }
    }

    public LogoTransition OpenLogoTransition() => LogoTransition.OpenLogoTransition();

    WindowBase? Find(WindowName name, string warning)
    {
        if (!m_WindowDic.TryGetValue(name, out var window))
            World.Log.Warn(warning + name);
        return window;
    }

    WindowBase? Create(WindowName name)
    {
        if (FindTemplate(name.ToString()) is not { } template)
        {
            World.Log.Missing($"The window {name} has no template.");
            return null;
        }
        // Registered first, so that its Init can already find it.
        var window = m_WindowDic[name] = WindowBase.Create(template);
        window.Init(name);
        return window;
    }

    Template? FindTemplate(string name)
    {
        lock (m_WindowTemplateDic)
        {
            if (!m_WindowTemplateDic.ContainsKey(name))
                Remember(AssetBundleManager.GetPrefabs(name));
            return m_WindowTemplateDic.GetValueOrDefault(name);
        }
    }

    void Remember(IAsset? asset)
    {
        lock (m_WindowTemplateDic)
        {
            if (asset is Template template)
                m_WindowTemplateDic.TryAdd(template.Name, template);
        }
    }
}
