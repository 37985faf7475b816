/*
 * Checks rules of chapter 1's ward, corridor, treatment room, medicine room and bathroom that a
 * straight walkthrough would pass by: refusals, resets in mid-motion, timing and what stays in
 * sight. Each test enters a scene through the base class, with story keys and bag items standing
 * for earlier progress, then acts through Player and reads the result from the puzzle object, the
 * tip or the saved keys. Tests of things that pass quickly subscribe to Run.Stepped and gather
 * what they see while the game runs.
 */
using Ravelmoor.Chapters.Chapter1;
using static Ravelmoor.Walkthrough.Chapter1Map;

namespace Ravelmoor.Game.Tests;

public sealed class FirstHalfTests : Chapter1Test
{
    [Fact]
    public void AFilmIsShownAgainOnlyIfItWasCutShortAndEachHalfKeepsItsMusic()
    {
        // M1CWardCG, which Enter would set, is absent here, so the ward film starts. Ten seconds
        // later the restart cuts it short, and it has to be shown again.
        Run = new SavedGame { Keys = ["C1PowerOn", "C1SetCandle", "C1MeltIce", "C1LiftCode", "C1LiftOpen"] }.Enter();
        Player.Wait(10);
        Run.RestartInChapter();
        Assert.True(Player.Sees("WardFilm"));
        In(Library).Visit(Player);

        // The visit to the library has let the films run through, so neither may return on the way
        // back. The corridor plays P1_1 and the library P1_2, which is checked in both directions.
        Player.GoTo(Corridor);
        Assert.Equal((false, "P1_1"), (Player.Sees("LiftFilm"), Music));
        Player.GoThrough("WardDoor", Ward);
        Assert.False(Player.Sees("WardFilm"));
        Player.GoTo(Corridor);
        Player.GoThrough("WayDown", Library);
        Assert.Equal("P1_2", Music);
    }

    /// <summary>A robin is for a player who looks: it shows within seconds, and long enough to be tapped.</summary>
    [Fact]
    public void ARobinShowsSoonAndStaysLongEnoughToCatch()
    {
        Enter(Ward);
        var robin = Player.Find("ShiftingToy").Get<OperationTransformation>();
        List<(double From, double To)> sightings = [];
        double start = Run.World.Clock.Time;
        Run.Stepped += Watch;
        Player.Wait(30);
        Run.Stepped -= Watch;
        // The count comes first because the next line reads the first sighting, and because the
        // check of durations would pass on an empty list.
        Assert.True(sightings.Count >= 4, $"{sightings.Count} sightings in half a minute");
        Assert.True(sightings[0].From < 5, $"the first at {sightings[0].From} s");
        // The last sighting is left out since the end of the half minute may have cut it off.
        Assert.All(sightings.SkipLast(1), seen => Assert.True(seen.To - seen.From >= 2, $"{seen} is too short"));

        void Watch()
        {
            double now = Run.World.Clock.Time - start;
            // Steps less than 0.05 s apart belong to one sighting. Touchable at 3.00 and 3.02
            // gives (3.00, 3.02); touchable again at 9.00 starts a new one, as 3.02 is less than
            // 8.95. The count is tested first so that an empty list is not indexed.
            if (robin.m_IsTouch && (sightings.Count == 0 || sightings[^1].To < now - 0.05))
                sightings.Add((now, now));
            else if (robin.m_IsTouch)
                sightings[^1] = (sightings[^1].From, now);
        }
    }

