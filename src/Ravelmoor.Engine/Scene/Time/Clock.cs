namespace Ravelmoor.Engine.Scene;

/// <summary>A world's time: fixed steps, the scaled game time that they add up to, and the date.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>How early a wait may end, so that rounding never makes 0.3 s last a step more than 18.</summary>
    public const double Tolerance = 1e-4;

    readonly TimeProvider? wallClock;
    readonly DateTimeOffset startTime;
    readonly long startStamp;

    internal Clock(TimeProvider? wallClock, DateTimeOffset startTime, TimeZoneInfo timeZone)
    {
        (this.wallClock, this.startTime, TimeZone) = (wallClock, startTime, timeZone);
        startStamp = wallClock?.GetTimestamp() ?? 0;
    }

    /// <summary>Steps begun so far.</summary>
    public long Frame { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Game seconds that this step lasts.</summary>
    public float DeltaTime { get; private set; } = StepSeconds;

    /// <summary>Game seconds since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public double RealTime => wallClock?.GetElapsedTime(startStamp).TotalSeconds ?? (double)Frame / StepsPerSecond;

    public TimeZoneInfo TimeZone { get; }
    public DateTimeOffset UtcNow => wallClock?.GetUtcNow() ?? startTime.ToUniversalTime().AddSeconds(RealTime);
    public DateTimeOffset LocalNow => TimeZoneInfo.ConvertTime(UtcNow, TimeZone);

    internal void Tick()
    {
        Frame++;
        DeltaTime = StepSeconds * TimeScale;
        Time += (double)TimeScale / StepsPerSecond;
    }
}
