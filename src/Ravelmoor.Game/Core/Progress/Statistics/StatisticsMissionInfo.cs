namespace Ravelmoor.Game.Core;

/// <summary>A stretch of play that analytics follows.</summary>
public sealed class StatisticsMissionInfo
{
    public int ID;
    public string name = "";

    /// <summary>Keys, joined by commas. The task begins when the last of them is saved.</summary>
    public string begin = "";

    public string finish = "";
    public string beginSay = "";
    public string finishSay = "";
}
