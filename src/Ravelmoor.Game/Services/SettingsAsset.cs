namespace Ravelmoor.Game.Services;

/// <summary>A service's settings record. The first that is found is kept; until then, every call looks again.</summary>
public abstract class SettingsAsset<T>
    where T : SettingsAsset<T>
{
    public static T? m_config => World.Current.Find<T>();

    public static bool isGet => m_config != null;

    protected static T? LoadOnce(Func<T?> load)
    {
        if (!isGet)
            World.Current.Set(load());
        return m_config;
    }
}
