namespace Ravelmoor.Dev;

/// <summary>
/// Holds the save keys that the tables wait for against those that the templates and the code can write: a skip's
/// lock, a hint's condition, a found clue, a caught transformation, an award, a task and a day's activity.
/// </summary>
static class KeyCheck
{
    /// <param name="sources">The folders of the code that may write keys.</param>
    public static IEnumerable<Problem> Problems(CheckedContent content, IEnumerable<string> sources)
    {
        // A fragment that stands alone takes the place of the shipped rows for a test, which writes its keys itself.
        var reads = Reads(content)
            .Where(read => read.Key != "" && !read.Row.File.Contains(".alone.", StringComparison.Ordinal))
            .ToList();
        if (reads.Count == 0)
            return [];
        var written = new WrittenKeys(content, sources);
        return reads
            .Where(read => read.IsLock ? !written.LockKeys.Contains(read.Key) : !written.Has(read.Key))
            .Select(read =>
                read.Row.Problem(
                    read.IsLock
                        ? $"no lock has the key '{read.Key}'"
                        : $"nothing writes the key '{read.Key}' in {read.Column}"
                )
            );
    }

    static IEnumerable<(Row Row, string Column, string Key, bool IsLock)> Reads(CheckedContent content)
    {
        foreach (var row in content.OwnRows("SkipConsume"))
            yield return (row, "lockName", row.Text("lockName"), true);
        foreach (var (table, columns) in Columns)
        {
            foreach (var row in content.OwnRows(table))
            foreach (string column in columns)
            foreach (string key in row.Text(column).Split(','))
                yield return (row, column, key, false);
        }
        foreach (var row in content.OwnRows("AchievementData"))
        {
            if (AchievementCode.Parse(row.Text("Complete")) is { Type: AchievementName.ISC, Value: var key })
                yield return (row, "Complete", key, false);
        }
    }

    /// <summary>Columns that hold keys, or keys with commas between them.</summary>
    static (string Table, string[] Columns)[] Columns =>
        [
            ("TipConfig", ["Condition", "InScene"]),
            ("ClueData", ["CompleteName"]),
            ("TransformationData", ["BeforeName"]),
            ("StatisticsMission", ["begin", "finish"]),
            ("statisticsLevel", ["condition"]),
            ("scheduleData", ["Condition"]),
        ];
}
