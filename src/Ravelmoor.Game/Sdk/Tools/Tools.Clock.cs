using System.Globalization;

namespace Q_SDK;

// The clock that every daily, weekly and countdown rule reads. Stamps are seconds since 1970 UTC.
public static partial class Tools
{
    const int SecondsPerHour = 3600;
    const int SecondsPerDay = 24 * SecondsPerHour;
    const string InstallDayKey = "quellaInstallDay";

    public static long GetNowTimeStamp() => GetServerTime.NTPServerTime + GetServerTime.SecondsSinceBase;

    public static bool IsGetServerTime() => GetServerTime.IsGetServerTime;

    /// <summary>One second after the coming local midnight.</summary>
    public static long GetNow24TimeStamp(bool isUTC_Offset = true) =>
        FirstMidnightAhead(Today(isUTC_Offset).AddDays(1), stepDays: 1) + 1;

    public static int GetNow24OverTimeStamp() => (int)(GetNow24TimeStamp(true) - GetNowTimeStamp());

    public static long GetNextWeekMondayTime()
    {
        var today = Today(shifted: true);
        var daysSinceMonday = ((int)today.DayOfWeek + 6) % 7;
        return FirstMidnightAhead(today.AddDays(7 - daysSinceMonday), stepDays: 7);
    }

    public static long GetAfterTime(int hours) => GetNowTimeStamp() + (long)hours * SecondsPerHour;

    public static DateTime GetDateTime(long stamp, bool toLocal) =>
        stamp.ToDateTime(toLocal) ?? new DateTime(1970, 1, 1);

    public static long GetTimeStamp(DateTime time) => time.ToTimestamp();

    public static string GetStringTime(int offsetSeconds = 0) =>
        FormatNow(offsetSeconds, DataTimeExtensionConst.DateTimeFormatString);

    public static string GetStringTime(string format) => FormatNow(0, format);

    public static int GetDayFormTimeStamp(long stamp) =>
        Math.Abs((GetDateTime(stamp, false) - DateTime.UnixEpoch).Days);

    public static int GetTotalDay(bool isLocal)
    {
        var hours = isLocal ? GetServerTime.UTC_Offset / SecondsPerHour : 0;
        return (int)Math.Abs((GetNowTimeStamp() - hours * SecondsPerHour) / SecondsPerDay);
    }

    /// <summary>Days since the first call on this device.</summary>
    public static int InstallDay()
    {
        var today = GetTotalDay(true);
        if (Stored.GetInt(InstallDayKey) == 0)
            Stored.SetInt(InstallDayKey, today);
        return today - Stored.GetInt(InstallDayKey);
    }

    public static string FormatTime(int seconds) => TimeSpan.FromSeconds(seconds).ToString("c");

    /// <summary>"mm:ss", with hours in front when there are any or when asked for. Whole days are dropped.</summary>
    public static string FormatTime1(int seconds, bool hms = false)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        var rest = $"{span.Minutes:00}:{span.Seconds:00}";
        if (span.Hours > 0)
            return $"{span.Hours}:{rest}";
        return hms ? $"00:{rest}" : rest;
    }

    static DateTime Today(bool shifted)
    {
        var now = GetDateTime(GetNowTimeStamp() + (shifted ? GetServerTime.UTC_Offset : 0), false);
        return DateTime.SpecifyKind(now.Date, DateTimeKind.Unspecified);
    }

    // The stored offset is whole hours and may be stale, so the date worked out from it can be one that has begun.
    static long FirstMidnightAhead(DateTime date, int stepDays)
    {
        while (date.ToTimestamp() <= GetNowTimeStamp())
            date = date.AddDays(stepDays);
        return date.ToTimestamp();
    }

    static string FormatNow(int offsetSeconds, string format) =>
        GetDateTime(GetNowTimeStamp() + offsetSeconds + Stored.GetInt(GetServerTime.OffsetKey), false)
            .ToString(format, CultureInfo.InvariantCulture);
}
