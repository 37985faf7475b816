/*
 * Checks puzzle locks, chiefly the row of four lamps and the strongbox's rocker, from the first
 * tap to the saved result. OpenLamps enters with SawMap done, without which the lamps cannot be
 * solved, and counts openings through a listener. A tap on a lamp flips it and its neighbours, so
 * from all dark Lamp0 and Lamp3 together light the row. The tests press, skip, reset or reopen at
 * awkward moments and then check that the lock opened once, or not at all.
 */
namespace Ravelmoor.Game.Tests;

public sealed class LockTests : HouseTest
{
    const string Controls = "Window_Common*/";

    /// <summary>
    /// Only locks opened through OpenLamps are counted. xUnit makes a new instance for each test,
    /// so the count starts at zero.
    /// </summary>
    int openings;

    bool ShowsAnyControl => ((string[])["Skip", "Reset", "HowToPlay"]).Any(name => Player.Sees(Controls + name));

    [Fact]
    public void ALockOpensOnceAndThenOnlyItsSceneryAnswers()
    {
        var lamps = OpenLamps();
        Player.Tap("Lamp0");
        Player.Tap("Lamp3");
        Player.WaitUntil(() => lamps.IsSolved);

        // The lock is still putting its opening off, and nothing has been switched off or saved.
        Assert.False(lamps.m_Value || ShowsAnyControl);
        Player.Tap("Lamp1");
        Player.DragBy("Lamp1", new Vector2(60, 0));
        // The lock is already solved and waiting to open. This call, and the one after it has
        // opened, must not run the opening a second time.
        lamps.LockOpen();
        Player.WatchItOpen(lamps);
        lamps.LockOpen();
        Player.Do("Lid");

        AssertOpenedOnce(lamps);
        AssertTip("House.Lacquer");
        Assert.True(DataMgr.IsDo("House.Solved"));
        Assert.False(DataMgr.IsDo("LampsUseSkip"));
    }

    [Fact]
    public void ASkipDuringAMoveIsPaidOnceAndTheMoveIsDropped()
    {
        var lamps = OpenLamps(gold: 5);
        Player.Tap("Lamp1");
        Player.PaySkip();
        Player.WatchItOpen(lamps);

        AssertOpenedOnce(lamps);
        // Five gold less one skip leaves two, so a skip charged twice could not pass.
        Assert.Equal(2, GameDataManager.Gold);
        Assert.True(DataMgr.IsDo("LampsUseSkip"));
    }

    // The flicker blocks the scene, and the tap's fade is the only thing that changes the board: a reset under them
    // would leave what the lamps show and what the lock holds at odds.
    [Fact]
    public void AResetIsRefusedWhileAFlickerBlocksTheSceneAndTakenWhenItEnds()
    {
        var lamps = OpenLamps();
        Player.Tap("Lamp1");
        bool flickered = false;
        lamps.FlickerAction(() => flickered = true);
        // Lamp1 has already turned the board to on, on, on, off. The press is made while the
        // flicker blocks the scene and has to leave that as it is.
        Player.PressReset();
        Player.WaitForInput();
        Player.Wait(1);
        Assert.True(flickered);
        Assert.Equal([true, true, true, false], lamps.Lit);
        Assert.Equal([true, true, true, false], lamps.m_Lights.Select(light => light.Alpha > 0.5f));

        Player.ResetPuzzle();
        Player.Tap("Lamp0");
        Player.Wait(1);
        // This result needs an all-dark start. Without the reset, Lamp0 would have turned on, on,
        // on, off into off, off, on, off.
        Assert.Equal([true, true, false, false], lamps.Lit);
    }

    [Fact]
    public void TheSkipWaitsUntilTheLockCanOpen()
    {
        Enter(gold: 5);
        var lamps = Player.OpenCloseUp<LampRowLock>("LampBox");
        Assert.Equal((false, true), (Player.Sees(Controls + "Skip"), Player.Sees(Controls + "Reset")));
        // These two taps solve the board in other tests; here SawMap is missing, so the lock must
        // stay unsolved however long it is given.
        Player.Do("Lamp0");
        Player.Do("Lamp3");
        Player.Wait(2);
        Assert.False(lamps.IsSolved);

        DataMgr.SaveDo("SawMap");
        Player.Find(Controls + "Skip");
        Player.CloseCloseUp();
        Assert.False(ShowsAnyControl);
    }

