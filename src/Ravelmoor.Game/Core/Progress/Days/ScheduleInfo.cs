namespace Ravelmoor.Game.Core;

/// <summary>An activity that can fill half a day.</summary>
public sealed class ScheduleInfo
{
    public int ID;
    public int ImageType;

    /// <summary>The text id of its name, and the chapter key that records its announcement.</summary>
    public string TitleName = "";

    /// <summary>The game keys that unlock it, joined by commas.</summary>
    public string Condition = "";

    /// <summary>Its effects, joined by commas: an attribute's letter, "_" and a kind, such as "T_1".</summary>
    public string Property = "";

    public string PropertyValue = "";

    /// <summary>"p0,p1": the chances, in tenths, of the first and the second tier of values.</summary>
    public string PlusRandom = "";

    public string SubtractRandom = "";

    /// <summary>The text ids of its subtitles, joined by commas.</summary>
    public string RandomSubhead = "";

    /// <summary>The attribute of each effect.</summary>
    public int[] PropertyState { get; set; } = [];

    /// <summary>The kind of each effect.</summary>
    public int[] PropertyNumber { get; set; } = [];

    /// <summary>The value last drawn for each effect.</summary>
    public int[] PropertyRandomValue { get; set; } = [];

    public string[] Subtitle { get; set; } = [];

    public IEnumerable<string> UnlockKeys => Condition.Split(',').Where(key => key.Length > 1);
}
