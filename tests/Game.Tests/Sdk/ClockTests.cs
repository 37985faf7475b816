/*
 * Checks the time helpers in Tools against a world whose start time, zone and stored offset are
 * chosen by StartAt. The helpers count from the base in GetServerTime.NTPServerTime, so a test
 * moves time either by stepping the world, at 60 steps a second, or by changing that base.
 */
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public class ClockTests
{
    /// <summary>
    /// 14 January 2030 is a Monday. The rows stand just before, on and after its midnight, and a
    /// start on Monday itself must give the Monday a week later, the 21st.
    /// </summary>
    [Theory]
    [InlineData("2030-01-08T23:30+08:00", "2030-01-09", "2030-01-14")]
    [InlineData("2030-01-13T09:00+00:00", "2030-01-14", "2030-01-14")]
    [InlineData("2030-01-14T00:00+00:00", "2030-01-15", "2030-01-21")]
    [InlineData("2030-01-14T00:15+05:30", "2030-01-15", "2030-01-21")]
    [InlineData("2030-01-13T22:00-08:00", "2030-01-14", "2030-01-14")]
    public void TheNextMidnightAndMondayLieAhead(string now, string midnight, string monday)
    {
        var start = DateTimeOffset.Parse(now);
        using var sdk = StartAt(start);

        Assert.Equal(Stamp(midnight) + 1, Tools.GetNow24TimeStamp(true));
        // The result lies one second past midnight: from 23:30 there are 1800 seconds left, so
        // 1801 is expected. The Monday stamp below has no such extra second.
        Assert.Equal(Stamp(midnight) + 1 - start.ToUnixTimeSeconds(), Tools.GetNow24OverTimeStamp());
        Assert.Equal(Stamp(monday), Tools.GetNextWeekMondayTime());
        Assert.Equal(0, Tools.InstallDay());
        GetServerTime.NTPServerTime += 3 * 86400;
        Assert.Equal(3, Tools.InstallDay());

        // The parsed date has no zone of its own, so it can be read as midnight at the start's
        // offset.
        long Stamp(string date) => new DateTimeOffset(DateTime.Parse(date), start.Offset).ToUnixTimeSeconds();
    }

    [Fact]
    public void TheClockCountsFromWhenItsBaseWasSetAndIgnoresTheTimeScale()
    {
        using var sdk = new SdkWorld();
        sdk.Step(600);
        GetServerTime.NTPServerTime = 1_700_000_000;
        sdk.World.Clock.TimeScale = 0;
        // 774 steps are 12.9 seconds, cut to 12. The 600 steps taken before the base was set must
        // not count.
        sdk.Step(774);
        Assert.Equal(1_700_000_012, Tools.GetNowTimeStamp());
    }

    /// <summary>
    /// The zone is 05:30 ahead, but only its whole hours are used: 5 * 3600 = 18000. A stored 28800
    /// wins over it, while zero or a negative value counts as nothing stored.
    /// </summary>
    [Theory]
    [InlineData(28800, 28800)]
    [InlineData(-3600, 18000)]
    [InlineData(0, 18000)]
    public void OnlyAPositiveStoredOffsetSurvivesAMove(int stored, int expected)
    {
        using var sdk = StartAt(DateTimeOffset.Parse("2030-01-08T05:30+05:30"), stored);
        Assert.Equal(expected, GetServerTime.UTC_Offset);
        Assert.Equal($"2030-01-08 0{expected / 3600}:01:00", Tools.GetStringTime(60));
    }

    [Fact]
    public void StampsConvertInTheWorldsZoneAndBadOnesGiveNothing()
    {
        using var sdk = StartAt(DateTimeOffset.Parse("2030-01-08T12:00+08:00"));
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 5), "5000".ToDateTime(isLocal: true, isMillisecond: true));
        Assert.Equal(5, Tools.GetTimeStamp(Tools.GetDateTime(5, toLocal: true)));
        // 1999 milliseconds are cut to 1 second, not rounded to 2.
        Assert.Equal(1, DateTime.UnixEpoch.AddMilliseconds(1999).ToTimestamp());
        Assert.Null("abc".ToDateTime());
        Assert.Empty(sdk.Logged(LogLevel.Error));
        // A stamp out of range falls back to the epoch and logs one error, whereas the unreadable
        // text above gives null and logs none.
        Assert.Equal(new DateTime(1970, 1, 1), Tools.GetDateTime(long.MaxValue, false));
        Assert.Single(sdk.Logged(LogLevel.Error));
    }

    /// <summary>
    /// 90061 is one day, one hour, one minute and one second. FormatTime keeps the day and the
    /// sign; FormatTime1 drops the day and shows a negative span as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "-00:00:05", "00:00", "00:00:00")]
    [InlineData(7, "00:00:07", "00:07", "00:00:07")]
    [InlineData(65, "00:01:05", "01:05", "00:01:05")]
    [InlineData(3605, "01:00:05", "1:00:05", "1:00:05")]
    [InlineData(90061, "1.01:01:01", "1:01:01", "1:01:01")]
    public void SpansAreFormatted(int seconds, string standard, string compact, string withHours) =>
        Assert.Equal(
            (standard, compact, withHours),
            (Tools.FormatTime(seconds), Tools.FormatTime1(seconds, false), Tools.FormatTime1(seconds, true))
        );

    static SdkWorld StartAt(DateTimeOffset now, int storedOffset = 0)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", now.Offset, null, null);
        var sdk = new SdkWorld(options => options with { StartTime = now, TimeZone = zone });
        // Has to be stored before GetServerTime runs, or the stored offset would not be there when
        // the clock is set up. The caller disposes of the world.
        sdk.World.Settings.SetInt("utcOffset", storedOffset);
        QSDK.GetServerTime();
        return sdk;
    }
}
