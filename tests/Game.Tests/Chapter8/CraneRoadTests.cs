/*
 * Plays chapter 8 through a simulated player and checks what is saved, shown and said after each
 * step. Each test builds a SavedGame whose Keys put the story at a chosen point, enters it to fill
 * Run, and then acts through Player, which is read from Run and so works only once Run is set.
 * Progress keys are the state that tests and game share: a test starts from some and reads others
 * back with DataMgr.IsDo. Tests that restart the chapter do so to show that the saved keys alone
 * rebuild the scene.
 */
using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Game.Tests;

/// <summary>Silas Crane's memory, played on the shipped content: what it costs to skip, and what the hints say along it.</summary>
public sealed class CraneRoadTests : IDisposable
{
    /// <summary>
    /// Null until the test body assigns it: the starting save differs from test to test, so it
    /// cannot be built once in a field initialiser.
    /// </summary>
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    /// <summary>
    /// The null check matters when entering the saved game throws before Run is set. Without it a
    /// second exception from here would cloud the real failure.
    /// </summary>
    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 8, Gold = 50 }.Enter();
        // The bus's door is skipped at its game-over panel, which is not a row of the table.
        ChapterRoad.SkipsEveryLockForItsPrice(Run, 8, Chapter8Road.Goals, besides: GameOverPanel.SkipPrice);
    }

    [Fact]
    public void EveryStepAfterTheFilmHasAHintUntilItIsDone()
    {
        Run = new SavedGame { Chapter = 8 }.Enter();
        // Fetched once, before the loop. The conditions are evaluated against current progress on
        // each pass, so the same list serves from the first goal to the last.
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(8)!;
        // The transformations are found by watching, and their table has hints of its own.
        foreach (var goal in Chapter8Road.Goals.Skip(1).Where(goal => !goal.Name.StartsWith("C8Transformation")))
        {
            // This has to come before the goal is pursued, since pursuing it may meet the very
            // condition looked for. The hint must be both unfinished and applicable at this
            // moment.
            Assert.Contains(hints, hint => !ProgressKeys.AreMet(hint.Condition) && hint.AppliesNow());
            goal.Pursue(Player);
        }
        // With the road walked, a hint whose condition is still unmet would stay open for ever;
        // the message gives its ID.
        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }

    /// <summary>
    /// The lists build on one another: ToTheStreet starts with these keys and ToSilasButTheCard
    /// starts with ToTheStreet. A key changed here therefore changes the start of every row in
    /// HintsAlongTheHall.
    /// </summary>
    static readonly string[] ToTheHall =
    [
        "M8IndoorCG",
        "CompleteRubbish",
        "C8UncoverShoebox",
        "C8TapeBox",
        "CompleteMouseMove",
        "C8PlayTape",
        "OpenC8Nursery",
    ];

    static readonly string[] ToTheStreet =
    [
        .. ToTheHall,
        "C8HTrafficLightLockButton",
        "C8HTrafficLight",
        "UseRVL_8GJZ_Pistol1",
        "C8HomeDoor",
        "OpenC8Pad",
    ];

    /// <summary>
    /// Leaves out C8FoundCard, the key set by tapping her card on the tablet, so that one step is
    /// still open when the hint is asked for.
    /// </summary>
    static readonly string[] ToSilasButTheCard =
    [
        .. ToTheStreet,
        "OpenC8Street",
        "TakeRVL_8JZ_Wrench",
        "UseRVL_7GJZ_Wrenches2",
        "C8Box",
        "C8Bus",
        "C8Othello",
        "C8FoundCape",
        "C8FoundTimetable",
        "C8FoundTelephone",
    ];

    /// <summary>
    /// The columns are the scene, the progress keys, whether the tablet is opened first, and the
    /// hint expected. The first two rows differ only in the tablet, so 8_007 against 8_011 shows
    /// that the open close-up alone changes the choice.
    /// </summary>
    public static TheoryData<string, string[], bool, string> HintsAlongTheHall =>
        new()
        {
            // The hall has two ways through it: the lights to the front door, and her tablet.
            { "Home", ToTheHall, false, "8_007" },
            { "Home", ToTheHall, true, "8_011" },
            // Out in the street the tablet, once looked at and left, waits for the end of the road.
            { "HomeStreet", ToTheStreet, false, "8_014" },
            { "Coach", ToSilasButTheCard, false, "8_020" },
        };

    [Theory]
    [MemberData(nameof(HintsAlongTheHall))]
    public void TheHintForSaleIsTheOneForWhereSheIs(string scene, string[] keys, bool atTheTablet, string hint)
    {
        // The scene goes in as a key of its own, for instance "ExitPanelName8=Coach", ahead of the
        // progress keys. The gold is there to pay for the hint.
        Run = new SavedGame
        {
            Chapter = 8,
            Gold = 5,
            Keys = [$"ExitPanelName8={scene}", .. keys],
        }.Enter();
        Player.Settle();
        if (atTheTablet)
            Player.OpenCloseUp("Home/Tablet");
        // Opened after the tablet, because the hint on sale depends on what is open at that
        // moment.
        Player.OpenHints();
        Player.BuyHint();
        // The hint just bought is expected at the end of the list, so the last entry is the one
        // compared.
        Assert.Equal(hint, TipManager.Instance.m_GameTips[^1].ID);
    }

    [Fact]
    public void TheRecorderWaitsForTheMiceAndTheShoeboxForTheRubbish()
    {
        // The tape is in the bag, but no mouse has gone home and no rubbish is put away, so both
        // the recorder and the shoebox still have to refuse.
        Run = new SavedGame
        {
            Chapter = 8,
            Keys = ["M8IndoorCG", "C8TapeBox"],
            Bag = ["RVL_8IN_Tape"],
        }.Enter();
        Player.UseOn("RVL_8IN_Tape", "DriverRoom/Recorder");
        Player.Tap("DriverRoom/Shoebox");
        Assert.False(DataMgr.IsDo("C8PlayTape"));
        Assert.False(DataMgr.IsDo("C8UncoverShoebox"));

        Player.Tap("DriverRoom/Mouse1");
        Player.SettleThroughFilms();
        // One mouse out of two must not complete the step; only the second may set the key.
        Assert.False(DataMgr.IsDo("CompleteMouseMove"));
        Player.Tap("DriverRoom/Mouse2");
        Player.SettleThroughFilms();
        Assert.True(DataMgr.IsDo("CompleteMouseMove"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void ATapeDraggedFromTheBagDoesWhatTakingItInHandAndTappingWould()
    {
        // C8Mouse1 is already done, so the recorder refuses the tape at first and a single tap on
        // Mouse2 later is enough to make it accept.
        Run = new SavedGame
        {
            Chapter = 8,
            Keys = ["M8IndoorCG", "C8TapeBox", "C8Mouse1"],
            Bag = ["RVL_8IN_Tape"],
        }.Enter();
        Player.Settle();
        var tape = Player.Bag.GetItemByName("RVL_8IN_Tape")!;
        // Finds the target anew for each drag, while the tape is the one item looked up above.
        void DragTapeTo(string onto) => Player.Drag(tape.m_Trigger.Node, Player.Find(onto));

        // Dropped on a thing that refuses it, it says why and goes back to the bag, not left lit in hand.
        DragTapeTo("DriverRoom/Recorder");
        Assert.Equal(
            ("8_006".ToLanguage(), false),
            (UIRoot.Instance.m_TopText.Text, Player.Bag.IsSelect("RVL_8IN_Tape"))
        );
        // Full opacity shows that the icon in the bag is restored after the refused drop.
        Assert.Equal(1, tape.m_Icon.Alpha);

        // Dropped back on the bag, it is left as it was; and a drag that set off along the list only scrolls it.
        Player.Bag.CancelUnSelect();
        Player.DragBy(tape.m_Trigger.Node, new Vector2(-30, 0));
        Assert.False(Player.Bag.IsSelect("RVL_8IN_Tape"));
        // The path sets off 40 units down along the list before it turns to the recorder. Its
        // first leg makes it a scroll, so ending over the recorder must not take the tape in hand.
        var grip = Player.Reach(tape.m_Trigger.Node);
        Player.DragAlong([grip, grip + new Vector2(0, -40), Player.Reach(Player.Find("DriverRoom/Recorder"))]);
        Assert.False(Player.Bag.IsSelect("RVL_8IN_Tape"));

        // The last condition is met here, so the same drag that was refused above now plays the
        // tape and uses it up.
        Player.Tap("DriverRoom/Mouse2");
        Player.SettleThroughFilms();
        DragTapeTo("DriverRoom/Recorder");
        Player.SettleThroughFilms();
        Assert.True(DataMgr.IsDo("C8PlayTape"));
        Assert.False(Player.Bag.HasItem("RVL_8IN_Tape"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void AnItemPutToUseLeavesTheHandAtOnceAndTheBagAtTheEnd()
    {
        // CompleteMouseMove is given from the start, so the first tap on the recorder is accepted.
        Run = new SavedGame
        {
            Chapter = 8,
            Keys = ["M8IndoorCG", "C8TapeBox", "CompleteMouseMove"],
            Bag = ["RVL_8IN_Tape"],
        }.Enter();
        Player.Settle();
        Player.Select("RVL_8IN_Tape");
        var tape = Player.Bag.GetItemByName("RVL_8IN_Tape")!;
        Assert.Equal(("RVL_8IN_Tape".ToLanguage(), true), (UIRoot.Instance.m_TopText.Text, tape.m_OutLine.Enabled));

        // The lullaby and the talk that follows it play with the tape no longer lit, nor its name up.
        Player.Tap("DriverRoom/Recorder");
        // Read straight after the tap with no wait between, so a highlight cleared only when the
        // film ends would fail here.
        Assert.False(UIRoot.Instance.m_TopText.Enabled);
        Assert.False(tape.m_OutLine.Enabled);
        // The dialogue marks a point in the middle of the sequence: the tape must still be in the
        // bag here, and be gone only once everything has played out.
        Player.WaitUntil(() => Player.Dialogue != null);
        Assert.True(Player.Bag.HasItem("RVL_8IN_Tape"));
        Player.SettleThroughFilms();
        Assert.True(DataMgr.IsDo("C8PlayTape"));
        Assert.False(Player.Bag.HasItem("RVL_8IN_Tape"));
    }

    [Fact]
    public void TheRubbishPutAwayAndTheMiceSentHomeShowItAndSaySoWhenTheLastIsDone()
    {
        Run = new SavedGame { Chapter = 8, Keys = ["M8IndoorCG"] }.Enter();
        Player.Settle();
        var top = UIRoot.Instance.m_TopText;
        foreach (int n in (int[])[1, 2])
        {
            Assert.False(Player.Sees($"DriverRoom/MouseEyes{n}"));
            Player.Tap($"DriverRoom/Mouse{n}");
            Player.SettleThroughFilms();
            Assert.True(Player.Sees($"DriverRoom/MouseEyes{n}"));
            // One assertion covers both cases: after mouse 1 the line must not be up, after mouse
            // 2 it must. Testing only the last pass would miss a line said too early.
            Assert.Equal(n == 2, top.Enabled && top.Text == "8_017".ToLanguage());
        }
        foreach (int n in (int[])[1, 2, 3])
        {
            Assert.False(Player.Sees($"DriverRoom/InBin{n}"));
            Player.Drag($"DriverRoom/Rubbish{n}", "DriverRoom/Bin");
            // The key is set some time after the drop, so it is waited for before the scene is
            // read.
            Player.WaitUntil(() => DataMgr.IsDo($"C8Rubbish{n}"));
            Player.Settle();
            Assert.True(Player.Sees($"DriverRoom/InBin{n}"));
            Assert.Equal(n == 3, top.Enabled && top.Text == "8_016".ToLanguage());
        }

        // Done, they stay so on coming back.
        Run.RestartInChapter();
        // The pieces are found again in the restarted scene, where only the saved progress can
        // have made them visible.
        Assert.All(
            (string[])["MouseEyes1", "MouseEyes2", "InBin1", "InBin2", "InBin3"],
            piece => Assert.True(Player.Sees($"DriverRoom/{piece}"))
        );
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void RubbishDroppedInTheBinButQuitBeforeItIsPutAwayIsThereToBeDraggedAgain()
    {
        Run = new SavedGame { Chapter = 8, Keys = ["M8IndoorCG"] }.Enter();
        Player.Settle();
        const string Paper = "DriverRoom/Rubbish1";
        // Noted before the paper is moved, to compare with its place after the restart.
        var start = Player.Find(Paper).AnchoredPosition;
        // A tap says where it goes; the drag there is no tap, and says nothing.
        Player.Tap(Paper);
        Assert.Equal("8_015".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        // Cleared so that anything the drag says would show; otherwise the tap's own line would
        // still be up and the check below could not tell them apart.
        UIRoot.Instance.m_TopText.Text = "";
        Player.Drag(Paper, "DriverRoom/Bin");
        Assert.Equal("", UIRoot.Instance.m_TopText.Text);
        // Dropped but not yet recorded: this is the gap in which the restart below falls. If the
        // key were set at once, the test would no longer cover an interrupted drop.
        Assert.False(DataMgr.IsDo("C8Rubbish1"));

        Run.RestartInChapter();
        Assert.Equal(start, Player.Find(Paper).AnchoredPosition);
        Player.Drag(Paper, "DriverRoom/Bin");
        // This time the key is awaited before restarting, so the paper must stay away.
        Player.WaitUntil(() => DataMgr.IsDo("C8Rubbish1"));
        Run.RestartInChapter();
        Assert.False(Player.Sees(Paper));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void TheClampRattlesAtOnceAndStopsWhereTheFingerComesDown()
    {
        Run = new SavedGame
        {
            Chapter = 8,
            Keys = ["ExitPanelName8=HomeStreet", "M8IndoorCG", "C8HomeDoor", "C8FoundCard", "TakeRVL_8JZ_Wrench"],
            Bag = ["RVL_8JZ_Wrench"],
        }.Enter();
        Player.Settle();
        Player.UseOn("RVL_8JZ_Wrench", "HomeStreet/Box");
        var box = Player.Find("StreetBoxLock").Get<C8BBoxLock>();
        var part = box.m_ComponentImage;
        HashSet<Picture?> seen = [];
        // Samples the picture 20 times, 0.05 s apart, which makes one second. The set keeps
        // distinct pictures, so a count of 2 means that the clamp switches between two frames and
        // is not still.
        for (int i = 0; i < 20; i++, Player.Wait(0.05f))
            seen.Add(part.Picture);
        Assert.Equal(2, seen.Count);

        // On its way down, just inside the lower chalk mark: a click that lifts a fifth of a second later would find
        // it at the bottom of its rail.
        float last = part.Node.AnchoredPosition.Y;
        // The condition keeps state: last is updated at every poll, so falling compares
        // neighbouring polls. From -44 to -47 is falling and inside the range, so it passes; from
        // -53 to -50 is inside the range but rising, so it does not.
        Player.WaitUntil(() =>
        {
            float now = part.Node.AnchoredPosition.Y;
            bool falling = now < last;
            last = now;
            return falling && now is < -46 and > -52;
        });
        Player.Press(Player.Reach("StreetBoxLock/Press").Point);
        // Checked while the finger is still down, which proves that the press solves the lock and
        // not the release 0.2 s later.
        Assert.True(box.IsSolved);
        Player.Wait(0.2f);
        Player.Release();
        Player.WaitUntil(() => !box.m_IsOpen && Player.IsInputFree);
        Assert.True(DataMgr.IsDo("C8Box"));
        Assert.True(Player.Sees("HomeStreet/LightsOn"));

        // Opened again, the mended box stays still.
        Player.Tap("HomeStreet/BoxOpen");
        // Two readings half a second apart must be exactly equal, so even a slight movement fails.
        float mended = part.Node.AnchoredPosition.Y;
        Player.Wait(0.5f);
        Assert.Equal(mended, part.Node.AnchoredPosition.Y);
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void TheFrontDoorsLinesRestOnThePlateLongEnoughToCatchAndActAsTheFingerComesDown()
    {
        Run = new SavedGame
        {
            Chapter = 8,
            Keys = ["ExitPanelName8=Home", "M8IndoorCG", "D8_003", "UseRVL_8GJZ_Pistol1"],
        }.Enter();
        Player.Settle();
        var door = Player.OpenCloseUp<C8HHomeDoorLock>("Home/DoorAim");
        Player.WaitForInput();
        var aim = Player.Reach("FrontDoorLock/Aim").Point;
        // The excursion is used below as the half-width of the plate: a line is over it while its
        // distance from the plate's centre is smaller than this.
        var (plate, half) = (door.m_AimAtPoint, door.m_Excursion);
        float Across() => door.m_AimAtImage[C8HHomeDoorLock.Sideways].Node.AnchoredPosition.X;
        float Down() => door.m_AimAtImage[C8HHomeDoorLock.UpAndDown].Node.AnchoredPosition.Y;

        // Over two rounds of each sweep, the line rests on the plate for a fair while at every pass, and never jumps.
        void OverThePlate(Func<float> where, float target, float seconds, float atLeast)
        {
            // One entry for each pass over the plate, in seconds. A pass opens with a zero that is
            // overwritten at each further step, so the entry ends up holding the full length.
            List<float> passes = [];
            float last = where();
            int run = 0;
            // Runs for twice the given time, one clock step at a time: seconds: 2 watches the line
            // for 4 s. Sampling every step is what lets the jump check see each movement.
            for (int step = 0; step < seconds * 2 * Clock.StepsPerSecond; step++)
            {
                Player.Wait(1f / Clock.StepsPerSecond);
                float now = where();
                Assert.True(MathF.Abs(now - last) < 25, $"the line jumped from {last} to {now}");
                last = now;
                // Counts steps in a row over the plate and falls back to 0 on leaving it. At 60
                // steps a second, for example, 27 steps in a row would make a pass of 0.45 s.
                run = MathF.Abs(now - target) < half ? run + 1 : 0;
                if (run == 1)
                    passes.Add(0);
                if (run > 0)
                    passes[^1] = (float)run / Clock.StepsPerSecond;
            }
            Assert.Equal(2, passes.Count(pass => pass > 0.05f));
            // The last pass is left out because the end of the loop may cut it short.
            Assert.All(passes.SkipLast(1), pass => Assert.True(pass >= atLeast, $"over the plate for {pass} s"));
        }
        OverThePlate(Across, plate.X, seconds: 2, atLeast: 0.45f);
        Player.WaitUntil(() => MathF.Abs(Across() - plate.X) < 10);
        Player.Press(aim);
        // The index has moved on before the finger lifts, so the first line is caught by the press
        // itself.
        Assert.Equal(1, door.m_Index);
        Player.Wait(0.15f);
        Player.Release();
        OverThePlate(Down, plate.Y, seconds: 1, atLeast: 0.3f);

        // Each line is held and fired as the finger comes down, not as a click lifts.
        Player.WaitUntil(() => MathF.Abs(Down() - plate.Y) < 8);
        Player.Press(aim);
        // The second press also counts before its release, and with both lines caught the lock is
        // solved.
        Assert.True(door.IsSolved);
        Player.Wait(0.15f);
        Player.Release();
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void TheTabletPointsAtItsOwnClockAndSaysSoWhenTheCodeIsWrong()
    {
        // D8_039 is not among the keys, so the first tap on the tablet brings a dialogue, after
        // which that key is set. OpenTablet supplies it to skip this step.
        Run = new SavedGame { Chapter = 8, Keys = ["ExitPanelName8=Home", "M8IndoorCG", "D8_003"] }.Enter();
        Player.Settle();
        Player.Tap("Home/Tablet");
        Player.WaitUntil(() => Player.Dialogue != null);
        Player.Settle();
        Assert.True(DataMgr.IsDo("D8_039"));
        // The code is read from the tablet's own clock, so the test holds whatever time is shown.
        string clock = Player.Find("TabletLock/Screen/Clock").Get<Label>().Text;

        Player.Tap("TabletLock/AppIcon");
        Player.WaitForInput();
        // The cards wait under the code's panel, which takes the taps meant for it.
        Player.TapAt(Screen.FromWorld(Player.Find("TabletLock/App/Card1").WorldBounds.Center));
        // Gives a tap that got through to a card time to raise an error before the errors are
        // checked.
        Player.Wait(0.5f);
        Assert.Empty(Run.Errors);
        // Picks a time that cannot match the clock: when it shows 09:40 the wrong code is 10:05,
        // otherwise it is 09:40.
        string wrong = clock == "09:40" ? "10:05" : "09:40";
        Player.Type("TabletLock/App/Code/Field", wrong);
        Assert.Equal(wrong, Player.Find("TabletLock/App/Code/Field").Get<InputField>().Text);
        Player.Tap("TabletLock/App/Code/EnterKey");
        Assert.Equal("8_032".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Assert.False(DataMgr.IsDo("OpenC7PadApp"));

        // The time as its clock writes it, colon and all.
        Player.Type("TabletLock/App/Code/Field", clock);
        Player.Tap("TabletLock/App/Code/EnterKey");
        Assert.True(DataMgr.IsDo("OpenC7PadApp"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void TheShoeboxLookedIntoAgainShowsItsTapesUnderTheirPictures()
    {
        Run = new SavedGame
        {
            Chapter = 8,
            Keys = ["M8IndoorCG", "CompleteRubbish", "C8UncoverShoebox", "C8TapeBox"],
        }.Enter();
        Player.Settle();
        var box = Player.OpenCloseUp<M8ICassetteLock>("DriverRoom/ShoeboxOpen");
        // Each number in m_Key selects a picture: if the first is 2, the first image must show
        // m_MaskSprite[2]. The sequences are compared in order, so the right pictures in the wrong
        // places fail.
        Assert.Equal(box.m_Key.Select(tip => box.m_MaskSprite[tip]), box.m_MaskImage.Select(image => image.Picture));
    }

    [Fact]
    public void TheTabletIsNotPutDownBetweenItsCodeAndItsDeal()
    {
        var pad = OpenTablet(C8PadLock.SkipPrice);
        var root = UIRoot.Instance;
        // Takes whichever way out is enabled, the button or the mask. This point and the home
        // key's are noted before the code is entered, since the taps during the fade go by
        // position.
        var wayOut = Player.Reach((root.m_PopCloseButton.Enabled ? root.m_PopCloseButton : root.m_PopCloseMask).Node);
        var home = Player.Reach("TabletLock/HomeKey").Point;
        Player.Tap("TabletLock/AppIcon");
        Player.WaitForInput();
        Player.Type("TabletLock/App/Code/Field", Player.Find("TabletLock/Screen/Clock").Get<Label>().Text);
        Player.Tap("TabletLock/App/Code/EnterKey");

        // Put down, or sent home, as the code's panel fades: the deal that follows would run unseen, holding up the
        // hall for seconds and leaving the tablet's skip for sale in it.
        Player.Wait(0.2f);
        Player.TapAt(wayOut);
        Player.TapAt(home);
        Assert.True(pad.m_IsOpen);
        // Three cards in m_MyKey, touch allowed and nothing moving together mean that the deal is
        // over.
        Player.WaitUntil(() => pad.m_MyKey.Length == 3 && pad.CanTouch && !pad.IsMoving, patience: 20);
        // Still in the app, so the tap on the home key was ignored as well as the one on the way
        // out.
        Assert.Equal(IpadAppState.IpadeAppStateApp, pad.m_State);
        Player.CloseCloseUp();
        Assert.True(pad.CanTouch);
        Assert.False(Player.Sees("Window_Common*/Skip"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void EachPressOfTheDrawersButtonsLightsASocketAndAWrongTurnOfTheKnobEmptiesThem()
    {
        Run = new SavedGame { Chapter = 8, Keys = ["ExitPanelName8=Home", "M8IndoorCG", "D8_003"] }.Enter();
        Player.Settle();
        var drawer = Player.OpenCloseUp<C8TrafficLightLock>("Home/Drawer");
        // Reads only the lit sockets, in order, and writes the first press picture as 0 and any
        // other as 1, to match the digits of the code.
        string[] Marks() =>
            [
                .. drawer
                    .m_PressMarks.Where(mark => mark.Node.IsActive)
                    .Select(mark => mark.Picture == drawer.m_PressPictures[0] ? "0" : "1"),
            ];
        Assert.Empty(Marks());
        // Seven presses that never hold the code: the sockets keep the last six, oldest on the left.
        string presses = drawer.m_Key[0] == '0' ? "1111111" : "0000000";
        foreach (var (count, press) in presses.Index())
        {
            Player.Tap(press == '0' ? "HallDrawerLock/Red" : "HallDrawerLock/Green");
            // The expected marks are a window over the presses so far. After the third press
            // (count 2) it is [0..3], three marks; after the seventh (count 6) it is [1..7], the
            // last six.
            Assert.Equal(presses[Math.Max(0, count + 1 - 6)..(count + 1)].Select(c => c.ToString()), Marks());
        }
        Player.Tap("HallDrawerLock/Knob");
        Assert.Empty(Marks());
        Assert.False(drawer.IsSolved);
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void ASkipWhileTheCodeIsAskedLeavesNoUndealtCardOverHers()
    {
        var pad = OpenTablet(C8PadLock.SkipPrice);
        Player.Tap("TabletLock/AppIcon");
        Player.WaitForInput();
        // Makes sure that the code's panel is up when the skip is paid, which is the case under
        // test.
        Assert.True(Player.CanReach("TabletLock/App/Code/EnterKey"));
        Player.PaySkip();
        Player.WaitUntil(() => Player.CanReach("TabletLock/Found"));
        // Leaves time for any card still on its way to appear before the cards are checked.
        Player.Wait(1.2f);
        Assert.True(pad.IsSolved);
        Assert.DoesNotContain(pad.m_Cads, card => card.Node.IsActive);
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void ACardChangesFaceOnlyEdgeOnAndHerCardAfterASkipSaysToTapIt()
    {
        // With OpenC7PadApp already done, the app icon leads to the deal without asking for the
        // code.
        var pad = OpenTablet(C8PadLock.SkipPrice, "OpenC7PadApp");
        Player.Tap("TabletLock/AppIcon");
        Player.WaitUntil(() => pad.m_Cads[0].Picture == pad.m_CadSprite[C8PadLock.Back] && Player.IsInputFree);

        // A wrong card turns up, then hers; each changes its picture only while edge-on, and none but on the deck as
        // the round is dealt again.
        var shown = pad.m_Cads.Select(card => card.Picture).ToArray();
        // Faults are gathered, not asserted on the spot, because Watch runs inside a wait
        // condition; the final check then lists them together.
        List<string> faults = [];
        // Called at every poll. It compares each card with the picture last seen on it, notes a
        // change made in plain view, and returns whether the round is dealt and ready again.
        bool Watch()
        {
            foreach (var (index, card) in pad.m_Cads.Index())
            {
                var node = card.Node;
                bool dealt = Vector2.Distance(node.AnchoredPosition, pad.m_initPoint) < 1;
                // A change is allowed on an inactive card, on one no wider than 0.01, which is
                // edge-on, and on one within a unit of the deck.
                if (card.Picture != shown[index] && node.ActiveSelf && node.Size.X > 0.01f && !dealt)
                    faults.Add($"card {index} became {card.Picture!.Name} at width {node.Size.X}");
                shown[index] = card.Picture;
            }
            return pad.m_Cads[0].Picture == pad.m_CadSprite[C8PadLock.Back] && Player.IsInputFree;
        }
        // Chooses a card that is not hers: card 2 when hers is at 0, otherwise card 0.
        Player.Tap($"TabletLock/App/Card{(pad.GetKeyIndex(C8PadLock.Girl) == 0 ? 2 : 0)}");
        // Watch stands first so that it runs at every poll; after the picture test it would be
        // skipped until her card showed, and changes before that would go unseen.
        Player.WaitUntil(() => !Watch() && pad.m_Cads[C8PadLock.Girl].Picture == pad.m_CadSprite[C8PadLock.Girl]);
        Player.WaitUntil(Watch, patience: 30);
        Assert.Empty(faults);

        // Skipped, the game ends on her card with nothing tapped: it says what it waits for until it is tapped.
        Player.PaySkip();
        Player.WaitUntil(() => Player.CanReach("TabletLock/Found"));
        Assert.Equal("8_429".ToLanguage(), Player.Find("TabletLock/Found/Keep").Get<Label>().Text);
        Player.Tap("TabletLock/Found");
        Assert.True(DataMgr.IsDo("C8FoundCard"));
        Assert.False(Player.Sees("TabletLock/Found/Keep"));
        Assert.Empty(Run.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShelterNoticeGivesTheRuleAndOnceTheBusIsDueKeepsItsDoorToo(bool due)
    {
        // C8Box is the only difference between the two cases, so it alone decides whether the
        // notice opens the door.
        string[] keys = ["ExitPanelName8=HomeStreet", "M8IndoorCG", "D8_004", .. due ? (string[])["C8Box"] : []];
        Run = new SavedGame { Chapter = 8, Keys = keys }.Enter();
        Player.Settle();
        Player.TapAt(Screen.FromWorld(Player.Find("HomeStreet/Notice").WorldBounds.Center));
        Player.Wait(0.5f);
        Assert.Equal(due, Player.Sees("BusDoorLock"));
        if (due)
        {
            // Said under the door's frame, so that nothing covers the frame's top or its close button.
            Assert.False(UIRoot.Instance.m_TopText.Enabled && UIRoot.Instance.m_TopText.Text == "8_046".ToLanguage());
            var notice = Player.Find("BusDoorLock/Notice/Text");
            Assert.True(Player.Sees("BusDoorLock/Notice/Text"));
            Assert.Equal("8_046".ToLanguage(), notice.Get<Label>().Text);
            var text = notice.WorldBounds;
            var close = UIRoot.Instance.m_PopCloseButton.Node.WorldBounds;
            var frame = Player.Find("BusDoorLock/Stage").WorldBounds;
            // No overlap in height: the text must end below the frame or start above it. Text from
            // 10 to 40 clears a frame that starts at 50, but not one from 30 to 90.
            Assert.True(text.Max.Y <= frame.Min.Y || text.Min.Y >= frame.Max.Y);
            Assert.True(text.Max.Y <= close.Min.Y || text.Min.Y >= close.Max.Y);
            Player.CloseCloseUp();
            Assert.False(Player.Sees("BusDoorLock"));
        }
        else
            Assert.Equal("8_046".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void TheTabletsCodeCanBeTappedOnItsNumberPad()
    {
        var pad = OpenTablet(gold: 0);
        // The pad is tapped digit by digit, so the colon is dropped: 09:40 becomes 0940.
        string code = Player.Find("TabletLock/Screen/Clock").Get<Label>().Text.Replace(":", "");
        Player.Tap("TabletLock/AppIcon");
        Player.WaitForInput();
        void Press(string keys)
        {
            foreach (char key in keys)
                Player.Tap($"TabletLock/App/Code/Pad/{(key == '<' ? "Erase" : $"Key{key}")}");
        }

        // Each digit goes on the end, the back key takes the last away, and the field holds no more than a time.
        Press($"{code[..2]}9<{code[2..]}0000");
        // For 0940 the keys are 0, 9, 9, erase, 4, 0 and four zeros. The field stops at five
        // characters, the length of 09:40, so it holds 09400 and one erase leaves the code.
        Assert.Equal(code + "0", pad.m_Field.Text);
        Press("<");
        Assert.Equal(code, Player.Find("TabletLock/App/Code/Field/Typed").Get<Label>().Text);
        Player.Tap("TabletLock/App/Code/EnterKey");
        Assert.True(DataMgr.IsDo("OpenC7PadApp"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void TheLampBoardReadsFromTheTopLeftAsItsRulesSayAndComesBackLitAfterARestart()
    {
        Run = new SavedGame { Chapter = 8, Keys = ["ExitPanelName8=Coach", "M8IndoorCG", "C8Box", "C8Bus"] }.Enter();
        Player.Settle();
        var board = Player.OpenCloseUp<C8OthelloLock>("Coach/LampBoard");
        // The rules compare every row with the top one and every column with the left one: the board's first of each.
        Vector2 Cell(Image[] cells, int cell) => cells[cell].Node.WorldPosition;
        // The cells run row by row, six to a row: 0 and 30 are the first cells of the top and
        // bottom rows, and 5 ends the top row. A greater Y is higher up.
        foreach (var cells in (Image[][])[board.m_SpriteImage, board.m_MainSpriteImage])
        {
            Assert.True(Cell(cells, 0).Y > Cell(cells, 30).Y, "the first row is not at the top");
            Assert.True(Cell(cells, 0).X < Cell(cells, 5).X, "the first column is not on the left");
        }
        Assert.True(Cell(board.m_ErrorImage, 0).Y > Cell(board.m_ErrorImage, 5).Y, "the first row's mark is low");

        Chapter8Locks.LightTheLamps(Player, board);
        Assert.True(board.IsSolved);
        Run.RestartInChapter();
        Player.Settle();
        // Opened anew after the restart, so the pictures compared below come from saved progress
        // and not from the moves just played.
        board = Player.OpenCloseUp<C8OthelloLock>("Coach/LampBoard");
        int[] answer = board.m_Keys[board.m_CurrIndex].Array;
        // Turns a cell's picture back into its number. An unknown picture gives -1, which matches
        // no sprite's index.
        int Lit(Image cell) => Array.IndexOf(board.m_Sprites, cell.Picture);
        Assert.Equal(answer, board.m_SpriteImage.Select(Lit));
        Assert.Equal(answer, board.m_MainSpriteImage.Select(Lit));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void TheCapeOnTheBackSeatTakesATapAnywhereItIsDrawn()
    {
        Run = new SavedGame
        {
            Chapter = 8,
            Keys = ["ExitPanelName8=Coach", "M8IndoorCG", "C8Box", "C8Bus", "C8Othello"],
        }.Enter();
        Player.ReadDialogue();
        Player.Settle();
        // The passengers' rectangle runs over the lower half of the cape; only their drawn shapes may stand in front.
        var cape = Player.Find("Coach/Cape");
        Player.Reach(cape);
        // Aims 20 units below the cape's centre, in the half that the passengers' rectangle
        // covers.
        var hit = Run.World.Pointer.HitAt(Screen.FromWorld(cape.WorldBounds.Center + new Vector2(0, -20)));
        var under = hit;
        // The hit may be a child of the cape, so the parents are climbed until the cape or the top
        // is reached. Ending at null means that something else took the tap, and its path is
        // reported.
        while (under != null && under != cape)
            under = under.Parent;
        Assert.True(under == cape, hit?.Path);
    }

    /// <summary>Silas's hall with the tablet found, and the tablet opened.</summary>
    C8PadLock OpenTablet(int gold, params string[] keys)
    {
        // D8_039 is included so that the tablet opens without its first dialogue. The caller's
        // keys come last and can move progress further, as OpenC7PadApp does.
        Run = new SavedGame
        {
            Chapter = 8,
            Gold = gold,
            Keys = ["ExitPanelName8=Home", "M8IndoorCG", "D8_003", "D8_039", .. keys],
        }.Enter();
        Player.Settle();
        return Player.OpenCloseUp<C8PadLock>("Home/Tablet");
    }
}
