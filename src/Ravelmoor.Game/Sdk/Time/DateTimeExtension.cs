/*
 * Converts by way of .NET ticks, moving the origin between year 1 and 1970 and scaling by the
 * ticks in a second or a millisecond.
 */
using System.Globalization;

namespace Q_SDK;

/// <summary>Calendar times to Unix time stamps and back. Local means the world's time zone.</summary>
public static class DateTimeExtension
{
    static TimeZoneInfo Zone => World.Current.Clock.TimeZone;

    public static long ToTimestamp(this DateTime time, bool isMillisecond = false)
    {
        // Any kind but Utc is read as a time in the world's zone. The kind is cleared first, as
        // GetUtcOffset would otherwise convert a Local time from the machine's own zone.
        var offset =
            time.Kind == DateTimeKind.Utc
                ? TimeSpan.Zero
                : Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        return (time.Ticks - offset.Ticks - DataTimeExtensionConst.TiksUtc1970) / TicksPer(isMillisecond);
    }

    public static DateTime? ToDateTime(this long stamp, bool isLocal = false, bool isMillisecond = false)
    {
        // Int128 keeps a huge stamp from overflowing before the range check, which turns it into
        // null.
        var ticks = (Int128)stamp * TicksPer(isMillisecond) + DataTimeExtensionConst.TiksUtc1970;
        if (ticks < 0 || ticks > DateTime.MaxValue.Ticks)
        {
            Log.e("时间戳转本地时间错误:{0}", stamp);
            return null;
        }
        var utc = new DateTime((long)ticks, DateTimeKind.Utc);
        return isLocal ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Zone), DateTimeKind.Local) : utc;
    }

    /// <summary>
    /// Text that is null or not a whole number gives null, without a log line.
    /// </summary>
    public static DateTime? ToDateTime(this string? stamp, bool isLocal = false, bool isMillisecond = false) =>
        long.TryParse(stamp, CultureInfo.InvariantCulture, out var value)
            ? value.ToDateTime(isLocal, isMillisecond)
            : null;

    static long TicksPer(bool isMillisecond) => isMillisecond ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond;
}
