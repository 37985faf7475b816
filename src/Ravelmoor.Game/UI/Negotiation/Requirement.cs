/*
 * Splits a condition into a letter and a number once, then answers from the current clues and
 * attributes each time IsMet or Text is read.
 */
using Quellin.Extensions;

namespace Ravelmoor.Game.UI;

/// <summary>What a locked negotiation answer asks for: "S_3" is clue 3, and "T_20" is 20 of the attribute T.</summary>
sealed class Requirement(string condition)
{
    /// <summary>
    /// Without an underscore in second place the kind is a space. Attribute is then null, and since
    /// null &gt;= number is false, the requirement is never met.
    /// </summary>
    readonly char kind = condition is [var letter, '_', ..] ? letter : ' ';
    readonly int number = condition.Length > 2 ? condition[2..].ToInt() : 0;

    /// <summary>
    /// "T_20" is met at 20 but not at 19; an id that finds no clue counts as unmet.
    /// </summary>
    public bool IsMet => kind == 'S' ? Clue is { } clue && DataMgr.IsDo(clue.CompleteName) : Attribute >= number;

    public string Text => kind == 'S' ? ClueText : AttributeText;

    ClueInfo? Clue => ClueManager.Instance.GetClueInfoForId(number);

    int? Attribute =>
        kind switch
        {
            'T' => GameDataManager.Communication,
            'L' => GameDataManager.Observe,
            'M' => GameDataManager.Memory,
            'R' => GameDataManager.Inference,
            _ => null,
        };

    string ClueText =>
        Clue is { } clue ? "621".ToLanguage().Replace("[num]", ClueManager.Instance.GetClueWord(clue.Name)) : "";

    string AttributeText =>
        "622"
            .ToLanguage()
            .Replace("[num]", Attribute == null ? "" : $"Stats_{kind}".ToLanguage())
            .Replace("[number]", $"{number}");
}
