using System.Globalization;

namespace Ravelmoor.Game.Services;

/// <summary>The 18-character citizen number of GB 11643-1999: region, birth date, serial number and check character.</summary>
public static class CitizenNumber
{
    static ReadOnlySpan<int> Weights => [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    public static bool IsValid(string? number) =>
        number is { Length: 18 }
        && number[..17].All(char.IsAsciiDigit)
        && IsProvince(int.Parse(number[..2], CultureInfo.InvariantCulture))
        && BirthDate(number) != null
        && char.ToLowerInvariant(number[17]) == CheckCharacter(number);

    /// <summary>Of the first seventeen digits, by ISO 7064 MOD 11-2.</summary>
    public static char CheckCharacter(string digits) =>
        "10x98765432"[Enumerable.Range(0, Weights.Length).Sum(i => (digits[i] - '0') * Weights[i]) % 11];

    /// <summary>Whole years by the device's date. 0 when the number holds no birth date.</summary>
    public static int Age(string number)
    {
        if (BirthDate(number) is not { } birth)
            return 0;
        var today = World.Current.Clock.LocalNow;
        bool isBeforeBirthday = (today.Month, today.Day).CompareTo((birth.Month, birth.Day)) < 0;
        return today.Year - birth.Year - (isBeforeBirthday ? 1 : 0);
    }

    static DateOnly? BirthDate(string number) =>
        number.Length >= 14
        && DateOnly.TryParseExact(
            number[6..14],
            "yyyyMMdd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date
        )
            ? date
            : null;

    static bool IsProvince(int code) =>
        code
            is (>= 11 and <= 15)
                or (>= 21 and <= 23)
                or (>= 31 and <= 37)
                or (>= 41 and <= 46)
                or (>= 50 and <= 54)
                or (>= 61 and <= 65)
                or 71
                or 81
                or 82
                or 91;
}
