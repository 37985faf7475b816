namespace Ravelmoor.Game.Core;

/// <summary>The texts of one progress feature.</summary>
public abstract class WordTable
{
    protected abstract IEnumerable<LanguageInfo> Rows { get; }

    /// <summary>The text in the current language; empty for an unknown id.</summary>
    public string GetTipWord(string id) => Rows.FirstOrDefault(row => row.ID == id)?.GetText() ?? "";
}
