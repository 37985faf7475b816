using System.Text.RegularExpressions;

namespace Ravelmoor.Engine.Tweening;

/// <summary>What a text looks like while it is being typed over another.</summary>
static partial class Typing
{
    const string Noise = "ABCDEFGHJKLMNPQRSTUVWXYZabcdefghkmnpqrstuvwxyz0123456789";

    [GeneratedRegex(@"(?<tag></?(?:b|i|color|size)(?:=[^<>]*)?>)|[\uD800-\uDBFF]?.", RegexOptions.Singleline)]
    private static partial Regex TagOrCharacter { get; }

    public static string Between(string from, string to, float share, Random? scrambler)
    {
        if (share is <= 0 or >= 1)
            return share <= 0 ? from : to;
        var (oldLength, newLength) = (LengthOf(from), LengthOf(to));
        int typed = (int)MathF.Round(newLength * share);
        int length = Math.Max(typed, (int)MathF.Round(float.Lerp(oldLength, newLength, share)));
        return Slice(to, 0, typed) + (scrambler?.GetString(Noise, length - typed) ?? Slice(from, typed, length));
    }

    static int LengthOf(string text) => TagOrCharacter.Matches(text).Count(match => !IsTag(match));

    /// <summary>Drops the characters outside a range but keeps every tag, so that whatever is opened is closed.</summary>
    static string Slice(string text, int start, int end)
    {
        int seen = 0;
        return TagOrCharacter.Replace(
            text,
            match => IsTag(match) || (++seen > start && seen <= end) ? match.Value : ""
        );
    }

    static bool IsTag(Match match) => match.Groups["tag"].Success;
}
