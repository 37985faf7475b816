/*
 * Maps a device's language tag to a language the game tells apart.
 */
namespace Ravelmoor.Engine.Device;

/// <summary>Reads a device's language tag.</summary>
public static class DeviceLanguage
{
    /// <summary>
    /// Just the part after "zh" decides the script, so "zh-Hans-HK" gives ChineseSimplified despite
    /// its "HK".
    /// </summary>
    public static SystemLanguage GetSystemLanguage(this IDevice device) =>
        device.Language.ToLowerInvariant().Split('-', '_') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            ["ja", ..] => SystemLanguage.Japanese,
            _ => SystemLanguage.Other,
        };
}
