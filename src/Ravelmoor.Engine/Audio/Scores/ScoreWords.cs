using System.Globalization;
using System.Text.RegularExpressions;

namespace Ravelmoor.Engine.Audio;

/// <summary>Reads the numbers and pitches of a score. A bad word raises a <see cref="FormatException"/>.</summary>
static partial class ScoreWords
{
    const float HighestPitch = 14000;

    /// <summary>A decimal, or a fraction such as <c>1/3</c>.</summary>
    public static float Number(string word, float least, float most)
    {
        float value = word.Split('/') switch
        {
            [var whole] => Decimal(whole),
            [var above, var below] => Decimal(above) / Decimal(below),
            _ => float.NaN,
        };
        if (value >= least && value <= most)
            return value;
        throw new FormatException(FormattableString.Invariant($"'{word}' is not a number from {least} to {most}"));
    }

    /// <summary>Hertz, from a note name such as <c>F#4</c> or from a number.</summary>
    public static float Pitch(string word)
    {
        if (word is [>= '0' and <= '9', ..])
            return Number(word, 1, HighestPitch);
        if (!NoteName().IsMatch(word))
            throw new FormatException($"'{word}' is not a pitch such as C4, F#3, Bb5 or 440");
        int accidental =
            word[1] == '#' ? 1
            : word[1] == 'b' ? -1
            : 0;
        int aboveC0 = "C D EF G A B".IndexOf(word[0]) + accidental + 12 * (word[^1] - '0');
        const int a4 = 57;
        return 440 * MathF.Pow(2, (aboveC0 - a4) / 12f);
    }

    static float Decimal(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : float.NaN;

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
