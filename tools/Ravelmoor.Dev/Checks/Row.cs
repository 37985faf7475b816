using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ravelmoor.Dev;

/// <summary>A row of a table, and the file that it is written in.</summary>
sealed record Row(string File, JObject Cells)
{
    public Place Place => new(File, ((IJsonLineInfo)Cells).LineNumber);

    public string Text(string column) => (Cells[column] as JValue)?.ToString() ?? "";

    /// <summary>A column that holds a list, or one value.</summary>
    public IEnumerable<string> Texts(string column) =>
        Cells[column] is JArray list ? list.Select(cell => cell.ToString()) : [Text(column)];

    public Problem Problem(string text) => new(Place, text);
}
