/*
 * Cuts tagged text into stretches, each with the style in force there. Strip and Spans share one
 * pattern, so the stretches joined together equal the stripped text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ravelmoor.Engine.Text;

/// <summary>Reads the tags b, i, color=… and size=…. Anything else in angle brackets is ordinary text.</summary>
public static partial class RichText
{
    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    internal static IEnumerable<(string Text, TextStyle Style)> Spans(string text, TextStyle plain)
    {
        List<Match> open = [];
        int start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Styles are applied in the order the tags opened, so the innermost colour or size
            // wins. The stretch is empty where tags touch.
            yield return (text[start..tag.Index], open.Aggregate(plain, Apply));
            start = tag.Index + tag.Length;
            // A closing tag ends the latest open tag of its name, so tags may overlap: in
            // "<b>x<i>y</b>z", z is italic only. With no such opener it changes nothing, yet is
            // still left out of the text.
            if (tag.Value[1] != '/')
                open.Add(tag);
            else if (open.FindLast(other => NameOf(other) == NameOf(tag)) is { } opener)
                open.Remove(opener);
        }
        yield return (text[start..], open.Aggregate(plain, Apply));
    }

    static string NameOf(Match tag) => tag.Groups["name"].Value;

    static TextStyle Apply(TextStyle style, Match tag)
    {
        string value = tag.Groups["value"].Value.Trim('"', '\'');
        // A colour that can't be parsed, or a size that isn't above 0, leaves the style as it was.
        return NameOf(tag) switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "color" when Color.TryParse(value, out var color) => style with { Color = color },
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size > 0 => style with
            {
                Size = size,
            },
            _ => style,
        };
    }

    [GeneratedRegex("</?(?<name>b|i|color|size)(?:=(?<value>[^<>]+))?>")]
    private static partial Regex Tag();
}
