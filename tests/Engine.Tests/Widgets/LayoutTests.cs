/*
 * Checks where layouts put their children and when they place them again, by stepping a world
 * built from a small template and reading positions.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData("RowLayout: { Spacing: 10 }", "200 200: -50 0, 0 0, 50 0")]
    [InlineData("RowLayout: { Align: BottomLeft, Padding: [5, 0, 0, 10] }", "200 200: -75 -80, -35 -80, 5 -80")]
    [InlineData("ColumnLayout: { Spacing: 10, Fit: true, Padding: 10 }", "200 100: 0 30, 0 0, 0 -30")]
    [InlineData("GridLayout: { CellSize: [90, 50], Spacing: 20, Fit: true }", "200 120: -55 35, 55 35, -55 -35")]
    public void ActiveChildrenArePlacedInOrder(string layout, string expected)
    {
        string template = $$"""
            size: 200
            with: { {{layout}} }
            children:
              - { name: Hidden, active: false }
              - { name: Loose, with: { LayoutItem: { Ignore: true } } }
              - { each: [center, top-left, right], size: [40, 20], pivot: $it, anchor: $it }
            """;
        using var test = new TestWorld(("Box.yaml", template));
        var box = test.Instantiate("Box");
        test.Step();

        // The hidden and the ignored child are skipped. Centres are compared because the three
        // pivots differ. Three widths of 40 with gaps of 10 give -50, 0 and 50; the fitted column
        // is 3 * 20 + 2 * 10 + 2 * 10 = 100 high.
        var centers = box.Children.Skip(2).Select(child => child.WorldBounds.Center).Select(at => $"{at.X} {at.Y}");
        Assert.Equal(expected, $"{box.Size.X} {box.Size.Y}: {string.Join(", ", centers)}");
    }

    [Fact]
    public void ATextPushesItsNeighbourInTheSameStepAndOtherwiseLeavesItAlone()
    {
        const string Page = """
            size: [80, 200]
            with: { ColumnLayout: {} }
            children:
              - with: { Label: { FontSize: 20, Text: 一 }, FitToText: {} }
              - size: 20
            """;
        using var test = new TestWorld(("Page.yaml", Page));
        var page = test.Instantiate("Page");
        var neighbour = page.Children[1];
        test.Step();

        // Nothing that the layout depends on has changed, so a position set by hand must survive
        // the step.
        neighbour.AnchoredPosition = Vector2.One;
        test.Step();
        Assert.Equal(Vector2.One, neighbour.AnchoredPosition);

        page.Children[0].Get<Label>().Text = "一二三四五";
        test.Step();
        // From the page's top at 100, go down two lines of text, 51, and half of the neighbour's
        // height, 10.
        Assert.Equal(100 - 51 - 10, neighbour.AnchoredPosition.Y, 0.01f);
    }
}
