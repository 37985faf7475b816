namespace Ravelmoor.Game.Core;

/// <summary>An achievement's condition, written as type, qualifier and value: "XSZ_D_80".</summary>
/// <param name="Qualifier">A comparison letter, "X" or a chapter's digit.</param>
public sealed record AchievementCode(AchievementName Type, char Qualifier, string Value)
{
    public const int ShortestLength = 7;

    const string WholePatient = "Patient100";
    const int Everything = 100;

    static int Current => GameDataManager.LastMission;

    /// <summary>The prologue earns none of the awards for a way of playing.</summary>
    static bool IsCaseClosed => Current >= 1 && GameDataManager.IsMissionOver(Current);

    /// <summary>The case file opens other chapters' stores, in which nothing of this chapter would be found.</summary>
    static bool AreStoresOpen => GameDataManager.AreStoresOpen(Current);

    /// <summary>An erased record keeps its stamp, but is not over again until it has a new score.</summary>
    static bool IsBeingReplayed =>
        DataMgr.IsDoGame(ClinicKeys.RecordDeleted(Current)) && !GameDataManager.HasNegotiateScore(Current);

    static bool IsRecordFinal => GameDataManager.IsMissionOver(Current) && AreStoresOpen && !IsBeingReplayed;

    static bool AreFindsFinal => IsCaseClosed && IsRecordFinal;

    /// <summary>Of no puzzles, none and all would be skipped at once.</summary>
    static bool HasPuzzles => Current >= 1 && SkipManager.Instance.GetSkipCount(Current) > 0;

    int? Digit => char.IsAsciiDigit(Qualifier) ? Qualifier - '0' : null;
    int? Number => StoredText.ToInt(Value);

    int TargetChapter =>
        Qualifier == 'X' ? 10
        : Digit > 0 ? Digit.Value
        : Current;

    bool IsWellFormed =>
        Type switch
        {
            _ when Digit == null && Qualifier is not ('D' or 'E' or 'S' or 'X') => false,
            AchievementName.XSZ or AchievementName.CDH => Number != null,
            AchievementName.CXS or AchievementName.CBX => Digit != null,
            AchievementName.ISC => Value != WholePatient || Digit != null,
            _ => true,
        };

    /// <summary>Null for a malformed code.</summary>
    public static AchievementCode? Parse(string code) =>
        code.Length >= ShortestLength
        && Enum.IsDefined(typeof(AchievementName), code[..3])
        && new AchievementCode(Enum.Parse<AchievementName>(code[..3]), code[4], code[6..])
            is { IsWellFormed: true } parsed
            ? parsed
            : null;

    /// <summary>Whether the condition holds now that this key has been saved, or this occasion has come.</summary>
    public bool IsMet(string name) =>
        Type switch
        {
            AchievementName.XSZ => name == "XSZ" && IsScoreMet(),
            AchievementName.BTG => HasPuzzles && IsSolvedWithoutSkips(SkipManager.Instance),
            AchievementName.TGG => HasPuzzles && IsWhollySkipped(SkipManager.Instance),
            AchievementName.BST => IsCaseClosed && TipManager.Instance.GetBuyTipsCount(Current) == 0,
            AchievementName.ISC => Value == WholePatient && Digit == Current ? IsPatientUnderstood() : name == Value,
            AchievementName.CXS or AchievementName.CBX when Digit != 0 => name == Value && Current == TargetChapter,
            AchievementName.CXS => AreFindsFinal && ClueManager.Instance.GetClueCompleteCountForMission(Current) == 0,
            AchievementName.CBX => AreFindsFinal
                && TransformationManager.Instance.GetTransformationCompleteCountForMission(Current) == 0,
            AchievementName.CDH => IsRecordFinal && IsParagraphCountMet(),
            _ => false,
        };

    static bool IsSolvedWithoutSkips(SkipManager skips) =>
        skips.GetUseSkipCount(Current) == 0 && skips.GetCompleteGameCount(Current) == skips.GetSkipCount(Current);

    static bool IsWhollySkipped(SkipManager skips) => skips.GetUseSkipCount(Current) == skips.GetSkipCount(Current);

    static bool IsNegotiationRead(Config_ChatData paragraphs) =>
        paragraphs.GetChatCompleteCount(Current) >= paragraphs.GetChatCount(Current);

    static bool IsPatientUnderstood() =>
        GameDataManager.GetConsciousness(Current) >= Everything
        && TransformationManager.Instance.IsAllCaught(Current)
        && ClueManager.Instance.IsAllFound(Current)
        && IsNegotiationRead(GameDataManager.ConfigChatData);

    bool IsScoreMet() =>
        AchievementManager.IsYSZComplete(GameDataManager.GetNegotiateScore(Current), $"{Qualifier}", Number!.Value);

    bool IsParagraphCountMet() =>
        Number < Everything
            ? GameDataManager.ConfigChatData.GetChatCompleteCount(TargetChapter) == Number
            : IsNegotiationRead(GameDataManager.ConfigChatData);
}
