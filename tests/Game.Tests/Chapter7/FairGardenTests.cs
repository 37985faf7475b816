/*
 * Checks the paint arithmetic of the fountain directly, and plays the garden's fountain, notebook
 * and case history through a saved game. Enter builds the run that Player reads from, so a test
 * that plays must call it before touching Player. The tests of Mixed and Added call static methods
 * and start no run.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The fountain's mixtures, the notebook that shows the concealed pictures' order, and the case history.</summary>
public sealed class FairGardenTests : IDisposable
{
    const string Red = "RVL_7FT_RedPaint";
    const string Green = "RVL_7FT_GreenPaint";
    const string Blue = "RVL_7FT_BluePaint";

    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    /// <summary>
    /// Run stays null in the tests that never call Enter, despite its non-null type, so the null
    /// check is needed.
    /// </summary>
    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// Extra keys are added to the one that opens the Garden, but a given bag replaces the three
    /// bottles instead of adding to them.
    /// </summary>
    void Enter(string[]? keys = null, string[]? bag = null)
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Keys = ["ExitPanelName7=Garden", .. keys ?? []],
            Bag = bag ?? [Red, Green, Blue],
        }.Enter("fairground");
        Player.Settle();
    }

    /// <summary>
    /// The paints are 1, 10 and 100 and a mixture is their sum, so 1 with 10 gives 11. The same
    /// paint again leaves a single paint as it is, but a mixture runs empty on whatever comes next,
    /// even a paint it already holds: 11 with 1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 10, 11)]
    [InlineData(10, 1, 11)]
    [InlineData(100, 1, 101)]
    [InlineData(11, 1, 0)]
    [InlineData(11, 100, 0)]
    [InlineData(110, 10, 0)]
    public void ABasinTakesTwoDifferentPaintsAndRunsEmptyOnAThird(int basin, int paint, int after) =>
        Assert.Equal(after, C7PFountainLock.Mixed(basin, paint));

    /// <summary>
    /// Each channel is summed and capped at 1, alpha too: red 0.6 + 0.6 = 1.2 becomes 1, while
    /// green 0.5 + 0.25 stays 0.75.
    /// </summary>
    [Fact]
    public void ColoursAddUpToNoMoreThanFull() =>
        Assert.Equal(
            new Color(1, 0.75f, 0.5f, 1),
            C7PFountainLock.Added(new(0.6f, 0.5f, 0.5f, 0.5f), new(0.6f, 0.25f, 0, 0.75f))
        );

    void Pour(string bottle, int basin, C7PFountainLock fountain)
    {
        Player.Select(bottle);
        Player.Tap($"Fountain/Basin{basin}");
        Player.WaitUntil(() => !fountain.IsMoving);
    }

    [Fact]
    public void EachBasinWantsTheMixtureItsSwatchesShow()
    {
        Enter();
        var fountain = Player.OpenCloseUp<C7PFountainLock>("Garden/OpenFountain");
        Player.Wait(1);
        string[] bottles = [Red, Green, Blue];
        // Turns a swatch's colour into an index of m_Color, which then picks from bottles, so the
        // two arrays must keep the same order. An unknown colour gives -1 and the lookup throws.
        int PaintOf(Image swatch) => Array.IndexOf(fountain.m_Color, swatch.Color);
        // A third paint spoils a basin; it is filled again from empty.
        Pour(Red, 0, fountain);
        Pour(Red, 0, fountain);
        // The second red changed nothing, so blue is the basin's second paint and green its third.
        Assert.Equal(1, fountain.m_MyKey[0]);
        Pour(Blue, 0, fountain);
        Pour(Green, 0, fountain);
        Assert.Equal(0, fountain.m_MyKey[0]);
        Assert.Equal(Color.Clear, fountain.m_SpriteImage[0].Color);

        for (int basin = 0; basin < 3; basin++)
        {
            Pour(bottles[PaintOf(fountain.m_Compound1Image2[basin])], basin, fountain);
            Pour(bottles[PaintOf(fountain.m_Compound1Image[basin])], basin, fountain);
        }
        Assert.True(fountain.IsSolved);
    }

    [Fact]
    public void WithNoBottleInHandABasinOnlySaysSo()
    {
        Enter();
        var fountain = Player.OpenCloseUp<C7PFountainLock>("Garden/OpenFountain");
        // The bottles are in the bag but none is selected.
        Player.Tap("Fountain/Basin1");
        Assert.Equal(LanguageManager.GetText("7_515"), UIRoot.Instance.m_TopText.Text);
        Assert.False(fountain.IsMoving);
        Assert.Equal(0, fountain.m_TouchNumber.m_TouchCount);
    }

    [Theory]
    [InlineData(false, 160)]
    [InlineData(true, 240)]
    public void TheNotebookShowsTheConcealedOrderOnAPageTheCharcoalWidens(bool rubbed, float width)
    {
        Enter(rubbed ? [C7GCNotebookPop.Rubbed] : [], ["RVL_7GC_Notebook"]);
        Player.TapItem("RVL_7GC_Notebook");
        Player.WaitUntil(() => Player.CloseUp is C7GCNotebookPop);
        var notebook = (C7GCNotebookPop)Player.CloseUp!;
        // The expected order is read from the running mission's lock, so the test holds for
        // whatever order that lock has.
        var order = ((Mission7)MissionManager.Instance.m_MissionNow!)._M7ConcealedLockLock!.m_Key;
        Assert.Equal(order, notebook.m_KeyImage.Select(key => Array.IndexOf(notebook.m_KeySprite, key.Picture)));
        Assert.Equal(width, notebook.m_ContentTrans.Size.X);
    }

    [Fact]
    public void TheCaseHistorysDetailsCloseWithIt()
    {
        Enter();
        var history = Player.OpenCloseUp<C7MRCaseHistoryPop>("Garden/OpenHistory");
        Player.Tap("History/Cover");
        Assert.True(history.m_ShowDetails.ActiveSelf);
        Player.CloseCloseUp();
        Assert.False(history.m_ShowDetails.ActiveSelf);
    }
}
