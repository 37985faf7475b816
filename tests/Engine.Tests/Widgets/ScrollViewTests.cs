/*
 * Checks dragging, coasting, the wheel and clipping on a view 200 high over ten rows of 100, so
 * the content can scroll from 0 to 800. Each row switches itself off when tapped, which makes a
 * stray tap visible. The constructor takes one step so that the column is laid out before a test
 * begins.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    const string List = """
        size: [200, 200]
        with: { ScrollView: { Content: Rows } }
        children:
          - name: Rows
            anchor: top
            pivot: top
            with: { ColumnLayout: { Fit: true } }
            children:
              - { each: [a, b, c, d, e, f, g, h, i, j], name: $it, size: [200, 100], tap: $it.SetActive(false) }
        """;

    readonly TestWorld test = new(("List.yaml", List));
    readonly ScrollView view;

    public ScrollViewTests()
    {
        view = test.Instantiate("List").Get<ScrollView>();
        test.Step();
    }

    float Scrolled => view.Content.AnchoredPosition.Y;

    public void Dispose() => test.Dispose();

    [Fact]
    public void AFlickCoastsAndTapsNothing()
    {
        // The finger rises 40 and drifts 30 sideways. The view follows only the vertical part, and
        // the row under the press must not count it as a tap.
        test.Touch(new(0, -50), new(15, -30), new(30, -10));
        float atRelease = Scrolled;
        test.Run(3);

        Assert.InRange(atRelease, 40, 60);
        Assert.InRange(Scrolled, 150, 800);
        Assert.Equal(0, view.Content.AnchoredPosition.X);
        Assert.All(view.Content.Children, row => Assert.True(row.ActiveSelf));
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, true)]
    [InlineData(ScrollMovement.Clamped, false)]
    public void OnlyAnElasticViewGivesWayAtItsEnd(ScrollMovement movement, bool givesWay)
    {
        view.Movement = movement;
        // Pulls the list down by 100 while it is already at its top.
        test.Touch(new(0, 50), new(0, -50));
        Assert.Equal(givesWay, Scrolled < -5);

        test.Run(1);
        Assert.Equal(0, Scrolled, 0.02f);
    }

    [Fact]
    public void TheWheelStopsAtTheEndAndTheMoveIsReportedOnce()
    {
        List<Vector2> reported = [];
        view.OnValueChanged.AddListener(reported.Add);
        Assert.Equal(Vector2.UnitY, view.NormalizedPosition);

        test.World.Pointer.Scroll(Screen.Size / 2, new Vector2(0, -50));
        test.Run(1);

        Assert.Equal(800, Scrolled);
        // One report is expected, although the run goes on for many steps after the end is
        // reached.
        Assert.Equal([Vector2.Zero], reported);
    }

    [Fact]
    public void AViewThatGoesSidewaysTakesTheOrdinaryWheel()
    {
        (view.Horizontal, view.Vertical) = (true, false);
        view.Content.Size = view.Content.Size with { X = 600 };
        test.World.Pointer.Scroll(Screen.Size / 2, new Vector2(0, -50));
        test.Step();

        // The content is 400 wider than the view and centred, so its far end is at -400 / 2 =
        // -200.
        Assert.Equal(new Vector2(-200, 0), view.Content.AnchoredPosition);
        Assert.Equal(1, view.NormalizedPosition.X);
    }

    [Fact]
    public void RowsOutOfViewTakeNoTapsAndAShortListRestsAtTheTop()
    {
        view.NormalizedPosition = new Vector2(0, 0.5f);
        // At half way, 400, a row lies under this point, but it is below the view's edge at -100.
        // The next touch is inside and hits the fifth row, "e".
        test.Touch(new Vector2(0, -150));
        test.Touch(new Vector2(0, 50));
        Assert.Equal("e", Assert.Single(view.Content.Children, row => !row.ActiveSelf).Name);

        foreach (var row in view.Content.Children.Skip(1))
            row.SetActive(false);
        // One row of 100 is shorter than the view, so the old offset of 400 has to return to 0.
        test.Run(1);
        Assert.Equal(0, Scrolled, 0.02f);
    }
}
