namespace Ravelmoor.Game.Core;

/// <summary>The texts of the hints.</summary>
public sealed class Tipsword : WordTable
{
    public List<Tipword> tipsword = [];

    protected override IEnumerable<LanguageInfo> Rows => tipsword;
}
