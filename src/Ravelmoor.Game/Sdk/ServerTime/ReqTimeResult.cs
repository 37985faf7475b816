namespace Q_SDK;

/// <summary>The answer of one time source.</summary>
/// <param name="code">0 for success, 1 for failure.</param>
/// <param name="reqTime">Seconds since 1970 UTC.</param>
/// <param name="url">The endpoint or host that was asked.</param>
public sealed record ReqTimeResult(int code, string msg, long reqTime, string url)
{
    public static ReqTimeResult Success(long time, string url) => new(0, "", time, url);

    public static ReqTimeResult Failure(string message, string url) => new(1, message, 0, url);
}
