/*
 * Plays five close-up puzzles of the chapter by taps and typing, and checks what the player sees
 * against the progress keys kept through DataMgr. Each test builds its own game, mostly through
 * Open, which enters a saved chapter and opens one close-up; the traffic lights test enters by
 * itself because it needs the room first. The moving puzzles are timed by waiting on live
 * positions before a tap. The helpers for the colour board read whichever of the three boards was
 * drawn, so its tests hold for each of them.
 */
using Ravelmoor.Chapters;
using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>The last chapter's puzzles in play, on the plain boards of a fixture.</summary>
public sealed class BusBoardTests : IDisposable
{
    // The fixture's three boards as solved, written down from their given cells and the rules.
    static readonly string[] Answers =
    [
        "121212 212121 221121 112212 212112 121221",
        "122121 211212 122112 212121 211212 121221",
        "212121 211212 122112 211221 121212 122121",
    ];

    /// <summary>
    /// Stays null until a test enters its game, so Player can be used only after that, and Dispose
    /// must allow for a test that failed earlier.
    /// </summary>
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// The scene goes in as a saved key, so the chapter starts in the room that holds the opener.
    /// Keys given by the caller are added after it, for things the player must already have or have
    /// done. The last second lets the close-up finish opening before the first tap.
    /// </summary>
    T Open<T>(string opener, int gold = 0, string scene = "Indoor", params string[] keys)
        where T : PopBase
    {
        Run = new SavedGame
        {
            Chapter = 8,
            Gold = gold,
            Keys = [$"ExitPanelName8={scene}", .. keys],
        }.Enter("bus");
        Player.Settle();
        var opened = Player.OpenCloseUp<T>(opener);
        Player.Wait(1);
        return opened;
    }

    /// <summary>
    /// The spaces only part the rows for reading; without them cell 0 to 35 is row times six plus
    /// column. On board 0, cell 7 is the second of row 1, "212121", which gives 1.
    /// </summary>
    static int Answer(C8OthelloLock board, int cell) => Answers[board.m_CurrIndex].Replace(" ", "")[cell] - '0';

    /// <summary>
    /// The place of the cell's picture in m_Sprites is its value, so it compares directly with
    /// Answer. A picture that is not in the list gives -1, which matches no colour.
    /// </summary>
    static int Shown(C8OthelloLock board, int cell) =>
        Array.IndexOf(board.m_Sprites, board.m_SpriteImage[cell].Picture);

    /// <summary>
    /// A given cell takes no taps, so the cells that can be reached are the ones to fill. The board
    /// must be open when this is asked.
    /// </summary>
    int[] Empties(C8OthelloLock board) =>
        [.. Enumerable.Range(0, 36).Where(cell => Player.CanReach($"Othello/Board/Cell{cell}"))];

    /// <summary>
    /// Each tap moves the cell one step, so the value is reached only from an empty cell. A cell
    /// that already has a colour ends elsewhere: three taps bring any cell back to where it began.
    /// </summary>
    void Fill(int cell, int value)
    {
        for (int tap = 0; tap < value; tap++)
            Player.Tap($"Othello/Board/Cell{cell}");
    }

    [Fact]
    public void GivenCellsKeepTheirColourAndTheBoardOpensWhenItsLastCellKeepsTheRules()
    {
        var board = Open<C8OthelloLock>("OpenOthello");
        int[] empty = Empties(board);
        // Twelve of the 36 cells are given.
        Assert.Equal(24, empty.Length);
        foreach (int given in Enumerable.Range(0, 36).Except(empty))
        {
            Assert.Equal(Answer(board, given), Shown(board, given));
            Assert.True(board.m_BackImage[given].Node.ActiveSelf);
        }

        // An empty cell goes round its colours and back.
        Fill(empty[0], 3);
        // Three taps go from empty to the first colour, the second, and empty again, which leaves
        // the cell ready for the loop below.
        Assert.Equal(C8OthelloLock.Empty, Shown(board, empty[0]));
        foreach (int cell in empty)
            Fill(cell, Answer(board, cell));
        // Nothing is pressed to confirm: the tap that completes the last cell has the board judged
        // at once.
        Assert.True(board.IsSolved);
        // The board seen from the room must show the last cell too, not only the close-up.
        Assert.Equal(
            Answer(board, empty[^1]),
            Array.IndexOf(board.m_Sprites, Player.Find($"FarBoard/Cell{empty[^1]}").Get<Image>().Picture)
        );
    }

