namespace Ravelmoor.Game.Core;

/// <summary>One hint.</summary>
public class TipsInfo
{
    /// <summary>The chapter, "_" and a running number.</summary>
    public string ID = "";

    public string PicName = "";
    public int UseGold;
    public int UseGold_Free;

    /// <summary>Keys, joined by commas. When all are done, the hint has done its job.</summary>
    public string Condition = "";

    /// <summary>Empty, or "first,second": the hint applies from when the first key is done until the second is.</summary>
    public string InScene = "";

    public string Des = "";

    public int Gold => UseGold;

    public static int MissionOf(string id) => StoredText.ToInt(id.Split('_')[0]) ?? 0;

    public int GetMissionId() => MissionOf(ID);

    public bool AppliesNow() =>
        InScene.Split(',') is not [var from, var until, ..] || (DataMgr.IsDo(from) && !DataMgr.IsDo(until));
}
