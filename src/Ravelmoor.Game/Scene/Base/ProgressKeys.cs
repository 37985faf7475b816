namespace Ravelmoor.Game.Scene;

/// <summary>Lists of save keys as templates give them. An empty key counts as done and is never written.</summary>
public static class ProgressKeys
{
    public static bool IsMet(string key) => key == "" || DataMgr.IsDo(key);

    public static bool AreMet(IEnumerable<string> keys) => keys.All(IsMet);

    public static bool AreMet(string commaSeparated) => AreMet(commaSeparated.Split(','));

    /// <summary>Clears the one list and then sets the other.</summary>
    public static void Write(string[] cleared, string[] done)
    {
        foreach (string key in cleared.Where(key => key != ""))
            DataMgr.SaveDo(key, "0");
        foreach (string key in done.Where(key => key != ""))
            DataMgr.SaveDo(key);
    }
}
