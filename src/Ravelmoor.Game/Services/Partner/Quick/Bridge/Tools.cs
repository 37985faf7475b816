using System.Globalization;

namespace Vostrik;

/// <summary>The quick path's clock.</summary>
public abstract class Tools
{
    /// <summary>Seconds since 1970 UTC, by the device.</summary>
    public static string getNowTimeStamp() => VosSdkAdapter.LocalTime().ToString(CultureInfo.InvariantCulture);
}