    [Fact]
    public void AFullBoardThatBreaksARuleLightsItsMarksUntilTheFlashIsOver()
    {
        var board = Open<C8OthelloLock>("OpenOthello");
        int[] empty = Empties(board);
        // The point is kept now so that the later tap can go by place, without asking whether the
        // cell can be reached during the flash.
        var first = Player.Reach($"Othello/Board/Cell{empty[0]}").Point;
        // With the first colour in all 24 empty cells, some row must hold more than three of it,
        // as six rows of three allow only 18. The board is therefore wrong whichever of the three
        // was drawn.
        foreach (int cell in empty)
            Fill(cell, 1);
        Assert.False(board.IsSolved);
        int[] lit = [.. Enumerable.Range(0, 12).Where(mark => board.m_ErrorImage[mark].Node.ActiveSelf)];
        Assert.NotEmpty(lit);
        // The lit marks are gathered in rising order, so this also needs ErrorIndex to give its
        // marks in that order.
        Assert.Equal(C8OthelloLock.ErrorIndex(board.m_MyKey, 6), lit);

        // Taps wait for the flash; then the marks go out, the light stays on and the board is filled again.
        Player.TapAt(first);
        // A tap that counted would have turned the cell to the second colour.
        Assert.Equal(1, Shown(board, empty[0]));
        Player.Wait(1.2f);
        Assert.All(board.m_ErrorImage, mark => Assert.False(mark.Node.ActiveSelf));
        Assert.True(board.m_ErrorLight.Node.ActiveSelf);
        // From the first colour the three taps pass the second colour and empty and return to the
        // first. The board is then the same full one as before and must light the same marks.
        Fill(empty[0], 3);
        Assert.Equal(1, Shown(board, empty[0]));
        Assert.Equal(
            C8OthelloLock.ErrorIndex(board.m_MyKey, 6),
            Enumerable.Range(0, 12).Where(mark => board.m_ErrorImage[mark].Node.ActiveSelf)
        );

        // The reset is asked for only after the second flash has had its time.
        Player.Wait(1.2f);
        Player.ResetPuzzle();
        Assert.All(empty, cell => Assert.Equal(C8OthelloLock.Empty, Shown(board, cell)));
    }

    [Fact]
    public void ASkipShowsTheAnswerInTheCells()
    {
        var board = Open<C8OthelloLock>("OpenOthello", gold: 3);
        Player.PaySkip();
        Assert.True(board.IsSolved);
        // Answer looks up the board by m_CurrIndex, so the skip is checked against the board that
        // was drawn, given cells included.
        Assert.All(Enumerable.Range(0, 36), cell => Assert.Equal(Answer(board, cell), Shown(board, cell)));
    }

    [Fact]
    public void TheWrenchTightensThePartOnlyWhenItStopsInItsBand()
    {
        var box = Open<C8BBoxLock>("OpenBox", keys: "UseRVL_7GJZ_Wrenches2");
        // A function and not a stored value, because the part keeps moving and each wait and check
        // needs its height at that moment.
        float Y() => box.m_ComponentImage.Node.AnchoredPosition.Y;
        var press = Player.Reach("Box/Press").Point;
        Player.WaitUntil(() => Y() > 10);
        Player.TapAt(press);
        float stopped = Y();
        // A wrong stop holds the part for a while. It must still stand after 1.5 seconds and have
        // moved on by 2.5, so the two waits put the length of the pause between those times.
        Player.Wait(1.5f);
        Assert.Equal(stopped, Y());
        Assert.False(box.IsSolved);
        Player.Wait(1);
        Assert.NotEqual(stopped, Y());

        Player.WaitUntil(() => Y() is < -24 and > -36);
        Player.TapAt(press);
        Assert.True(box.IsSolved);
        // The lock counts as solved on the tap itself, while the key and the return of touch are
        // checked once the tightening has had time to end.
        Player.Wait(3.5f);
        Assert.True(DataMgr.IsDo("C8Box"));
        Assert.True(box.CanTouch);
    }

    [Fact]
    public void ABoxThatWasPaidForIsTightenedInItsBand()
    {
        var box = Open<C8BBoxLock>("OpenBox", gold: 3, keys: "UseRVL_7GJZ_Wrenches2");
        Player.PaySkip();
        Assert.Equal(box.m_Correct, box.m_ComponentImage.Node.AnchoredPosition.Y);
        Player.Wait(3.5f);
        // Checked a second time because the part must not drift from its place while the
        // tightening plays.
        Assert.Equal(box.m_Correct, box.m_ComponentImage.Node.AnchoredPosition.Y);
        Assert.True(DataMgr.IsDo("C8Box"));
        Assert.True(box.CanTouch);
    }

