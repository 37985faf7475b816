/*
 * Checks the box-pushing game at two levels: the bare rules and maps through Sokoban, SokobanMap
 * and SokobanSolver, and then the lock itself in a running game. The play tests first call Open,
 * which loads a save in the Square and returns the lock; PlayStage then asks the solver for a way
 * from the lock's present board and taps the arrows. Open sets Run, and Player reads through it,
 * so Player can't be used before Open. The board is nine by nine, held as one flat array of 81
 * cells.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The box game: its rules, its nine maps, and its stages in play on a plain board.</summary>
public sealed class FairBoxTests : IDisposable
{
    /// <summary>
    /// Null until Open enters a game. The rule and map tests never do, which is why Dispose checks
    /// for null. xUnit makes a new instance for each test case, so no run is shared.
    /// </summary>
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Theory]
    [InlineData(0, 75)]
    [InlineData(1, 65)]
    [InlineData(2, 91)]
    [InlineData(3, 125)]
    [InlineData(4, 48)]
    [InlineData(5, 61)]
    [InlineData(6, 192)]
    [InlineData(7, 80)]
    [InlineData(8, 81)]
    public void EveryMapSolvesInItsLeastNumberOfSteps(int map, int steps) =>
        Assert.Equal(steps, SokobanSolver.LeastSteps(SokobanMaps.All[map]));

    /// <summary>
    /// Cells count along rows of nine, so the second row begins at 9, and its text "x#..#" puts
    /// walls at 10 and 13 and floor at 11 and 12. The first case steps right from 11 to 12; with a
    /// box on 12, the same step also needs 13 to be free.
    /// </summary>
    [Theory]
    [InlineData("x#### x#..# x#..#", new int[0], 11, 3, true)]
    // Into a wall, and off the map's floor.
    [InlineData("x#### x#..# x#..#", new int[0], 11, 0, false)]
    [InlineData("x#### x#..x x#..#", new int[0], 12, 3, false)]
    // A box onto floor, into a wall, and into another box.
    [InlineData("x#### x#... x#..#", new[] { 12 }, 11, 3, true)]
    [InlineData("x#### x#..# x#..#", new[] { 12 }, 11, 3, false)]
    [InlineData("x#### x#... x#..#", new[] { 12, 13 }, 11, 3, false)]
    public void TheFigurePushesOneBoxOntoFreeFloor(string rows, int[] boxes, int from, int way, bool moves)
    {
        // Rows narrower than nine, padded to the board.
        var map = SokobanMap.Parse(Pad(rows), boxes, [], from);
        Assert.Equal(moves, Sokoban.Step(map.Cells, boxes, from, way) != null);
    }

    [Fact]
    public void AStepOffTheSideOfTheBoardDoesNotWrapToTheNextRow()
    {
        // With no walls, only the check at the board's edge can stop a step. Right of 17, the end
        // of the second row, plain adding would give 18, the start of the third.
        int[] floor = [.. Enumerable.Repeat(SokobanMap.Floor, 81)];
        Assert.Null(Sokoban.Step(floor, [], 9, 2));
        Assert.Null(Sokoban.Step(floor, [], 17, 3));
        Assert.Null(Sokoban.Step(floor, [], 4, 0));
        Assert.Null(Sokoban.Step(floor, [], 76, 1));
        Assert.Equal(0, Sokoban.Step(floor, [], 9, 0)?.Player);
        Assert.Equal(10, Sokoban.Step(floor, [], 9, 3)?.Player);
    }

    M7SokobanLock Open(int stagesDone = 0, int gold = 0)
    {
        string[] keys =
        [
            "ExitPanelName7=Square",
            .. stagesDone > 0 ? [$"C7Boxesm_Level={stagesDone}"] : Array.Empty<string>(),
        ];
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = gold,
            Keys = keys,
        }.Enter("fairground");
        Player.Settle();
        return Player.OpenCloseUp<M7SokobanLock>("Square/OpenBoxes");
    }

    /// <summary>
    /// The index is the way number that Sokoban.Step takes and the solver returns, so reordering
    /// this array would send the figure the wrong way.
    /// </summary>
    static readonly string[] Arrows = ["Boxes/Up", "Boxes/Down", "Boxes/Left", "Boxes/Right"];

    /// <summary>Plays the stage on the board by the arrows, in the fewest steps, reading the board from the lock.</summary>
    void PlayStage(M7SokobanLock boxes)
    {
        // Solved once from the board as it stands, so one lost tap would put the remaining steps
        // out of place; hence the wait for input before each.
        var way = SokobanSolver.Solve(boxes.m_MyKey, boxes.m_BoxKey, boxes.m_Key, boxes.m_PlayerIndex)!;
        foreach (int arrow in way)
        {
            Player.WaitForInput();
            Player.Tap(Arrows[arrow]);
        }
        Player.WaitForInput();
    }

    [Fact]
    public void EachStageIsSavedAndTheThirdOpensTheLock()
    {
        var boxes = Open();
        // Maps are drawn in threes: stage s, counted from 0, takes one from 3s to 3s + 2.
        Assert.InRange(boxes.m_RandomLevel, 0, 2);
        PlayStage(boxes);
        Assert.Equal(1, DataMgr.GetInt("C7Boxesm_Level", 0));
        Assert.InRange(boxes.m_RandomLevel, 3, 5);
        Assert.Equal(4, boxes.m_BoxKey.Length);
        // The cover opened again over the new map.
        Assert.Equal(300, boxes.m_LibImage[1].Node.AnchoredPosition.X, 0.5);
        Assert.True(
            Vector2.Distance(
                boxes.m_MapImage[boxes.m_PlayerIndex].Node.WorldPosition,
                boxes.m_Player.Node.WorldPosition
            ) < 0.5f
        );
        PlayStage(boxes);
        Assert.InRange(boxes.m_RandomLevel, 6, 8);
        PlayStage(boxes);
        Assert.True(boxes.IsSolved);
        Player.Settle();
        Assert.True(DataMgr.IsDo("C7Boxes"));
        // Only a stage with another after it raises the saved level, so it stays at 2 when the
        // lock opens.
        Assert.Equal(2, DataMgr.GetInt("C7Boxesm_Level", 0));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 6)]
    public void ALoadGoesOnWithTheStageAfterThoseSaved(int done, int firstMap)
    {
        var boxes = Open(done);
        Assert.InRange(boxes.m_RandomLevel, firstMap, firstMap + 2);
        Assert.Equal(SokobanMaps.All[boxes.m_RandomLevel].Boxes, boxes.m_BoxKey);
    }

    [Fact]
    public void AResetPutsTheStageBackAsItBegan()
    {
        var boxes = Open();
        int[] start = [.. boxes.m_BoxKey];
        var way = SokobanSolver.Solve(boxes.m_MyKey, boxes.m_BoxKey, boxes.m_Key, boxes.m_PlayerIndex)!;
        // The three maps of the first stage need at least 65 steps, so twelve can't finish it and
        // bring in a new map.
        foreach (int arrow in way.Take(12))
        {
            Player.WaitForInput();
            Player.Tap(Arrows[arrow]);
        }
        Player.WaitForInput();
        Assert.NotEqual(start, boxes.m_BoxKey);
        Player.ResetPuzzle();
        Assert.Equal(start, boxes.m_BoxKey);
        Assert.Equal(boxes.m_InitPlayerIndex, boxes.m_PlayerIndex);
        Assert.All(
            boxes.m_BoxKey.Index(),
            box =>
                Assert.True(
                    Vector2.Distance(
                        boxes.m_MapImage[box.Item].Node.WorldPosition,
                        boxes.m_BoxImage[box.Index].Node.WorldPosition
                    ) < 0.5f
                )
        );
    }

    [Fact]
    public void ASkipPutsEachBoxOnItsGoal()
    {
        // With two stages saved the board is on its last, so the skip must open the lock.
        var boxes = Open(stagesDone: 2, gold: 5);
        Player.PaySkip();
        Player.Wait(0.5f);
        Assert.True(boxes.IsSolved);
        Assert.Equal(boxes.m_Key, boxes.m_BoxKey);
        Assert.All(
            boxes.m_Key.Index(),
            goal =>
            {
                var box = boxes.m_BoxImage[goal.Index];
                Assert.True(
                    Vector2.Distance(boxes.m_MapImage[goal.Item].Node.WorldPosition, box.Node.WorldPosition) < 0.5f
                );
                Assert.Equal(boxes.m_MapSprite[3], box.Picture);
            }
        );
    }

    static string Pad(string rows) =>
        string.Join(
            ' ',
            rows.Split(' ').Select(row => row.PadRight(9, 'x')).Concat(Enumerable.Repeat("xxxxxxxxx", 9)).Take(9)
        );
}
