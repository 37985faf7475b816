using Newtonsoft.Json.Linq;

namespace Q_SDK;

/// <summary>
/// The web addresses, hosts and keys that the game uses. The built-in resource holds the defaults, which name no real
/// host; a file of the same name in the data folder replaces those that it lists.
/// </summary>
public static class OnlineSettings
{
    public const string FileName = Resource + ".json";

    const string Resource = "OnlineSettings";

    static JObject Values => World.Current.Get<State>().Values;

    /// <summary>The empty text when the key is not set.</summary>
    public static string Get(string key) => Values[key]?.ToString() ?? "";

    public static string[] GetList(string key) =>
        Values[key] is JArray list ? [.. list.Select(item => item.ToString())] : [];

    sealed class State
    {
        public readonly JObject Values = Parse(Builtin.Text(Resource));

        public State()
        {
            foreach (var (key, value) in Parse(FileUtil.ReadFile(FileName)))
                Values[key] = value;
        }

        static JObject Parse(string? json) =>
            string.IsNullOrEmpty(json) ? [] : JsonUtil.FromJson<JObject>(json, FileName) ?? [];
    }
}
