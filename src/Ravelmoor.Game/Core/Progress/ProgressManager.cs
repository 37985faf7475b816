namespace Ravelmoor.Game.Core;

/// <summary>A feature that follows the player's progress through tables, which it loads once at start-up.</summary>
public abstract class ProgressManager<T> : StandaloneManager<T>
    where T : ProgressManager<T>, new()
{
    protected static TWords LoadWords<TWords>(string table, string failure = "提示多语言配置文件错误!")
        where TWords : WordTable, new() => Tables.Optional<TWords>(table, failure);

    /// <summary>Queues a toast, with the name put in place of "[name]" in its content.</summary>
    protected static void Announce(string titleId, string contentId, string name) =>
        UIRoot.Instance.ShowAchievement(titleId.ToLanguage(), contentId.ToLanguage().Replace("[name]", name));
}
