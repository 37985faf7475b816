namespace Q_SDK;

/// <summary>The time formats and the epoch of time stamps.</summary>
public static class DataTimeExtensionConst
{
    public const string DateTimeFormatString = "yyyy-MM-dd HH:mm:ss";
    public const string DateHmFormatString = "yyyy-MM-dd HH:mm";
    public const string DateFormatString = "yyyy-MM-dd";
    public const long TiksUtc1970 = 621355968000000000;
}
