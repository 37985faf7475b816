namespace Ravelmoor.Game.Core;

/// <summary>The table of analytics tasks.</summary>
public sealed class TaskData
{
    public List<StatisticsMissionInfo> statisticsMission = [];

    public void Init() { }
}
