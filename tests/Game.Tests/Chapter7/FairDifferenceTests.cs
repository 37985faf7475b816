/*
 * Covers spotting the differences, from the drawing of stages and the matching of circles in
 * Differences to play in the garden's lock. Open loads a save in the Garden, with or without the
 * stone piece placed, and returns the lock after a pause. Seen then compares the two pictures to
 * find the spots that differ, and Circle taps one on the left picture. Seen must be called again
 * for each stage, since a new stage shows other spots. The rule tests call Differences directly
 * and start no game.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>Spot the differences: its stages, its circles and its doors.</summary>
public sealed class FairDifferenceTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void TheThreeStagesFindEighteenDifferentDifferences()
    {
        // A fixed seed gives the same fifty draws on each run, so a failure can be repeated.
        // Sorting by a random number per item shuffles the list that Draw passes in.
        var random = new Random(5);
        for (int draw = 0; draw < 50; draw++)
        {
            int[][] stages = Differences.Draw(order => [.. order.OrderBy(_ => random.Next())]);
            Assert.Equal([5, 6, 7], stages.Select(stage => stage.Length));
            Assert.Equal(18, stages.SelectMany(stage => stage).Distinct().Count());
            Assert.All(stages[0], difference => Assert.InRange(difference, 0, 7));
            Assert.All(stages[1], difference => Assert.InRange(difference, 0, 13));
            // The last stage takes at most two left over from the second.
            Assert.InRange(stages[2].Count(difference => difference < 14), 0, 2);
        }
    }

    /// <summary>
    /// The limit itself is outside, on either side. Each axis is judged alone, so 29 by 29 counts
    /// although it is about 41 away in a straight line.
    /// </summary>
    [Theory]
    [InlineData(29, 29, 1)]
    [InlineData(30, 0, 0)]
    [InlineData(0, -30, 0)]
    public void ACircleMustLieWithinThirtyEachWay(float dx, float dy, int found) =>
        Assert.Equal(found, Differences.Found([new(100 + dx, 50 + dy)], [new(100, 50)], 30));

    [Fact]
    public void OneDifferenceCircledTwiceIsStillOne() =>
        Assert.Equal(1, Differences.Found([new(0, 0), new(5, 5)], [new(0, 0), new(200, 0)], 30));

    M7DifferencesLock Open(bool stonePlaced = true, int gold = 0)
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = gold,
            Keys = ["ExitPanelName7=Garden", .. stonePlaced ? [M7DifferencesLock.StonePlaced] : Array.Empty<string>()],
        }.Enter("fairground");
        Player.Settle();
        var differences = Player.OpenCloseUp<M7DifferencesLock>("Garden/OpenDifferences");
        Player.Wait(1);
        return differences;
    }

    /// <summary>The differences the player can see: the spots shown on one picture and not on the other.</summary>
    static int[] Seen(M7DifferencesLock lockUp) =>
        [
            .. Enumerable
                .Range(0, 22)
                .Where(spot => lockUp.m_LeftDImage[spot].Node.IsActive != lockUp.m_RightDImage[spot].Node.IsActive),
        ];

    void Circle(M7DifferencesLock lockUp, int spot)
    {
        // Without this wait a tap could fall while the last circle or a change of stage is still
        // under way.
        Player.WaitForInput();
        Player.TapAt(Screen.FromWorld(lockUp.m_LeftDImage[spot].Node.WorldPosition));
    }

    [Fact]
    public void EveryDifferenceCircledInThreeStagesOpensTheLock()
    {
        var differences = Open();
        for (int stage = 0; stage < M7DifferencesLock.Stages; stage++)
        {
            int[] spots = Seen(differences);
            // The stages ask for 5, 6 and 7 differences in turn.
            Assert.Equal(5 + stage, spots.Length);
            foreach (int spot in spots)
                Circle(differences, spot);
            Player.WaitForInput();
        }
        Assert.True(differences.IsSolved);
    }

    [Fact]
    public void TheSameDifferenceCircledOverAndOverFindsNoMore()
    {
        var differences = Open();
        int spot = Seen(differences)[0];
        // Round the spot, each tap beside the circles drawn before it.
        Vector2[] around = [new(29, 0), new(-29, 0), new(0, 29), new(0, -29), new(29, 29)];
        foreach (var offset in around)
        {
            Player.WaitForInput();
            Player.TapAt(Screen.FromWorld(differences.m_LeftDImage[spot].Node.WorldPosition + offset));
        }
        Player.WaitForInput();
        Assert.Equal(5, differences.m_LeftList.Count);
        // Five circles are on the board but only one of the five differences is met, so the stage
        // must not move on.
        Assert.Equal(0, differences.m_CurrIndex);
        // With as many circles as differences, a further tap draws none.
        Player.TapAt(Screen.FromWorld(differences.m_RightTrans.WorldPosition));
        Assert.Equal(5, differences.m_LeftList.Count);
        Assert.Equal(LanguageManager.GetText("Fair.NoMoreDifferences"), UIRoot.Instance.m_TopText.Text);
    }

    [Fact]
    public void ATapOnEitherCircleOfAPairTakesBothAway()
    {
        var differences = Open();
        Circle(differences, Seen(differences)[0]);
        Player.WaitForInput();
        Assert.Single(differences.m_RightList);
        // The circle was made on the left picture, and tapping its partner on the right must clear
        // both lists.
        Player.Tap(differences.m_RightList[0]);
        Assert.Empty(differences.m_LeftList);
        Assert.Empty(differences.m_RightList);

        Circle(differences, Seen(differences)[1]);
        Player.WaitForInput();
        // Taken before the reset to show that it removes the circles but keeps the differences
        // drawn for the stage.
        int[] spots = Seen(differences);
        Player.ResetPuzzle();
        Assert.Empty(differences.m_LeftList);
        Assert.Equal(spots, Seen(differences));
    }

    [Fact]
    public void NothingIsCircledBeforeTheStonePieceIsPlaced()
    {
        var differences = Open(stonePlaced: false);
        Player.TapAt(Screen.FromWorld(differences.m_LeftTrans.WorldPosition));
        // Gives a circle that came late the time to appear before the list is checked.
        Player.Wait(0.6f);
        Assert.Empty(differences.m_LeftList);
    }
}
