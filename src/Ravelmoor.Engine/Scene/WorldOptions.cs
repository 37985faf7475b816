namespace Ravelmoor.Engine.Scene;

/// <summary>What a world is made from. The defaults give a headless one on a clock of its own.</summary>
public sealed record WorldOptions(ContentLibrary Content, string DataFolder)
{
    public IDevice Device { get; init; } = new HeadlessDevice();
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>A transfer follows redirects itself, and only those that stay with the host and scheme that it asked.</summary>
    public HttpMessageHandler HttpHandler { get; init; } = new SocketsHttpHandler { AllowAutoRedirect = false };

    /// <summary>Null for a different run every time.</summary>
    public int? Seed { get; init; }

    /// <summary>Where the date comes from. With none, it is <see cref="StartTime"/> plus the steps taken.</summary>
    public TimeProvider? WallClock { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2030, 1, 8, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
}
