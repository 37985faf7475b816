/*
 * Plays the puzzles of the office and the music room through a simulated player, with some direct
 * calls where a tap would not do. Enter loads a saved game in the wanted scene, with the office's
 * opening already seen, and each test then opens its close-up and works it. The office tests also
 * follow the bomb's clock, which GameDataManager holds outside the puzzle, across scenes and
 * restarts. Waits matter throughout, because many checks are about input that arrives during a
 * movement or after the end of a puzzle.
 */
using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Game.Tests;

/// <summary>The school's puzzles in play, on the plain boards of a fixture.</summary>
public sealed class SchoolPlayTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    void Enter(string scene, int gold = 0, params string[] keys)
    {
        // M5P2StarAnim marks the office's first visit as done; the test of that visit builds its
        // own game without it.
        Run = new SavedGame
        {
            Chapter = 5,
            Gold = gold,
            Keys = ["M5P2StarAnim", $"ExitPanelName5={scene}", .. keys],
        }.Enter("school");
        Player.Settle();
    }

    [Fact]
    public void TheNinthWrongTrySetsTheBombOffAndOnlyARestartIsFree()
    {
        Enter("Office", gold: 3);
        var bomb = Player.OpenCloseUp<M5OBombLock>("OpenBomb");
        // A copy, so that the code can be compared once the game over has reset the bomb.
        int[] code = [.. bomb.m_Key];
        // Four different symbols are never all nought, so the untouched entry is always wrong.
        for (int attempt = 0; attempt < 8; attempt++)
            Player.Tap("Bomb/Confirm");
        // The first number counts the slots that match and the second those that do not. Against
        // an entry of all noughts, the code 2 0 3 1 gives 1 and 3, and a code without 0 gives 0
        // and 4.
        var counts = bomb.m_NumberText.Select(text => int.Parse(text.Text)).ToArray();
        Assert.Equal([code.Contains(0) ? 1 : 0, code.Contains(0) ? 3 : 4], counts);
        Assert.Equal(1, bomb.m_SurplusNumber);
        Player.Tap("Bomb/Confirm");
        // The explosion closes the close-up and clears the entry and the tries, but the code must
        // stay, so what the player has learned still holds.
        Player.WaitUntil(() => Player.CanReach("Office/GameOver/Restart"));
        Assert.Equal(code, bomb.m_Key);
        Assert.Equal(9, bomb.m_SurplusNumber);
        Assert.All(bomb.m_MyKey, symbol => Assert.Equal(0, symbol));
        Assert.Null(Player.CloseUp);

        Player.Tap("Office/GameOver/Skip");
        Assert.Equal("111".ToLanguage(), Player.Find("Window_CW*/Content").Get<Label>().Text);
        Player.Tap("Window_CW*/Close");
        Assert.True(Player.Sees("Office/GameOver"));

        Player.Tap("Office/GameOver/Restart");
        Player.WaitUntil(() => !Player.Sees("Office/GameOver"));
        Player.Settle();
        // The clock starts again near 120; the range allows for the seconds that pass while the
        // scene settles. The gold is unchanged, which shows that the restart cost nothing.
        Assert.InRange(GameDataManager.M5BombTime, 115, 120);
        Assert.Equal(3, GameDataManager.Gold);
        Assert.False(bomb.IsSolved);
    }

    [Fact]
    public void TheOfficesFirstVisitShowsWhoLeftTheBombAndThenItsClockRuns()
    {
        Run = new SavedGame { Chapter = 5, Keys = ["ExitPanelName5=Office"] }.Enter("school");
        Player.Wait(0.5f);
        Assert.True(Player.Sees("Office/Woman"));
        Player.Settle();
        Assert.True(DataMgr.IsDo("M5P2StarAnim"));
        Assert.True(Player.Sees("Office/Countdown"));
        Assert.InRange(GameDataManager.M5BombTime, 110, 120);
        Assert.Equal("P5_2", SoundManager.Instance.m_ASBGM.Sound?.Name);

        Run.RestartInChapter();
        Player.Wait(0.5f);
        Assert.False(Player.Sees("Office/Woman"));
        Assert.True(Player.Sees("Office/Countdown"));
    }

    [Fact]
    public void AnOpenedBombTakesNoMoreTriesAndNeverGoesOff()
    {
        Enter("Office");
        var bomb = Player.OpenCloseUp<M5OBombLock>("OpenBomb");
        // Every slot starts at 0 and moves one symbol a tap, so symbol 3 takes three taps.
        foreach (var (slot, symbol) in bomb.m_Key.Index())
            for (int tap = 0; tap < symbol; tap++)
                Player.Tap($"Bomb/Slot{slot}");
        Player.Tap("Bomb/Confirm");
        Assert.True(bomb.IsSolved);
        Player.Settle();

        Run.RestartInChapter();
        Player.Settle();
        // After the restart the lock is looked up on the stage and its handler called directly,
        // without opening the close-up. Ten calls are more than the nine tries, so a lock that
        // still counted would go off.
        bomb = Run.World.Stage.SelfAndDescendants().SelectMany(node => node.Components).OfType<M5OBombLock>().Single();
        for (int attempt = 0; attempt < 10; attempt++)
            bomb.OnClickConfirm();
        Player.Wait(2);
        Assert.Equal(9, bomb.m_SurplusNumber);
        Assert.False(Player.Sees("Office/GameOver"));
        Assert.False(Player.Sees("Office/Countdown"));
    }

    [Fact]
    public void TheCountdownRunsOnlyInTheOfficeAndGoesOnFromWhereItWasLeft()
    {
        Enter("Office", keys: "M5BombTime=65");
        int shown = GameDataManager.M5BombTime;
        Assert.InRange(shown, 62, 64);
        Assert.Equal(M5OfficePanel.Clock(shown), Player.Find("Office/Countdown/Clock").Get<Label>().Text);
        Player.GoTo("MusicRoom");
        // Read after leaving the office, so that the three seconds in the other room must not
        // change it.
        int left = GameDataManager.M5BombTime;
        Player.Wait(3);
        Assert.Equal(left, GameDataManager.M5BombTime);
        Player.GoTo("Office");
        Player.Wait(1.5f);
        Assert.InRange(GameDataManager.M5BombTime, left - 3, left - 1);
    }

    [Fact]
    public void TheCabinetsBallVisitsEveryTileOnceAndAResetStopsItRolling()
    {
        Enter("Office");
        var cabinet = Player.OpenCloseUp<M5OCabinetLock>("OpenCabinet");
        var start = cabinet.m_BallTrans.AnchoredPosition;
        // There is no way up from the start, so the ball must not move at all.
        Player.Tap("Cabinet/Up");
        Assert.Equal((0, start), (cabinet.m_BallIndex, cabinet.m_BallTrans.AnchoredPosition));

        Player.Tap("Cabinet/Down");
        // The reset comes while the ball is rolling. The half second then shows that the stopped
        // roll does not finish later and move the ball or mark a tile.
        Player.ResetPuzzle();
        Player.Wait(0.5f);
        Assert.Equal((0, start), (cabinet.m_BallIndex, cabinet.m_BallTrans.AnchoredPosition));
        Assert.Equal([1, 0, 0, 0, 0, -1], cabinet.m_MyKey);

        // The start already counts as visited, so these four moves cover the four entries that
        // still read 0.
        foreach (string arrow in (string[])["Down", "Right", "Up", "Right"])
        {
            Player.Tap($"Cabinet/{arrow}");
            Player.WaitUntil(() => !cabinet.m_IsMove);
        }
        Assert.True(cabinet.IsSolved);
    }

    [Fact]
    public void ThePianoHearsTheMelodyAmongOtherNotesAndTheStartButtonOnlyTheMelodyAlone()
    {
        Enter("MusicRoom");
        var piano = Player.OpenCloseUp<M5MRPianoLock>("OpenPiano");
        foreach (int key in (int[])[2, 0])
            Player.Tap($"Piano/Key{key}");
        Player.Tap("Piano/Start");
        Assert.Equal("", piano.m_MyKey);

        foreach (int key in (int[])[5, 2, 0, 4])
            Player.Tap($"Piano/Key{key}");
        Assert.True(piano.IsSolved);
        // The handlers are called directly on the solved piano. Neither may change the entry: no
        // note is added and Start does not wipe it.
        piano.Btn_TriggerClick(1);
        piano.Btn_StartClick();
        Assert.Equal("5204", piano.m_MyKey);
        Player.Settle();
        Assert.True(DataMgr.IsDo("C5Piano"));
    }

    [Fact]
    public void TheSafesArrowShowsHowManyDialsFromTheFirstStandRight()
    {
        Enter("MusicRoom");
        var safe = Player.OpenCloseUp<M5MRSafetyBoxLock>("OpenSafe");
        // The player's own reading of the buttons: each press turns these dials a stop.
        int[][] turns =
        [
            [1, 0, 1],
            [-1, 1, 0],
            [1, 1, -1],
        ];
        // The dials' starting position is read from the lock, so the presses that bring it to 0,
        // 0, 0 are worked out each time.
        foreach (int button in PathToNought(safe.m_MyKey, turns, 10))
            Player.Tap($"Safe/Turn{button}");
        // Button 1 and then button 0 turn the dials from 0, 0, 0 to 0, 1, 1. Only the first dial
        // is still right, and the arrow must stop at the height for one.
        foreach (int button in (int[])[1, 0])
            Player.Tap($"Safe/Turn{button}");
        Player.Tap("Safe/Test");
        Player.WaitUntil(() => Math.Abs(safe.m_TriangleImage.Node.AnchoredPosition.Y - -50) < 0.5f);
        Player.WaitForInput();
        Assert.False(safe.IsSolved);

        // With the presses above, each button has now been used ten times since nought. On dials
        // of ten stops that is a full round, so they are back at 0, 0, 0.
        foreach (int button in Enumerable.Repeat(0, 9).Concat(Enumerable.Repeat(1, 9)))
            Player.Tap($"Safe/Turn{button}");
        Player.Tap("Safe/Test");
        Player.WaitUntil(() => safe.IsSolved);
    }

    [Fact]
    public void ACaughtPlayerStopsWhereTheGuardsSawHimAndContinuingCostsAGold()
    {
        Enter("MusicRoom", gold: 1);
        var pipe = Player.OpenCloseUp<M5MRPipelinePop>("OpenPipe");
        Player.Press(Player.Reach("Pipe/Move").Point);
        Player.WaitUntil(() => pipe.m_gameType == GameType.GameTypeGameOver, patience: 10);
        float caught = pipe.m_PlayerTrans.AnchoredPosition.X;
        // The button is still held here, so the unchanged position shows that being caught stops
        // the player even while he is pressing.
        Player.Wait(2);
        Player.Release();
        Assert.Equal(caught, pipe.m_PlayerTrans.AnchoredPosition.X);
        Assert.False(pipe.IsSolved);

        Player.WaitUntil(() => Player.CanReach("Pipe/GameOver/Continue"));
        Player.Tap("Pipe/GameOver/Continue");
        Player.WaitUntil(() => !Player.Sees("Pipe/GameOver"));
        Assert.Equal((GameType.GameTypeNone, 0), (pipe.m_gameType, GameDataManager.Gold));
        Assert.Equal(caught, pipe.m_PlayerTrans.AnchoredPosition.X);
        // After continuing, nothing starts until the player moves again, so no warning may appear
        // in these three seconds.
        Player.Wait(3);
        Assert.False(Player.Sees("Pipe/LookUp"));
    }

    [Fact]
    public void AFinishedCrawlStaysFinishedThoughAWarningWasGrowing()
    {
        Enter("MusicRoom");
        var pipe = Player.OpenCloseUp<M5MRPipelinePop>("OpenPipe");
        var move = Player.Reach("Pipe/Move").Point;
        Player.TapAt(move);
        Player.WaitUntil(() => pipe.m_gameType == GameType.GameTypeShowExclamation, patience: 10);
        // The player is set just past the second move point while the warning grows, so the next
        // press finishes the crawl at once.
        pipe.m_PlayerTrans.SetX(pipe.m_MovePoint[1].AnchoredPosition.X + 1);
        Player.Press(move);
        Player.WaitUntil(() => pipe.IsSolved);
        Player.Release();
        // Long enough for the warning to have run its course; it must not turn the finished state
        // into another.
        Player.Wait(1.5f);
        Assert.Equal(GameType.GameTypeOver, pipe.m_gameType);
        Assert.False(Player.Sees("Pipe/LookUp"));
    }

    /// <summary>The fewest presses that bring the dials to nought, found by trying.</summary>
    static IEnumerable<int> PathToNought(int[] start, int[][] turns, int stops)
    {
        // Serves both as the record of positions seen and as the way back; the start's button of
        // -1 marks its end.
        var from = new Dictionary<string, (string Before, int Button)> { [Key(start)] = ("", -1) };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var dials) && dials.Any(dial => dial != 0))
            foreach (var (button, turn) in turns.Index())
            {
                // Adding the stops before the remainder keeps the result from going negative: 0
                // turned by -1 becomes 9.
                int[] next = [.. dials.Zip(turn, (dial, step) => (dial + step + stops) % stops)];
                if (from.TryAdd(Key(next), (Key(dials), button)))
                    queue.Enqueue(next);
            }
        List<int> presses = [];
        // The target is written for three dials. Walking back from it finds the presses last to
        // first, so each is inserted at the front.
        for (string at = Key([0, 0, 0]); from[at].Button >= 0; at = from[at].Before)
            presses.Insert(0, from[at].Button);
        return presses;

        static string Key(int[] dials) => string.Join(',', dials);
    }
}