    /// <summary>A tap catches the robin while it is the more of what is seen, and not while it is only coming or going.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ARobinIsCaughtWhileItIsMostlyInSight(bool coming, bool caught)
    {
        Enter(Ward);
        var robin = Player.Find("ShiftingToy").Get<OperationTransformation>();
        // Alpha is that of the later image, the robin: at 0.2 on the way in a tap must miss, and
        // at 0.8 on the way out it must still catch.
        float seen = coming ? 0.2f : 0.8f;
        float before = robin.m_LaterTransformationImage.Alpha;
        Player.WaitUntil(() =>
        {
            float now = robin.m_LaterTransformationImage.Alpha;
            // Looks for a crossing in one direction, because the same alpha occurs both coming and
            // going. When coming, 0.15 followed by 0.22 crosses 0.2; a fall from 0.22 to 0.15 does
            // not count.
            bool crossed = coming ? before < seen && now >= seen : before > seen && now <= seen;
            before = now;
            return crossed;
        });
        Player.Tap("ShiftingToy");
        // A catch may still be under way or already finished when this is read, so either sign is
        // accepted.
        Assert.Equal(caught, robin.IsCompleting || robin.m_Value == 1);
    }

    /// <summary>A notice of two lines would hide the close-up's close knob where notices usually go.</summary>
    [Fact]
    public void ANoticeTakesAPlaceThatLeavesTheCloseKnobInSight()
    {
        Open<M1CWardFramePop>(Ward, "Frame");
        UIRoot.Instance.ShowTopText(
            "The frame is screwed to the wall, and the screws are painted over. Someone wanted it to stay."
        );
        Player.Settle();
        var notice = UIRoot.Instance.m_TopMaskBg.Node;
        // Makes sure that the text did wrap; a notice of one line would not put the placing to the
        // test.
        Assert.True(notice.Size.Y > 60, "the notice has one line");
        Assert.Empty(notice.Get<ClearPlace>().Covered());
        Assert.False(Overlap(notice.WorldBounds, Player.Find("PopClose").WorldBounds));

        static bool Overlap(Rect a, Rect b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    /// <summary>The lift's buttons open nothing that is seen at once, so the solve itself must show.</summary>
    [Fact]
    public void TheLiftButtonsAreSeenAndHeardToBeSolvedBeforeTheyClose()
    {
        var buttons = Open<M1CCElevatorPassWrodLock>(Corridor, "LiftPanel", ["C1PowerOn", "C1BrushFrost"]);
        var shine = buttons.Node.Get<Shine>();
        var sounds = SoundManager.Instance.m_ASEffect;
        var (wasSeen, wasHeard) = (false, false);
        // The handler is attached before the solve so that no step is missed. Each flag stays set
        // once raised, but counts only steps in which the panel is still the open close-up; a
        // shine or bell after closing proves nothing.
        Run.Stepped += () =>
        {
            wasSeen |= shine.IsPlaying && Player.CloseUp == buttons;
            wasHeard |= sounds.Sounding.Any(sound => sound.Name == "Bell") && Player.CloseUp == buttons;
        };
        Player.Solve(buttons);
        Player.WaitUntil(() => Player.CloseUp == null);
        Assert.Equal((true, true, true), (wasSeen, wasHeard, DataMgr.IsDo("C1LiftCode")));
    }

    [Fact]
    public void TheLiftCannotBeEnteredOverTheTopOfTheIce()
    {
        // Power and lift code are given but not C1MeltIce, so the gate must answer with a tip and
        // no film.
        Enter(Corridor, ["C1PowerOn", "C1LiftCode"]);
        Player.Do("Lift/Gate");
        Assert.Equal(("1_037".ToLanguage(), false), (Tip, Player.Sees("LiftFilm")));
    }

    [Fact]
    public void TheFuseIsMendedOnlyWithTheLeverDownWhichIsRemembered()
    {
        // The fuse box starts with its lever up, and the wire is refused with a tip.
        Open<PopBase>(TreatmentRoom, "FuseBox", bag: ["RVL_1ZL_FuseWire"]);
        Player.UseOn("RVL_1ZL_FuseWire", "BlownFuse");
        Assert.Equal("1_029".ToLanguage(), Tip);
        // Each name is the lever as it is then seen, so the three moves go down, up and down again
        // and leave it down for the restart.
        foreach (string lever in (string[])["LeverUp", "LeverDown", "LeverUp"])
            Player.Do(lever);

        Run.RestartInChapter();
        Player.OpenCloseUp("FuseBox");
        Assert.False(Player.Sees("LeverUp"));
        Player.UseOn("RVL_1ZL_FuseWire", "BlownFuse");
        // Mending the fuse does not bring the power back by itself; raising the lever afterwards
        // does.
        Assert.False(DataMgr.IsDo("C1PowerOn"));
        Player.Do("LeverDown");
        Assert.True(DataMgr.IsDo("C1PowerOn"));
    }

    /// <summary>Each piece of the ward's furniture that gives nothing still answers a tap.</summary>
    [Theory]
    [InlineData("NightLight", "1_010")]
    [InlineData("Cabinet", "1_267")]
    public void TheWardsFurnitureAnswersATap(string spot, string tip)
    {
        Enter(Ward);
        Player.Tap(spot);
        Assert.Equal(tip.ToLanguage(), Tip);
    }

    /// <summary>
    /// A null item is a tap with nothing selected. Tip 603 answers an item that the spot does not
    /// take, such as salts on the mortar; the pestle on the mortar and the salts on the funnel get
    /// replies of their own.
    /// </summary>
    [Theory]
    [InlineData(null, "Mortar", "1_073")]
    [InlineData(null, "Funnel", "1_075")]
    [InlineData("RVL_1YF_Salts", "Mortar", "603")]
    [InlineData("RVL_1YS_Rust", "Funnel", "603")]
    [InlineData("RVL_1YF_Pestle", "Mortar", "1_117")]
    [InlineData("RVL_1YF_Salts", "Funnel", "1_118")]
    public void TheDeskRefusesWhatIsOutOfPlaceOrOutOfTurn(string? item, string spot, string tip)
    {
        string[] bag = ["RVL_1YF_Salts", "RVL_1YS_Rust", "RVL_1YF_Pestle"];
        Open<M1MRDesk1Pop>(MedicineRoom, "Desk", bag: bag);
        if (item != null)
            Player.Select(item);
        Player.Do(spot);

        Assert.Equal(tip.ToLanguage(), Tip);
        // A refusal must not use anything up, so the bag keeps its items and their order.
        Assert.Equal(bag, GameDataManager.BagData!.data);
    }

    [Fact]
    public void AReelKeepsToTheGroovesAndToFreeCells()
    {
        // CellAfter gets the occupied cells, the index of the pushed reel and the push, and gives
        // the new cell or null for no move. From cell 5 a push of (5, 9) reaches 6 while that is
        // free; in the last case the other reel holds 6 and the answer is null.
        var box = Open<M1CCWorkBoxLock>(Corridor, "WorkBox");
        (int[] Reels, Vector2 Push, int? Cell)[] cases =
        [
            ([5], new(4, 4), null),
            ([5], new(5, 9), 6),
            ([5], new(0, -9), null),
            ([4], new(-9, 5), 0),
            ([5, 6], new(9, 9), null),
        ];
        Assert.All(cases, c => Assert.Equal(c.Cell, box.CellAfter(c.Reels, 0, c.Push)));
    }

    [Fact]
    public void AResetCancelsTheSlideThatWouldHaveOpenedTheWorkBox()
    {
        var box = Open<M1CCWorkBoxLock>(Corridor, "WorkBox");
        var reel = box.m_Triggers[0].Node;
        var start = reel.AnchoredPosition;
        // The key is rewritten to the present arrangement with the first reel on 7, so that this
        // single slide would solve the box.
        box.m_Key = [7, .. box.m_MyKey[1..]];
        Player.DragBy(reel, new(0, 40));
        Assert.True(box.m_IsMove);
        Player.ResetPuzzle();
        // Waits long enough for a slide that was not cancelled to arrive and give itself away; the
        // first reel must still be on its starting cell, 11.
        Player.Wait(1);

        Assert.Equal((start, 11, false), (reel.AnchoredPosition, box.m_MyKey[0], box.IsSolved));
    }

    /// <summary>
    /// The first entry of m_MyKey counts the presses of Button0. Unbrushed it reaches 4 and the
    /// fifth press puts it back to 0; after the brush five presses leave it at 5.
    /// </summary>
    [Fact]
    public void TheLiftButtonsSpringBackOnTheFifthPressUntilTheyAreBrushed()
    {
        var panel = Open<M1CCElevatorPassWrodLock>(Corridor, "LiftPanel", ["C1PowerOn"], ["RVL_1YS_Brush"]);
        Press(4);
        Assert.Equal(4, panel.m_MyKey[0]);
        Press(1);
        Assert.Equal(0, panel.m_MyKey[0]);
        // The fifth press brings up dialogue, which has to be read before the brush can be used.
        Player.ReadDialogue();

        Player.UseOn("RVL_1YS_Brush", "Button0");
        Press(5);
        Assert.Equal(5, panel.m_MyKey[0]);

        void Press(int times)
        {
            for (int i = 0; i < times; i++)
                Player.Tap("Button0");
        }
    }

    [Fact]
    public void TheBalanceHoldsTwoToAPanSwapsWeightsAndOpensOnce()
    {
        var balance = Open<M1MRBalancePop>(MedicineRoom, "Scales");
        Player.ResetPuzzle();
        // Gives the beam time to come to rest, here and again before its angle is read.
        Player.Wait(1.5f);
        Tap("LeftPan");
        Assert.Equal(("1_105".ToLanguage(), false), (Tip, balance.IsSolved));

        // Each pair is a weight and the pan it goes to. The syrup comes third to a pan that takes
        // two, so the angle below is that of the apple and the soldier.
        Tap("Apple", "LeftPan", "Soldier", "LeftPan", "Syrup", "LeftPan");
        Player.Wait(1.5f);
        Assert.Equal(3 + 8, balance.m_middleImage.Node.Angle, 0.1f);
        // The pan must hang level however far the beam tilts. The sine is compared since a level
        // angle may read 0 or 360, and both give nought.
        Assert.Equal(0, Math.Sin(float.DegreesToRadians(balance.m_leftBalance.Node.WorldAngle)), 0.01);

        // The syrup goes to the right pan; choosing it again and then tapping the soldier swaps
        // the two, which balances the scales.
        Tap("Syrup", "RightPan", "Syrup", "Soldier");
        Player.WatchItOpen(balance);
        // These taps come after the opening: they must neither move the first weight from the left
        // pan nor yield a second piece of silver.
        foreach (var part in (Image[])[balance.m_Item[0].m_ItemImage, balance.m_rightBalance])
            Player.TapAt(Screen.FromWorld(part.Node.WorldBounds.Center));
        Player.Wait(2);
        Assert.Equal(M1MRBalanceItem.BalanceItemLocation.BalanceLeft, balance.m_Item[0].m_ItemLocation);
        Assert.Equal(["RVL_1YF_Silver"], GameDataManager.BagData!.data);

        void Tap(params string[] things) => Array.ForEach(things, Player.Tap);
    }

    [Fact]
    public void PipesShowWhereTheWaterGetsAndLeaksAndAResetUndoesATurnUnderWay()
    {
        var board = Open<RVLBathroomWaterpipeLock>(Bathroom, "Pipework", ["C1OpenHatch"]);
        var tile = board.m_Items[1, 0]!;
        var (sides, angle) = (tile.Sides, tile.m_Trans.Angle);
        HashSet<Color> colours = [];
        for (int turn = 0; turn < 5; turn++)
        {
            Player.Tap(tile);
            var colour = tile.m_Trans.Get<Image>().Color;
            Assert.Equal(tile.m_DirLeft == 0, colour == Color.White);
            colours.Add(colour);
        }
        // The loop would also pass if the tile never leaked, so at least one of the five turns
        // must have shown the blocked colour.
        Assert.Contains(board.m_BlockColor[0], colours);

        // The reset follows straight on the fifth tap, and the wait after it lets an uncancelled
        // turn run on and spoil the sides or angle noted at the start.
        Player.ResetPuzzle();
        Player.Wait(0.5f);
        Assert.Equal(sides, tile.Sides);
        Assert.Equal(angle, tile.m_Trans.Angle, 0.01f);
    }
}
