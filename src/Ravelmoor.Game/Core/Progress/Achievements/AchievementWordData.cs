namespace Ravelmoor.Game.Core;

/// <summary>The texts of the achievements.</summary>
public sealed class AchievementWordData : WordTable
{
    public List<AchievementWordInfo> achievementWord = [];

    protected override IEnumerable<LanguageInfo> Rows => achievementWord;
}