    [Fact]
    public void TapsAreRefusedBeforeTheirKeysAndBeyondTheirLimit()
    {
        // OpenLamps saves SawMap, so of the two comma-separated keys set next only Clue is
        // missing, and that alone must be enough to refuse a tap.
        var lamps = OpenLamps();
        (lamps.m_completeLastOpreationNameTouch, lamps.m_TouchFailTipsId) = ("SawMap,Clue", "House.Locked");
        Player.Tap("Lamp0");
        AssertTip("House.Locked");

        DataMgr.SaveDo("Clue");
        // SecondClue is not saved, so the limit of one touch is in force: Lamp0 is taken and Lamp3
        // refused, which leaves on, on, off, off.
        lamps.m_TouchNumber = new()
        {
            m_RestrictionName = "SecondClue",
            m_MaxTouchCount = 1,
            m_TouchFailChatId = "House.Arrival",
            m_TouchFailedChatIsSave = true,
            m_TouchFailTipsId = "House.TooDark",
        };
        Player.Tap("Lamp0");
        Player.Tap("Lamp3");
        Player.Wait(1);
        AssertTip("House.TooDark");
        Assert.Equal([true, true, false, false], lamps.Lit);

        Player.ResetPuzzle();
        Player.Tap("Lamp3");
        Player.Wait(1);
        // The limit was used up before the reset, so Lamp3 being taken shows that a reset gives
        // the touches back as well as clearing the board.
        Assert.Equal([false, false, true, true], lamps.Lit);
    }

    [Fact]
    public void ASolvedLockComesBackSolvedAndSilent()
    {
        Enter(keys: ["Lamps", "Strongbox"]);
        var lamps = Player.OpenCloseUp<LampRowLock>("LampBox");
        Player.DragBy("Lid", new Vector2(60, 0));

        Assert.DoesNotContain(false, lamps.Lit);
        // Coming back solved must not repeat what opening did: the follow-up key stays unsaved and
        // no purse is handed out.
        Assert.False(ShowsAnyControl || DataMgr.IsDo("House.Solved"));
        Assert.Empty(BagItems);

        Player.CloseCloseUp();
        Player.OpenCloseUp("Strongbox");
        Assert.False(Player.CanReach("Rocker"));
        Player.CloseCloseUp();
    }

    [Fact]
    public void TheRockerIgnoresANudgeAndStartsAgainAfterAWrongRoute()
    {
        Enter();
        var strongbox = Player.OpenCloseUp<LockRockerBase>("Strongbox");
        var rocker = strongbox.m_Rocker;
        // Far enough to be a drag, short of the stretch that makes a step.
        Player.DragBy(rocker.Node, new Vector2(13, 0));
        Player.Reach(rocker.Node);
        Player.DragBy(rocker.Node, new Vector2(-70, 45));
        Player.DragBy(rocker.Node, new Vector2(-70, 0));
        // The nudge and the two long drags together have recorded a single step.
        Assert.Equal("3", strongbox.m_MyKey);

        // With the 3 already held this makes the route 367, which is wrong, so the record must be
        // emptied and the rocker brought back to its centre before 125 can open the box.
        Player.PushThrough(rocker, "67");
        Player.Reach(rocker.Node);
        Assert.Equal(("", Vector2.Zero), (strongbox.m_MyKey, rocker.Node.AnchoredPosition));

        Player.PushThrough(rocker, "125");
        Player.WatchItOpen(strongbox);
        Assert.Null(Player.CloseUp);
    }

    LampRowLock OpenLamps(int gold = 0)
    {
        Enter(keys: ["SawMap"], gold: gold);
        var lamps = Player.OpenCloseUp<LampRowLock>("LampBox");
        lamps.m_CompleteCall.m_CallBackEvent.AddListener(() => openings++);
        return lamps;
    }

    /// <summary>
    /// The bag is compared as a whole, so a second purse would fail just as a missing one would.
    /// </summary>
    void AssertOpenedOnce(LampRowLock lamps)
    {
        Assert.Equal(1, openings);
        Assert.Equal([Purse], BagItems);
        Assert.DoesNotContain(false, lamps.Lit);
        Assert.All(lamps.m_Lights, light => Assert.Equal(1, light.Alpha));
    }
}
