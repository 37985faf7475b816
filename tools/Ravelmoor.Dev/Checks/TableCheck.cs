/*
 * Checks each table for repeated ids, and each of its rows for missing translations, and returns
 * both as one lazy sequence of problems.
 */
namespace Ravelmoor.Dev;

/// <summary>What holds for every table: ids are unique, and a text comes in all four languages.</summary>
static class TableCheck
{
    public static IEnumerable<Problem> Problems(CheckedContent content) =>
        content.Tables.SelectMany(table => Duplicates(table).Concat(table.SelectMany(MissingTranslations)));

    /// <summary>
    /// Each column is judged by itself and empty cells are ignored. Three rows with ID 5 give two
    /// problems, on the second and third, both pointing to the first.
    /// </summary>
    static IEnumerable<Problem> Duplicates(IGrouping<string, Row> table) =>
        from column in UniqueColumns(table.Key)
        from same in table.GroupBy(row => row.Text(column))
        where same.Key != ""
        from later in same.Skip(1)
        select later.Problem($"'{same.Key}' is already in {table.Key} at {same.First().Place}");

    /// <summary>
    /// A table not listed here is checked by ID alone.
    /// </summary>
    static string[] UniqueColumns(string table) =>
        table switch
        {
            "BagItem" => ["Name"],
            "SkipConsume" => ["ID", "lockName"],
            "ClueData" => ["ID", "CompleteName"],
            "phoneChat" => ["ID", "Day"],
            "statisticsLevel" or "ShowAdData" => ["ID", "condition"],
            _ => ["ID"],
        };

    static IEnumerable<Problem> MissingTranslations(Row row)
    {
        string[] columns = ["Ch", "En", "Ja", "Ch_TW"];
        // A row with none of these columns holds no translations and is skipped; once it has one,
        // even an empty one, all four must be filled.
        return columns.Any(row.Cells.ContainsKey)
            ? columns
                .Where(column => row.Text(column) == "")
                .Select(column => row.Problem($"'{row.Text("ID")}' has no {column} text"))
            : [];
    }
}
