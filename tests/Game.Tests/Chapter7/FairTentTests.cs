/*
 * Plays two puzzles of the fair's tent through the player's own drags and taps: a lock opened by
 * five joystick strokes, and a board whose nodes must each be visited in one path. Tests that need
 * the game start it through Open, which sets Run and returns the close-up whose state they then
 * read. Stroke and the local Step wait until the puzzle takes input before acting, so sequences
 * can be played in plain loops. The neighbour rule is checked on a small graph without starting a
 * game.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The joystick's five strokes and the path in one stroke.</summary>
public sealed class FairTentTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    /// <summary>
    /// Run stays null in the cases that call only CanStep, hence the null check.
    /// </summary>
    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener, int gold = 0)
        where T : PopBase
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = gold,
            Keys = ["ExitPanelName7=Tent"],
        }.Enter("fairground");
        Player.Settle();
        var closeUp = Player.OpenCloseUp<T>(opener);
        Player.Wait(1);
        return closeUp;
    }

    /// <summary>
    /// The index is the way number used in the lock's key: 0 up, 1 down, 2 left, 3 right.
    /// </summary>
    internal static readonly Vector2[] Pushes = [new(0, 40), new(0, -40), new(-40, 0), new(40, 0)];

    /// <summary>
    /// Waits before the drag and not after it, so the last stroke may still be showing on return;
    /// the reset test relies on this.
    /// </summary>
    void Stroke(int way, M7KTPasswordLock joystick)
    {
        Player.WaitUntil(() => !joystick.m_IsMove && Player.IsInputFree);
        Player.DragBy("Joystick/Stick", Pushes[way]);
    }

    /// <summary>
    /// The code is read from the lit arrows rather than from m_Key, so solving with it also proves
    /// that the arrows show the right strokes. Each stroke has four images, one per way, and Single
    /// fails unless exactly one is active: stroke 2 pushed left is image 4 * 2 + 2 = 10.
    /// </summary>
    [Fact]
    public void TheArrowsCodeOpensTheJoystickAndAWrongOneClearsTheLights()
    {
        var joystick = Open<M7KTPasswordLock>("Tent/OpenJoystick");
        // Each stroke of the code, as its arrow shows it.
        int[] code =
        [
            .. Enumerable
                .Range(0, M7KTPasswordLock.Strokes)
                .Select(stroke =>
                    Enumerable.Range(0, 4).Single(way => joystick.m_ArrowImage[4 * stroke + way].Node.ActiveSelf)
                ),
        ];
        Assert.All(code[2..], way => Assert.InRange(way, 2, 3));

        foreach (int way in code[..4])
            Stroke(way, joystick);
        Stroke(code[4] == 2 ? 3 : 2, joystick);
        Player.WaitUntil(() => joystick.m_Index == 0 && Player.IsInputFree);
        Assert.All(joystick.m_MyKey, stroke => Assert.Equal(-1, stroke));

        foreach (int way in code)
            Stroke(way, joystick);
        Player.WaitUntil(() => joystick.IsSolved);
    }

    // A reset cuts short the stroke being shown, or the flash of a wrong five; either way the joystick must go on
    // taking strokes, from the strokes entered before the one cut short.
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 0, 2)]
    [InlineData(5, 0.5f, 0)]
    public void AResetDuringAStrokeOrTheFlashLeavesTheJoystickWorking(int strokes, float wait, int kept)
    {
        var joystick = Open<M7KTPasswordLock>("Tent/OpenJoystick");
        int[] code = [.. joystick.m_Key];
        // Differs from the code's first stroke, so any five that begin with it are wrong.
        int wrong = code[0] == 2 ? 3 : 2;
        for (int stroke = 0; stroke < strokes; stroke++)
            Stroke(wrong, joystick);
        // With no wait the last stroke is still being shown; half a second after the fifth, the
        // flash is running. m_IsMove is true in both.
        Player.Wait(wait);
        Assert.True(joystick.m_IsMove);
        Player.PressReset();
        Player.WaitUntil(() => Player.IsInputFree);
        Assert.False(joystick.m_IsMove);
        Assert.Equal(kept, joystick.m_Index);
        Assert.Equal([.. Enumerable.Repeat(wrong, kept), .. Enumerable.Repeat(-1, 5 - kept)], joystick.m_MyKey);

        // Fills up a wrong five so that the lights clear and the code can start from its first
        // stroke: with 2 kept, 3 more are made.
        foreach (int way in Enumerable.Repeat(wrong, 5 - kept))
            Stroke(way, joystick);
        foreach (int way in code)
            Stroke(way, joystick);
        Player.WaitUntil(() => joystick.IsSolved);
    }

    [Fact]
    public void ADiagonalDragMakesOnlyItsFirstStroke()
    {
        var joystick = Open<M7KTPasswordLock>("Tent/OpenJoystick");
        Player.DragBy("Joystick/Stick", new Vector2(40, 40));
        Player.WaitUntil(() => !joystick.m_IsMove);
        // Up (0) is taken from the drag, and right (3) is not added as a second stroke.
        Assert.Equal([0, -1, -1, -1, -1], joystick.m_MyKey);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    // Not a neighbour, the node itself, and one already visited.
    [InlineData(4, false)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void AStepGoesToANeighbourNotYetVisited(int to, bool allowed)
    {
        // Two rows of three, 0 1 2 over 3 4 5, each entry listing a node's neighbours; the step is
        // from node 0.
        int[][] square =
        [
            [1, 3],
            [0, 2, 4],
            [1, 5],
            [0, 4],
            [1, 3, 5],
            [2, 4],
        ];
        bool[] visited = [true, false, true, false, false, false];
        Assert.Equal(allowed, M7MoveLock.CanStep(square, visited, 0, to));
    }

    [Fact]
    public void ThePathOpensOnTheEndNodeOnlyWithEveryNodeVisited()
    {
        var path = Open<M7MoveLock>("Tent/OpenPath");
        void Step(int node)
        {
            Player.WaitForInput();
            Player.Tap($"Path/Board/Node{node}");
        }
        // Straight down to the end too soon: it goes on from there.
        foreach (int node in (int[])[3, 6, 7, 8])
            Step(node);
        Player.WaitForInput();
        Assert.False(path.IsSolved);
        Step(6);
        Assert.Equal(LanguageManager.GetText("3_00_2"), UIRoot.Instance.m_TopText.Text);

        Player.ResetPuzzle();
        Assert.Equal(0, path.m_MyKey);
        // Here m_IsMove marks the visited nodes, unlike the joystick's single flag; after a reset
        // only the start, node 0, is marked.
        Assert.Equal([true, false, false, false, false, false, false, false, false], path.m_IsMove);
        foreach (int node in (int[])[1, 2, 5, 4, 3, 6, 7, 8])
            Step(node);
        Player.WaitUntil(() => path.IsSolved);
    }
}
