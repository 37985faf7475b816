namespace Ravelmoor.Chapters.Chapter1;

/// <summary>Finds matches of the lion's teeth that use them all up, which is how a jaw is known to be winnable.</summary>
public static class TeethMatching
{
    /// <param name="values">The value of each tooth, the upper row first.</param>
    /// <returns>The matches, each of one or two teeth from each row; null if the teeth cannot all be matched.</returns>
    public static List<int[]>? Solve(int[] values) => Match(values, [.. Enumerable.Range(0, values.Length)], []);

    static List<int[]>? Match(int[] values, int[] teeth, HashSet<string> hopeless)
    {
        if (teeth is [])
            return [];
        if (!M1CToothPop.IsUpper(teeth[0]) || !hopeless.Add(string.Join(',', teeth)))
            return null;
        var uppers = OnesAndTwos(teeth.Where(M1CToothPop.IsUpper)).Where(pick => pick[0] == teeth[0]);
        var lowers = OnesAndTwos(teeth.Where(tooth => !M1CToothPop.IsUpper(tooth))).ToList();
        foreach (int[] match in uppers.SelectMany(_ => lowers, (upper, lower) => (int[])[.. upper, .. lower]))
        {
            if (M1CToothPop.IsMatch(values, match) && Match(values, [.. teeth.Except(match)], hopeless) is { } rest)
                return [match, .. rest];
        }
        return null;
    }

    static IEnumerable<int[]> OnesAndTwos(IEnumerable<int> row) =>
        row.Select(tooth => (int[])[tooth])
            .Concat(
                row.SelectMany(first => row.Where(second => second > first), (first, second) => (int[])[first, second])
            );
}
