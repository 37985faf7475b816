using System.Globalization;

namespace Q_SDK;

/// <summary>
/// The base of the game's clock. It starts as the device's time, and gives way to an HTTP time as soon as a second
/// source confirms one, so that moving the device's clock gains nothing.
/// </summary>
public static class GetServerTime
{
    internal const string OffsetKey = "utcOffset";

    const int ToleranceSeconds = 99;
    const float RetrySeconds = 1;

    /// <summary>The time, in seconds since 1970 UTC, at the moment it was set.</summary>
    public static long NTPServerTime
    {
        get => Now.Base;
        set => (Now.Base, Now.BaseSetAt) = (value, World.Current.Clock.RealTime);
    }

    public static ref bool IsGetServerTime => ref Now.IsAccepted;

    /// <summary>The device's offset from UTC in seconds, cut to whole hours.</summary>
    public static ref int UTC_Offset => ref Now.Offset;

    public static ref long HttpTime1 => ref Now.FirstHttp;
    public static ref long HttpTime2 => ref Now.SecondHttp;
    public static ref long ntpTime => ref Now.Ntp;

    internal static long SecondsSinceBase => (long)(World.Current.Clock.RealTime - Now.BaseSetAt);

    static State Now => World.Current.Get<State>();

    public static void DataStandardTime()
    {
        if (Now.isInit)
            return;
        Now.isInit = true;
        IsGetServerTime = false;
        NTPServerTime = Math.Clamp(LocalTime(), int.MinValue, int.MaxValue);
        UTC_Offset = StoredOffset();
        var local = Tools
            .GetDateTime(NTPServerTime, true)
            .ToString(DataTimeExtensionConst.DateTimeFormatString, CultureInfo.InvariantCulture);
        World.Current.Log.Info(
            $"==本地时间:== {NTPServerTime}   [{local}] 时区:{UTC_Offset} ({UTC_Offset / 3600}小时)"
        );
        StartCoroutineHttpTime();
    }

    public static long LocalTime() =>
        (long)Math.Round((World.Current.Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds);

    public static void StartCoroutineHttpTime() => QSDK.Instance.StartRoutine(Fetch());

    public static void GetHttpTime() => HttpTimeClient.GetHttpTimeAsync(OnHttpTime);

    public static void GetNtpTime()
    {
        if (NTPTimeClient.timeUrl.Length > 0)
            NTPTimeClient.GetTimeAsync(OnNtpTime);
    }

    /// <summary>Accepts the first HTTP time that another source confirms; starts over when they only disagree.</summary>
    public static void CheckTime()
    {
        var disagreed = Compare(HttpTime1, HttpTime2, "HTTP时间对比异常");
        disagreed |= Compare(HttpTime1, ntpTime, "HTTP_NTP时间对比异常");
        disagreed |= Compare(HttpTime2, ntpTime, "HTTP_NTP时间对比异常");
        if (!disagreed || IsGetServerTime)
            return;
        HttpTime1 = HttpTime2 = ntpTime = 0;
        Retry(StartCoroutineHttpTime);
    }

    public static void SetGetTime()
    {
        IsGetServerTime = true;
        Tools.InstallDay();
    }

    static int StoredOffset()
    {
        var world = World.Current;
        if (world.Settings.GetInt(OffsetKey) <= 0)
            world.Settings.SetInt(OffsetKey, world.Clock.TimeZone.GetUtcOffset(world.Clock.UtcNow).Hours * 3600);
        return world.Settings.GetInt(OffsetKey);
    }

    static IEnumerator Fetch()
    {
        while (!NativeBridge.Current.IsOnline)
            yield return null;
        GetHttpTime();
        GetHttpTime();
        GetNtpTime();
    }

    static void OnHttpTime(ReqTimeResult result)
    {
        if (result.code != 0)
        {
            Retry(GetHttpTime);
            return;
        }
        Log.i("==={0} : {1}", result.url, result.reqTime);
        if (HttpTime1 == 0)
            HttpTime1 = result.reqTime;
        else if (HttpTime2 == 0)
            HttpTime2 = result.reqTime;
        CheckTime();
    }

    static void OnNtpTime(ReqTimeResult result)
    {
        if (result.code != 0)
        {
            Retry(GetNtpTime);
            return;
        }
        ntpTime = result.reqTime;
        CheckTime();
    }

    /// <summary>Accepts the time if the witness agrees. True when the two were compared and differ.</summary>
    static bool Compare(long time, long witness, string trigger)
    {
        if (IsGetServerTime || time < 1 || witness < 1)
            return false;
        if (Math.Abs(time - witness) > ToleranceSeconds)
        {
            AnalyticsGA.OnEvent("服务器时间异常", new() { ["触发条件"] = trigger });
            return true;
        }
        NTPServerTime = time;
        SetGetTime();
        return false;
    }

    static void Retry(Action request) => DelayCallAction.Instance.DelayAction(RetrySeconds, request);

    sealed class State
    {
        public bool isInit;
        public bool IsAccepted;
        public long Base;
        public double BaseSetAt;
        public int Offset;
        public long FirstHttp;
        public long SecondHttp;
        public long Ntp;
    }
}
