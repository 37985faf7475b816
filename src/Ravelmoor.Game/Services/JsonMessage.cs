using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ravelmoor.Game.Services;

/// <summary>
/// A JSON object from outside the game. What is asked for and not there is a <see cref="JsonException"/>, except in
/// the Find forms.
/// </summary>
sealed class JsonMessage(JObject members)
{
    // A text that looks like a date stays the text it is.
    static JsonSerializerSettings Settings => new() { DateParseHandling = DateParseHandling.None };

    public static JsonMessage Parse(string? json) =>
        JsonConvert.DeserializeObject<JToken>(json ?? "", Settings) is JObject members
            ? new JsonMessage(members)
            : throw new JsonException("It is not a JSON object.");

    public static JsonMessage? TryParse(string? json)
    {
        try
        {
            return Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string? FindText(string name) =>
        members[name] switch
        {
            null or { Type: JTokenType.Null } => null,
            JValue value => value.ToString(CultureInfo.InvariantCulture),
            var other => other.ToString(Formatting.None),
        };

    /// <summary>A whole number, whether written as a number or as a text.</summary>
    public int? FindNumber(string name) =>
        int.TryParse(FindText(name), CultureInfo.InvariantCulture, out int number) ? number : null;

    public JsonMessage? FindObject(string name) => members[name] is JObject inner ? new JsonMessage(inner) : null;

    public string Text(string name) => FindText(name) ?? throw Lacks(name);

    public int Number(string name) => FindNumber(name) ?? throw Lacks(name);

    /// <summary>A whole number that is not written as a text.</summary>
    public int StrictNumber(string name) =>
        members[name]?.Type == JTokenType.Integer ? Number(name) : throw Lacks(name);

    static JsonException Lacks(string name) => new($"It has no usable \"{name}\".");
}
