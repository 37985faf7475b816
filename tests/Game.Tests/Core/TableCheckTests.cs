/*
 * Writes one faulty row into a scratch table file, loads it as checked content, and expects the
 * column check or the reference check to report the given fault at that file and line. Each case
 * supplies the table, the name of its list, the row's cells and the fault's text.
 */
using Ravelmoor.Dev;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

public sealed class TableCheckTests
{
    [Theory]
    [InlineData("ChatData", "chatData", "'ChatIDS':['Lost']", "there is no ChatTexts 'Lost'")]
    [InlineData("ChatData", "chatData", "'OverChoose':['202:Lost']", "there is no ChatData 'Lost'")]
    [InlineData("ChatData", "chatData", "'EndGetSetBagItem':'G_Lost'", "there is no BagItem 'Lost'")]
    [InlineData("ChatData", "chatData", "'UnlockCondition':['S_999:5']", "there is no ClueData '999'")]
    [InlineData("ChatData", "chatData", "'ChatIDS':'Line'", "ChatIDS cannot hold \"Line\"")]
    [InlineData("ChatTexts", "chatTexts", "'SoundName':'Lost'", "there is no Sound 'Lost'")]
    [InlineData(
        "BagItem",
        "bagItem",
        "'Name':'RVL_1_A','PicName':'Hand'",
        "there is no Picture 'Hand' in rv_textureschapter1"
    )]
    [InlineData("TipConfig", "tipConfig", "'ID':'1_404'", "there is no Tipsword '1_404'")]
    [InlineData("TipConfig", "tipConfig", "'Price':5", "there is no column 'Price'")]
    [InlineData("SkipConsume", "skips", "'useGold':5", "the rows belong in a list named 'skipConsume'")]
    public void AFaultIsFoundOnItsLine(string table, string list, string cells, string fault)
    {
        using var scratch = new ScratchFixture($"{table}.test.json", $"{{'{list}':[\n{{{cells}}}\n]}}");
        var content = new CheckedContent(Libraries.With(scratch.Options.Fixtures));

        // Both checks are run together, so a case need not say which of them finds its fault, and
        // further problems do not fail it.
        Assert.Contains(
            new Problem(new Place(content.OwnFiles.Single(), 2), fault),
            ColumnCheck.Problems(content).Concat(ReferenceCheck.Problems(content))
        );
    }
}
