/*
 * Plays the camp's peg lock, fallen door, logs and ball maze through a simulated player, checking
 * both what is shown and the locks' own fields. Each test begins with Open, which enters a saved
 * game at the wanted scene and leaves the run in Run for the helpers to use. Pull and Swipe wait
 * until the board is at rest, so the next input is heard and the next assertion reads a finished
 * move. A test that needs another saved game disposes the current run before it calls Open again.
 */
using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The campsite's and the woods' puzzles and close-ups in play, on the plain boards of a fixture.</summary>
public sealed class SnowfieldCampTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// The keys go into the save before the game is entered, so they decide what already counts as
    /// done when the close-up opens.
    /// </summary>
    T Open<T>(string scene, string opener, int gold = 0, params string[] keys)
        where T : PopBase
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Gold = gold,
            Keys = [$"ExitPanelName4={scene}", .. keys],
        }.Enter("snowfield");
        Player.Settle();
        var opened = Player.OpenCloseUp<T>(opener);
        Player.Wait(1);
        return opened;
    }

    [Fact]
    public void ThePegsAreFoundOutInTurnAndAWrongOnePutsEveryPegBack()
    {
        var pegs = Open<C4CampsiteDoorLock>("Camp", "OpenTweezers");
        float Height(int peg) => Player.Find($"Tweezers/Pegs/Peg{peg}").AnchoredPosition.Y;
        float home = Height(0);
        List<int> found = [];
        // The order is learned by trial. If it began 3, 1, the first round would try 0, 1 and 2 in
        // vain and keep 3; the next would try 0, pull 3 again, then keep 1. The break restarts the
        // guesses without the pegs already found.
        while (!pegs.IsSolved)
            foreach (int guess in Enumerable.Range(0, 5).Except(found))
            {
                Pull(guess);
                // A right peg stays away from its home height; the solved check comes first so
                // that the last peg counts wherever it ends up.
                if (pegs.IsSolved || Height(guess) != home)
                {
                    found.Add(guess);
                    break;
                }
                Assert.All(Enumerable.Range(0, 5), peg => Assert.Equal(home, Height(peg)));
                // The wrong guess has put the found pegs back too, so they are pulled again in
                // their order before the next guess.
                foreach (int peg in found)
                    Pull(peg);
            }
        Assert.Equal(pegs.m_Key, string.Concat(found));

        void Pull(int peg)
        {
            Player.Tap($"Tweezers/Pegs/Peg{peg}");
            // A second tap while the tweezers are at work is not heard.
            Player.Tap($"Tweezers/Pegs/Peg{(peg + 1) % 5}");
            Player.WaitUntil(() => !pegs.m_IsMove && Player.IsInputFree);
        }
    }

    [Fact]
    public void ASkipPullsEveryPegOut()
    {
        var pegs = Open<C4CampsiteDoorLock>("Camp", "OpenTweezers", gold: 3);
        Player.PaySkip();
        Assert.True(pegs.IsSolved);
        Assert.All(
            pegs.m_MoveTrans.Zip(pegs.m_RegionPos),
            pair => Assert.Equal(pair.Second + pegs.m_Distance, pair.First.AnchoredPosition)
        );
    }

    [Fact]
    public void TheFallenDoorOpensOnlyWhenAllIsClearedAndTheLogsOnlyShake()
    {
        Open<PopBase>("Camp", "OpenFallen", keys: ["C4ClearBranch"]);
        Player.Tap("Fallen/FallenDoor");
        Assert.False(Player.Sees("Shed"));
        Assert.Equal("4_907".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Run.Dispose();

        Open<PopBase>("Camp", "OpenFallen", keys: ["C4ClearBranch", "C4ClearStone"]);
        Player.Tap("Fallen/FallenDoor");
        Player.Wait(0.5f);
        Assert.True(Player.Sees("Shed"));
        Run.Dispose();

        Open<PopBase>("Camp", "OpenLogs");
        var log = Player.Find("Logs/Log1");
        var rest = log.AnchoredPosition;
        Player.Tap("Logs/Log1");
        // Half a second catches the log in mid-shake; 0.7 more lets it come to rest exactly where
        // it began.
        Player.Wait(0.5f);
        Assert.NotEqual(rest, log.AnchoredPosition);
        Player.Wait(0.7f);
        Assert.Equal(rest, log.AnchoredPosition);
        Assert.Equal("4_908".ToLanguage(), UIRoot.Instance.m_TopText.Text);
    }

    [Fact]
    public void TheBallMazeOpensEachGateForItsPairAndIsSolvedAtTheThirdFinish()
    {
        var maze = Open<C4CampsiteBallGameLock>("Camp", "OpenBalls");
        var marker = Player.Find("Balls/Marker");
        var start = marker.AnchoredPosition;
        // Before the ball is used on it the maze does not move.
        Swipe(1);
        Assert.Equal(start, marker.AnchoredPosition);
        Run.Dispose();

        maze = Open<C4CampsiteBallGameLock>("Camp", "OpenBalls", keys: [C4CampsiteBallGameLock.BallUsed]);
        // The ways written down for each level's layouts, from the maze's rules: the pair is gathered, the gate opened,
        // and the finish reached. The second and third levels each come in one of two layouts, told by their start.
        Play([2, 2, 2, 3, 3, 1, 2, 0, 2, 1, 3, 3, 3, 3, 0]);
        Assert.Equal(1, maze.m_ballLevel);
        Player.WaitUntil(() => Player.Find("Balls/Lamps/Lamp0").Get<Image>().Alpha > 0.99f);

        // A reset puts the level's balls back and shuts its gate again.
        int levelStart = maze.m_NowIndex;
        // The swipe is the first way of the solution played below for the same start, so it is one
        // the maze allows and there is something to reset.
        Swipe(levelStart == 0 ? 1 : 0);
        Player.ResetPuzzle();
        Assert.Equal(levelStart, maze.m_NowIndex);
        Play(levelStart == 0 ? [1, 1, 3, 0, 3, 1, 3, 3] : [0, 1, 3, 1, 2, 0, 3, 3, 1, 3, 3]);
        Assert.Equal(2, maze.m_ballLevel);
        Play(
            maze.m_NowIndex == 5 ? [0, 3, 3, 3, 2, 2, 2, 1, 1, 3, 3, 3, 3] : [0, 0, 3, 3, 3, 2, 2, 2, 1, 1, 3, 3, 3, 3]
        );
        Assert.True(maze.IsSolved);

        void Play(int[] ways)
        {
            foreach (int way in ways)
            {
                int before = maze.m_NowIndex;
                Swipe(way);
                // A blocked swipe fails here at once, not later as a puzzle left unsolved.
                Assert.NotEqual(before, maze.m_NowIndex);
            }
        }

        void Swipe(int way)
        {
            // The ways are numbered up, down, left, right.
            Vector2[] moves = [new(0, 30), new(0, -30), new(-30, 0), new(30, 0)];
            Player.DragBy(Player.FindAll("Balls/*/Cells/Cell7").Single(), moves[way]);
            Player.WaitUntil(() => !maze.m_IsMove);
        }
    }
}
