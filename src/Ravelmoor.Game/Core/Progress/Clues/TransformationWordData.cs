/*
 * Hands its rows to WordTable, through which GetTipWord finds a text by id.
 */
namespace Ravelmoor.Game.Core;

/// <summary>The texts of the transformations.</summary>
public sealed class TransformationWordData : WordTable
{
    public List<TransformationWordInfo> transformationWord = [];

    protected override IEnumerable<LanguageInfo> Rows => transformationWord;
}
