/*
 * Reads numbers from texts, draws random ones, shuffles lists and copies objects. The parsers
 * share ParseOr, which gives the default where a text cannot be read, so ToRandomValue over texts
 * inherits that rule. The draws and the shuffle use the current world's generator and therefore
 * need a World.Current.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Q_SDK;

namespace Quellin.Extensions;

// Texts, numbers and lists.
public static partial class SceneExtensions
{
    /// <summary>A fraction is cut off: "12.5" gives 12.</summary>
    public static int ToInt(this string? text, int defaultValue = 0) =>
        ParseOr(text?.Split('.') is [var whole, _] ? whole : text, defaultValue);

    /// <summary>
    /// Unlike ToInt this cuts off no fraction: "12.5" is no whole number and gives the default.
    /// </summary>
    public static long ToLong(this string? text, long defaultValue = 0) => ParseOr(text, defaultValue);

    /// <summary>
    /// The invariant culture takes a comma as a group separator: "1.5" gives 1.5, but "1,5" gives
    /// 15.
    /// </summary>
    public static float ToFloat(this string? text, float defaultValue = 0) => ParseOr(text, defaultValue);

    /// <summary>What follows the first character of the last separator.</summary>
    public static string GetLastSuffix(this string text, string separator) =>
        text.LastIndexOf(separator, StringComparison.Ordinal) is >= 0 and var at && at < text.Length
            ? text[(at + 1)..]
            : "";

    /// <summary>
    /// Characters special to regular expressions must be escaped: to split at a dot, pass "\.".
    /// </summary>
    public static string[] Split_Regex(this string text, string pattern) => Regex.Split(text, pattern);

    /// <summary>A number between the two of the list, both included.</summary>
    public static long ToRandomValue(this IReadOnlyList<long>? bounds)
    {
        // Matches exactly two items; null, one item or three all end in the error and 0.
        if (bounds is not [var first, var second])
        {
            Log.e("==数组长度不够或者为空");
            return 0;
        }
        var (low, high) = (Math.Min(first, second), Math.Max(first, second));
        // NextInt64 leaves out its upper bound, hence the one added: 5 and 3 become low 3, high 5,
        // and the draw runs from 3 to below 6. At long.MaxValue the addition would overflow, so it
        // is left out.
        return low == high ? low : World.Current.Random.NextInt64(low, high == long.MaxValue ? high : high + 1);
    }

    /// <summary>
    /// An unreadable bound counts as 0, so "x" and "5" draw from 0 to 5.
    /// </summary>
    public static long ToRandomValue(this IReadOnlyList<string>? bounds) =>
        ToRandomValue(bounds?.Select(bound => bound.ToLong()).ToList());

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) =>
        list is null or { Count: 0 };

    /// <summary>Shuffles in place, and not evenly: the last item never stays last. For a fair order see <see cref="Tools"/>.</summary>
    public static void RandomSortList<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            // Next leaves out its bound: with four items j is 0 to 2, so the last step, at i = 3,
            // must swap the last item away. A single item gets Next(0), which is 0, and swaps with
            // itself.
            var j = World.Current.Random.Next(list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>A shallow copy, member by member; null when one cannot be copied.</summary>
    public static T? ObjClone<T>(this T source)
        where T : class, new()
    {
        const BindingFlags members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // The members come from the source's runtime type, but the copy is a plain T. A field that
        // only a derived type declares cannot be set on it, which ends in the catch.
        var (copy, type, name) = (new T(), source.GetType(), "");
        try
        {
            foreach (var field in type.GetFields(members))
            {
                name = field.Name;
                field.SetValue(copy, field.GetValue(source));
            }
            // Runs after the fields and through the setters, so any side effect of a setter
            // happens on the copy. An indexer that can be read and written throws here for want of
            // an index, and the result is null.
            foreach (var property in type.GetProperties(members).Where(p => p.CanRead && p.CanWrite))
            {
                name = property.Name;
                property.SetValue(copy, property.GetValue(source));
            }
            return copy;
        }
        catch (Exception error)
        {
            Log.e("=克隆=type={0} name={1}  {2}", type, name, error);
            return null;
        }
    }

    /// <summary>
    /// TryParse returns false on null, so a null text needs no check of its own.
    /// </summary>
    static T ParseOr<T>(string? text, T fallback)
        where T : IParsable<T> => T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
