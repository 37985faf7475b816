namespace Ravelmoor.Game.Core;

/// <summary>One achievement.</summary>
public sealed class AchievementInfo
{
    public int ID;

    /// <summary>The game key that records the award, and the id of its name among the achievement words.</summary>
    public string Title = "";

    /// <summary>The id of its description.</summary>
    public string Subtitlee = "";

    /// <summary>Its condition: see <see cref="AchievementCode"/>.</summary>
    public string Complete = "";

    /// <summary>The game key that records the purchase of the description.</summary>
    public string Unlock = "";

    public int UseGold;

    /// <summary>Above 0, it is in use.</summary>
    public int IsShow;
}
