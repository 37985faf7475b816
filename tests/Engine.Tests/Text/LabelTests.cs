/*
 * Checks how a Label breaks, balances, shrinks, styles and reveals its text inside a running
 * TestWorld. A new world is built for each case; Add puts one label at the middle of the stage,
 * and the test then reads the label's measurements or the colours drawn around the world's origin.
 * Disposing the world also fails the test if an exception was logged.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    // Han and kana are one font size wide in any font, so 80 units hold four of them.
    [Theory]
    [InlineData("一二三四五六", 4)]
    [InlineData("一二三四。五", 3)]
    [InlineData("あいうえっと", 3)]
    [InlineData("一二三「四」", 3)]
    [InlineData("一二三四」。", 3)]
    [InlineData("一二三0時五", 3)]
    [InlineData("一<color=red>二三</color><b>四五六</b>", 4)]
    [InlineData("一二三四五", 3)]
    [InlineData("一二三四 五", 5)]
    [InlineData("一\n二", 2)]
    [InlineData("the window", 4)]
    public void TheFirstLineEndsWhereTheLanguageAllows(string text, int characters)
    {
        var label = Add(text, 80, 24);

        // The height of 24 shows just the first of the two lines, so the visible count is the
        // length of that line. In "一二三四。五" the stop may not begin a line and takes 四 down with it,
        // which leaves 3.
        Assert.Equal((2, characters), (label.LineCount, label.VisibleCharacterCount));
    }

    [Fact]
    public void BalancedLinesAreAsManyButEvener()
    {
        var label = Add("一二三四五六", 100, 24);
        // Five characters would fit, but that would leave the sixth alone, so the break is 4 and 2
        // even before balancing.
        Assert.Equal((2, 4), (label.LineCount, label.VisibleCharacterCount));
        label.Balance = true;
        Assert.Equal((2, 3), (label.LineCount, label.VisibleCharacterCount));
    }

    [Fact]
    public void ShrinkingTakesTheLargestSizeThatFitsAndAdmitsWhenNoneDoes()
    {
        var label = Add("一二三四五", 80, 24);
        Assert.True(label.IsClipped);
        Assert.Equal(100, label.PreferredWidth, 0.1f);
        Assert.Equal(51, label.PreferredHeight, 0.1f);

        label.ShrinkToFit = true;
        // Five characters fit on one line at 80 / 5 = 16.
        Assert.Equal(16, label.ShownFontSize, 0.01f);
        Assert.False(label.IsClipped);

        // Seven on one line would need a size of about 11.4, which is below the minimum, so the
        // label stays clipped.
        label.Text += "六七";
        Assert.Equal(label.MinFontSize, label.ShownFontSize, 0.01f);
        Assert.True(label.IsClipped);
    }

    [Fact]
    public void AWordIsShrunkRatherThanBroken()
    {
        var label = Add("Achievements", 110, 200);
        Assert.True(label.IsClipped);

        label.ShrinkToFit = true;
        Assert.Equal(1, label.LineCount);
    }

    [Fact]
    public void TagsStyleTheirStretchAndOtherBracketsAreText()
    {
        var label = Add("<color=#f00>■</color>■", 80, 40);
        Assert.Equal((new Color(1, 0, 0), Label.Ink), (test.ColorAt(-5, 0), test.ColorAt(5, 0)));

        // The first square must keep its place when the second is hidden; recentring it would put
        // other colours at -5 and 5.
        label.Revealed = 1;
        Assert.Equal((new Color(1, 0, 0), Color.Black), (test.ColorAt(-5, 0), test.ColorAt(5, 0)));

        Assert.Equal("a<x>1<2", RichText.Strip("<b>a<x></b></i>1<size=9><2"));
    }

    [Fact]
    public void ATextBeingTypedShowsTheLettersSoFarWhetherOrNotItWasShownWhole()
    {
        var label = Add("■■", 80, 40);
        Assert.Equal((Label.Ink, Label.Ink), (test.ColorAt(-5, 0), test.ColorAt(5, 0)));

        label.Revealed = 1;
        Assert.Equal((Label.Ink, Color.Black), (test.ColorAt(-5, 0), test.ColorAt(5, 0)));

        label.Revealed = null;
        Assert.Equal((Label.Ink, Label.Ink), (test.ColorAt(-5, 0), test.ColorAt(5, 0)));
    }

    [Fact]
    public void HanCharactersTakeTheShapesOfTheWorldsLanguage()
    {
        Add("直骨。", 80, 40);

        Assert.Distinct(((string[])["ja", "zh-CN", "zh-TW"]).Select(InkIn));
        Assert.True(DrawList.Of(test.World).LooksLike(DrawList.Of(test.World)));
    }

    string InkIn(string language)
    {
        test.World.Get<Typography>().Language = language;
        using var renderer = new Renderer();
        using var frame = renderer.Capture(test.World);
        // Reads the label's 80 by 40 box row by row from its top left corner at 528, 300, so it
        // depends on the size given to Add.
        return string.Concat(
            Enumerable.Range(0, 80 * 40).Select(i => frame[528 + i % 80, 300 + i / 80] == Color.Black)
        );
    }

    Label Add(string text, float width, float height)
    {
        var node = test.World.Stage.AddChild("Text");
        node.Size = new Vector2(width, height);
        return node.Add(new Label { Text = text, FontSize = 20 });
    }
}