    [Fact]
    public void TheDoorOpensToAShotInItsWindowAndOnlyThreeShotsCountAsFair()
    {
        var door = Open<C8HHomeDoorLock>("OpenDoor", scene: "Home", keys: "UseRVL_8GJZ_Pistol1");
        float X() => door.m_AimAtImage[C8HHomeDoorLock.Sideways].Node.AnchoredPosition.X;
        float Y() => door.m_AimAtImage[C8HHomeDoorLock.UpAndDown].Node.AnchoredPosition.Y;
        var aim = Player.Reach("Door/Aim").Point;
        var holes = Player.Find("Door/Holes");
        // Each shot takes two taps: the first holds the sideways aim, the second holds the height
        // and fires. Letting go left of -100 is some 200 away from the window's middle at 100, so
        // the shot misses at any height.
        for (int shot = 1; shot <= 3; shot++)
        {
            Player.WaitUntil(() => X() < -100);
            Player.TapAt(aim);
            float held = X();
            Player.Wait(0.3f);
            Assert.Equal(held, X());
            Player.TapAt(aim);
            Assert.False(door.IsSolved);
            // Each miss leaves one more hole in the door.
            Assert.Equal(shot, holes.Children.Count);
        }

        // Coming back clears the holes but not the count of shots. The hit below is therefore the
        // fourth shot, which opens the door without recording M8BulletDoor3.
        Player.CloseCloseUp();
        Player.OpenCloseUp<C8HHomeDoorLock>("OpenDoor");
        Assert.Empty(holes.Children);
        // Fifteen either side lies well inside the window's 35, which leaves room for the aim to
        // move a little before the tap lands.
        Player.WaitUntil(() => MathF.Abs(X() - 100) < 15);
        Player.TapAt(aim);
        Player.WaitUntil(() => MathF.Abs(Y() - 40) < 15);
        Player.TapAt(aim);
        Assert.True(door.IsSolved);
        Assert.False(DataMgr.IsDo("M8BulletDoor3"));
    }

    [Fact]
    public void AHitWithinThreeShotsIsRecorded()
    {
        var door = Open<C8HHomeDoorLock>("OpenDoor", scene: "Home", keys: "UseRVL_8GJZ_Pistol1");
        // The up-and-down aim is not shown until the sideways one has been held.
        Assert.Equal(0, door.m_AimAtImage[C8HHomeDoorLock.UpAndDown].Alpha, 0.01);
        var aim = Player.Reach("Door/Aim").Point;
        Player.WaitUntil(() => MathF.Abs(door.m_AimAtImage[0].Node.AnchoredPosition.X - 100) < 15);
        Player.TapAt(aim);
        Player.WaitUntil(() => MathF.Abs(door.m_AimAtImage[1].Node.AnchoredPosition.Y - 40) < 15);
        Player.TapAt(aim);
        Assert.True(door.IsSolved);
        Assert.True(DataMgr.IsDo("M8BulletDoor3"));
    }

    [Fact]
    public void TheLightsFlashTheCodeThatTheLastSixPressesOrAConfirmMustMatch()
    {
        // Entered without Open, because the lights must be watched from the room before their
        // close-up is used.
        Run = new SavedGame { Chapter = 8, Keys = ["ExitPanelName8=Home"] }.Enter("bus");
        Player.Settle();
        var lights = (C8HHomePanel)PanelMgr.Instance.GetCurrentPanel()!;
        string code = lights.m_Lock.m_Key;
        Assert.Equal(6, code.Length);
        // The code has as many ones as other digits, three of each, so both lights take part in
        // it.
        Assert.Equal(3, code.Count(digit => digit == '1'));

        // The lights flash the digits in order, one light for each.
        Player.Tap("Window");
        var seen = new List<int>();
        bool[] wasLit = new bool[2];
        Player.WaitUntil(
            () =>
            {
                // A flash is noted only when a light passes from dim to lit, so a long flash
                // counts once. For a code that begins 001, light 0 must dim between its two
                // flashes to be noted twice.
                for (int light = 0; light < 2; light++)
                {
                    bool lit = lights.m_TrafficLight[light].Alpha > 0.9f;
                    if (lit && !wasLit[light])
                        seen.Add(light);
                    wasLit[light] = lit;
                }
                // The key is set when the flashing has been watched through, which ends the wait
                // with the whole code seen.
                return DataMgr.IsDo("C8HTrafficLightLockButton");
            },
            15
        );
        Assert.Equal(code, string.Concat(seen));

        var traffic = Player.OpenCloseUp<C8TrafficLightLock>("OpenLights");
        Player.Wait(1);
        Player.Tap($"Lights/Button{code[0] - '0'}");
        Assert.True(DataMgr.IsDo("C8HTrafficLightButton"));
        Player.Tap("Lights/Confirm");
        // One press is too short for the code, so the confirm fails and empties what was pressed.
        Assert.Equal("", traffic.m_MyKey);

        // A press that is not the code's first does no harm before it.
        Player.Tap($"Lights/Button{'1' - code[0]}");
        // The stray press before these differs from the code's first digit. After five more, the
        // last six presses begin with the stray one and cannot match; the sixth digit pushes it
        // out.
        foreach (char digit in code[..5])
            Player.Tap($"Lights/Button{digit - '0'}");
        Assert.False(traffic.IsSolved);
        Player.Tap($"Lights/Button{code[5] - '0'}");
        Assert.True(traffic.IsSolved);
    }

