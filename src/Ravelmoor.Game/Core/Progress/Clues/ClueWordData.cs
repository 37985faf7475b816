namespace Ravelmoor.Game.Core;

/// <summary>The texts of the clues.</summary>
public sealed class ClueWordData : WordTable
{
    public List<ClueWordInfo> clueWord = [];

    protected override IEnumerable<LanguageInfo> Rows => clueWord;
}
