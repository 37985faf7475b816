namespace Ravelmoor.Engine.Text;

/// <summary>How a world's text is set. Labels follow a change by themselves.</summary>
public sealed class Typography
{
    /// <summary>A tag such as "en", "ja", "zh-CN" or "zh-TW". It decides the shapes of Han characters.</summary>
    public string Language { get; set; } = "en";

    internal Script Script =>
        Language switch
        {
            ['j', 'a', ..] => Script.Japanese,
            "zh-TW" or "zh-HK" or "zh-Hant" => Script.Traditional,
            ['z', 'h', ..] => Script.Simplified,
            _ => Script.Latin,
        };
}
