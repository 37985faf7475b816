namespace Ravelmoor.Game.Core;

/// <summary>The prices of skips, and how many of a chapter's puzzles were solved or skipped.</summary>
public sealed class SkipManager : ProgressManager<SkipManager>
{
    const int UnlistedPrice = 1;

    public SkipData skipData = new();

    public void Init()
    {
        skipData = Tables.Optional<SkipData>("SkipConsume", "配置文件错误!");
        skipData.Init();
    }

    public int GetSkipInfoByNameForGold(string lockName) =>
        skipData.m_Dic.GetValueOrDefault(lockName)?.useGold ?? UnlistedPrice;

    public int GetSkipCount(int mission) => skipData.GetSkipInfoForMisison(mission).Length;

    /// <summary>A skipped puzzle counts as done.</summary>
    public int GetCompleteGameCount(int mission) => CountDone(mission, "");

    public int GetUseSkipCount(int mission) => CountDone(mission, "UseSkip");

    int CountDone(int mission, string suffix) =>
        skipData.GetSkipInfoForMisison(mission).Count(row => DataMgr.IsDo(row.lockName + suffix));
}
