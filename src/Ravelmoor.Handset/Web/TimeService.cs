namespace Ravelmoor.Handset;

/// <summary>The six time endpoints. Each tells the world's time in a format of its own.</summary>
static class TimeService
{
    public static void Serve(StandInWeb web, Clock clock)
    {
        web.Serve("time1", _ => $$"""{"serverTime":{{Milliseconds()}}}""");
        web.Serve("time2", _ => $"<?xml version=\"1.0\"?><root><t>{Seconds()}</t></root>");
        web.Serve("time3", _ => $$"""{"currentTime":{{Milliseconds()}},"code":"1"}""");
        web.Serve("time4", _ => $$$"""{"data":{"t":"{{{Milliseconds()}}}"}}""");
        web.Serve("time5", _ => $"now={Seconds()}");
        web.Serve("time6", _ => $$"""{"time":{{Seconds()}}}""");

        long Seconds() => clock.UtcNow.ToUnixTimeSeconds();
        long Milliseconds() => clock.UtcNow.ToUnixTimeMilliseconds();
    }
}
