using System.Globalization;

namespace Ravelmoor.Game.Services;

/// <summary>The holidays, and the weekend days that are worked to make up for them, as "yyyyMMdd".</summary>
public sealed class HolidayAndNotRestDay
{
    public List<string>? holiday;
    public List<string>? notrestday;

    public bool IsDayOff(DateTimeOffset time)
    {
        string day = time.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        bool isWeekend = time.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
        return holiday?.Contains(day) == true || (isWeekend && notrestday?.Contains(day) != true);
    }
}
