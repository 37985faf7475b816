namespace Vostrik;

/// <summary>What the Android side says of an ad.</summary>
public static class NativeConstants
{
    public const string Close = "Close";
    public const string Show = "Show";
    public const string Click = "Click";
    public const string Fail = "Fail";
    public const string Ready = "Ready";
}
