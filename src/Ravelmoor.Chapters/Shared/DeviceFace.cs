using System.Globalization;

namespace Ravelmoor.Chapters;

/// <summary>How a phone or tablet in a memory shows the player's own time: its clock, and its date line.</summary>
public static class DeviceFace
{
    public static string Clock(DateTimeOffset now) =>
        string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", now.Hour, now.Minute);

    /// <summary>The month, "605", the day, "606" and the weekday's text, 607 for Sunday to 613 for Saturday.</summary>
    public static string Date(DateTimeOffset now) =>
        $"{now.Month}{"605".ToLanguage()}{now.Day}{"606".ToLanguage()}{(607 + (int)now.DayOfWeek).ToString(CultureInfo.InvariantCulture).ToLanguage()}";
}
