using Newtonsoft.Json;

namespace Q_SDK;

/// <summary>
/// Objects to JSON and back: whole object graphs by public member, or plain records by field (the _Engine forms).
/// </summary>
public static class JsonUtil
{
    const string WriteFailure = "-----对象转成json字符串 异常-----";
    const string ReadFailure = "-----json字符串序列化为对象 异常-----";

    // A text that looks like a date stays the text it is. A resolver keeps what it has learnt of each type, and learning
    // it takes reflection: one of each kind serves a whole run.
    static JsonSerializerSettings Graph =>
        new()
        {
            DateParseHandling = DateParseHandling.None,
            ContractResolver = World.Current.Get<ReflectingContractResolver>(),
        };
    static JsonSerializerSettings Fields =>
        new(Graph) { ContractResolver = World.Current.Get<FieldContractResolver>() };

    public static string ToJson(
        object? obj,
        bool prettyPrint = false,
        string fileName = "",
        bool isforceFormatNone = false
    ) => Write(obj, Graph, prettyPrint && !isforceFormatNone, nameof(ToJson), $"[{fileName}]");

    /// <summary>Never throws: text that cannot be read is logged and gives null.</summary>
    public static T? FromJson<T>(string? json, string fileName = "")
    {
        try
        {
            return Read<T>(json, Graph, "FormJson");
        }
        catch (Exception error)
        {
            World.Current.Log.Info(fileName + ReadFailure + error.Message);
            return default;
        }
    }

    public static string ToJson_Engine(object? obj, bool prettyPrint = false) =>
        Write(obj, Fields, prettyPrint, nameof(ToJson_Engine), "");

    public static T? FromJson_Engine<T>(string? json)
    {
        try
        {
            return Read<T>(json, Fields, nameof(FromJson_Engine));
        }
        catch (Exception error)
        {
            throw new JsonException(ReadFailure + error.Message, error);
        }
    }

    static string Write(object? obj, JsonSerializerSettings settings, bool indented, string operation, string source)
    {
        if (obj is null)
        {
            Log.w($"--------JsonUtil.{operation} object is NULL--------");
            return "";
        }
        try
        {
            return JsonConvert.SerializeObject(obj, indented ? Formatting.Indented : Formatting.None, settings);
        }
        catch (Exception error)
        {
            throw new JsonException(source + WriteFailure + error.Message, error);
        }
    }

    static T? Read<T>(string? json, JsonSerializerSettings settings, string operation)
    {
        if (!string.IsNullOrEmpty(json))
            return JsonConvert.DeserializeObject<T>(json, settings);
        Log.w($"--------JsonUtil.{operation} json string is NULL--------");
        return default;
    }
}