    [Fact]
    public void TheTabletsClockIsItsCodeAndTheGirlsCardIsFoundThreeTimes()
    {
        var pad = Open<C8PadLock>("OpenPad", scene: "Home");
        string clock = Player.Find("Pad/Screen/Clock").Get<Label>().Text;
        Assert.Equal(DeviceFace.Clock(Run.World.Clock.LocalNow), clock);
        Assert.NotEqual("", Player.Find("Pad/Screen/Date").Get<Label>().Text);

        Player.Tap("Pad/AppIcon");
        // 9999 is no time of day, so it is wrong whatever the clock shows.
        Player.Type("Pad/App/Code/Field", "9999");
        Player.Tap("Pad/App/Code/Enter");
        Assert.Equal("", pad.m_Field.Text);
        Assert.False(DataMgr.IsDo("OpenC7PadApp"));
        Player.Type("Pad/App/Code/Field", clock.Replace(":", ""));
        Player.Tap("Pad/App/Code/Enter");
        Assert.True(DataMgr.IsDo("OpenC7PadApp"));

        // A wrong card shows where she was, and the same stage is dealt again.
        Player.Tap("Pad/App/Card0");
        // The wait ends when the girl's card is face up, and the stage must still be the first.
        Player.WaitUntil(() => pad.m_Cads[C8PadLock.Girl].Picture == pad.m_CadSprite[C8PadLock.Girl]);
        Assert.Equal(0, pad.m_Index);
        for (int stage = 0; stage < C8PadLock.Stages; stage++)
        {
            // The next tap must wait until the stage has moved on and its cards have been dealt
            // and lie still.
            Player.WaitUntil(() => pad.m_Index == stage && !pad.IsMoving && pad.CanTouch);
            Assert.All(
                pad.m_Cads.Where(card => card.Node.ActiveSelf),
                card => Assert.Equal(pad.m_CadSprite[C8PadLock.Back], card.Picture)
            );
            Assert.Equal(stage == 0 ? 3 : 4, pad.m_Cads.Count(card => card.Node.ActiveSelf));
            // The card is found by its own name and not by its place, so the shuffle does not
            // matter here.
            Player.Tap($"Pad/App/Card{C8PadLock.Girl}");
            Assert.Equal(stage == C8PadLock.Stages - 1, pad.IsSolved);
        }
    }

    [Fact]
    public void ASkipDuringTheShuffleTurnsEveryCardToItsOwnFace()
    {
        // With the app already opened in the save, the code is not asked for again.
        var pad = Open<C8PadLock>("OpenPad", gold: C8PadLock.SkipPrice, scene: "Home", keys: "OpenC7PadApp");
        Assert.False(pad.m_AppPassword.Node.ActiveSelf);
        Player.Tap("Pad/AppIcon");
        // Card 0 showing its back means that the faces have been hidden; half a second later the
        // skip falls within the shuffle.
        Player.WaitUntil(() => pad.m_Cads[0].Picture == pad.m_CadSprite[C8PadLock.Back]);
        Player.Wait(0.5f);
        Player.PaySkip();
        Assert.True(pad.IsSolved);
        Assert.True(DataMgr.IsDo("C8PadUseSkip"));
        Player.Wait(1.2f);
        // The first stage deals three cards, so only those are compared, each with the face of its
        // own index.
        Assert.All(pad.m_Cads[..3].Index(), card => Assert.Equal(pad.m_CadSprite[card.Index], card.Item.Picture));
        Assert.False(Player.Sees("Window_Common*/Skip"));
    }
}
