/*
 * Compares the JSON rows of a content mix with the fields of the C# classes, by reflection,
 * without deserialising anything. Problems pairs each listed table with its class, Faults tests
 * the list that a row sits in, and only then do CellFaults and Fits test its cells. Only rows from
 * the mix's topmost root are looked at.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ravelmoor.Dev;

/// <summary>
/// Holds each table against the class that it is read into. The game passes over a misspelt list or column in silence,
/// and gives up a whole table for one cell of the wrong type.
/// </summary>
static class ColumnCheck
{
    /// <summary>
    /// Keys must match the table's asset name exactly, case included, and a table without an entry
    /// here is not checked. Each class must itself declare a public instance field, since the first
    /// one found is taken as its list of rows.
    /// </summary>
    static readonly Dictionary<string, Type> Classes = new()
    {
        ["BagItem"] = typeof(Config_BagData),
        ["ChatData"] = typeof(Config_ChatData),
        ["ChatTexts"] = typeof(Config_ChatTextData),
        ["RoleData"] = typeof(Config_RoleData),
        ["LanguageText"] = typeof(Config_LanguageData),
        ["StatisticsMission"] = typeof(TaskData),
        ["statisticsLevel"] = typeof(LevelData),
        ["TipConfig"] = typeof(TipData),
        ["Tipsword"] = typeof(Tipsword),
        ["NeedSkipTip"] = typeof(NeedSkipTip),
        ["SkipConsume"] = typeof(SkipData),
        ["ClueData"] = typeof(ClueData),
        ["ClueWord"] = typeof(ClueWordData),
        ["TransformationData"] = typeof(TransformationData),
        ["TransformationWord"] = typeof(TransformationWordData),
        ["AchievementData"] = typeof(AchievementData),
        ["AchievementWord"] = typeof(AchievementWordData),
        ["scheduleData"] = typeof(ScheduleData),
        ["phoneChat"] = typeof(PhoneChatData),
        ["MailData"] = typeof(MailData),
        ["MailWord"] = typeof(MailWordData),
        ["ShowAdData"] = typeof(ShowAdData),
    };

    public static IEnumerable<Problem> Problems(CheckedContent content) =>
        from table in Classes
        let list = table.Value.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)[0]
        from row in content.OwnRows(table.Key)
        from fault in Faults(row, list)
        select row.Problem(fault);

    static IEnumerable<string?> CellFaults(Row row, Type rowType) =>
        row.Cells.Properties().Select(cell => Fault(cell, rowType.GetField(cell.Name)));

    /// <summary>
    /// A row's parent is its array and the array's parent the named property, so rows in a bare
    /// top-level array have no list name and fail too. A misplaced row gives this one fault, and
    /// its cells go unchecked.
    /// </summary>
    static IEnumerable<string> Faults(Row row, FieldInfo list) =>
        (row.Cells.Parent?.Parent as JProperty)?.Name == list.Name
            ? CellFaults(row, AuthoredMember.ElementOf(list.FieldType)!).OfType<string>()
            : [$"the rows belong in a list named '{list.Name}'"];

    static string? Fault(JProperty cell, FieldInfo? column) =>
        column == null ? $"there is no column '{cell.Name}'"
        : Fits(cell.Value, column.FieldType) ? null
        : $"{cell.Name} cannot hold {cell.Value.ToString(Formatting.None)}";

    /// <summary>
    /// An int column takes 5 but not "5", while a string column takes both; null, true and 1.5 fit
    /// neither. An empty array fits any array column.
    /// </summary>
    static bool Fits(JToken value, Type type) =>
        type.IsArray ? value is JArray items && items.All(item => Fits(item, type.GetElementType()!))
        : type == typeof(int) ? value.Type == JTokenType.Integer
        : value.Type is JTokenType.String or JTokenType.Integer;
}
