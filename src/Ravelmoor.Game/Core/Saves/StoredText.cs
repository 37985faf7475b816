/*
 * Converts numbers to and from stored text under the invariant culture, with null for text that
 * does not parse so that callers choose the default.
 */
using System.Globalization;

namespace Ravelmoor.Game.Core;

/// <summary>Numbers as the stores and tables hold them: the same text in every culture.</summary>
static class StoredText
{
    public const string Done = "1";

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Of(long value) => value.ToString(Invariant);

    public static string Of(float value) => value.ToString("G7", Invariant);

    public static int? ToInt(string? text) => int.TryParse(text, Invariant, out int value) ? value : null;

    public static long? ToLong(string? text) => long.TryParse(text, Invariant, out long value) ? value : null;

    /// <summary>
    /// NumberStyles.Float takes no thousands separators, so "1,5" gives null instead of 15.
    /// </summary>
    public static float? ToFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out float value) ? value : null;

    /// <summary>
    /// Null &gt; 0 is false, so unreadable text is not done.
    /// </summary>
    public static bool IsDone(string? text) => ToInt(text) > 0;
}
