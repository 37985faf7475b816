/*
 * Plays chapter 3's locks, close-ups and rooms by tapping, dragging and waiting in game time, and
 * compares the fields of each puzzle with what is on screen. Enter starts a fresh run of the
 * seaside fixture in a chosen scene, and Open builds on it to open one lock of the Harbour scene.
 * The order inside a test matters, since many checks fall deliberately in the middle of a
 * movement, or right after a tap that has to be refused. Tests of saved progress restart the run
 * and then fetch panels and close-ups anew.
 */
using System.Globalization;
using Ravelmoor.Chapters.Chapter3;

namespace Ravelmoor.Game.Tests;

/// <summary>Chapter 3's puzzles on the small boards of the harbour fixture, played through the pointer.</summary>
public sealed class HarbourTests : IDisposable
{
    GameRun run = null!;

    Player Player => run.Player;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void TheLastGearBoardTakesNoTapOrResetWhileItsDoorsOpen()
    {
        var gears = Open<M3LighthouseGearLock>("Gears");
        Player.Tap("Gears/Gear00");
        // The first board is finished by one tap. Waiting for m_IsMove to clear as well makes sure
        // that the next board is ready to be tapped.
        Player.WaitUntil(() => gears.m_CurrIndex == 1 && !gears.m_IsMove);
        Assert.Equal([3], gears.m_MyKey2);

        Player.Tap("Gears/Gear10");
        // The index is now past the second and last board, and the doors have begun to open.
        Player.WaitUntil(() => gears.m_CurrIndex == 2);
        Player.Tap("Gears/Gear10");
        Player.ResetPuzzle();
        // This wait is the real check: in spite of the stray tap and the reset, the lock still has
        // to finish and save its key.
        Player.WaitUntil(() => DataMgr.IsDo("HarbourGears"));
    }

    [Fact]
    public void ACapsuleWithOneMirrorTurnsOnlyThatMirror()
    {
        var capsule = Open<M3PharmacyCapsuleLock>("Capsule");
        Player.Tap("Capsule/Dial0");
        Player.Wait(0.2f);
        // Turn folds each angle into the range from 0 up to, but not including, 360: -90 becomes
        // 270 and a full 360 becomes 0. The direction of a turn is therefore not visible here.
        Assert.Equal(270, Turn("Capsule/Mirror0"));
        Assert.Equal(270, Turn("Capsule/Dial1"));
        Assert.Equal(0, Turn("Capsule/Dial2"));
        Player.Tap("Capsule/Dial1");
        Assert.True(capsule.IsSolved);
    }

    [Fact]
    public void AChildCapResetDrawsEveryDialItsOwnWayAndKeepsItsSwing()
    {
        var cap = Open<M3CSChildLock>("ChildCap");
        string[] dials = ["ChildCap/Dial0", "ChildCap/Dial1", "ChildCap/Dial2"];
        Assert.Equal([315, 45, 315], Angles());
        Player.Tap(dials[1]);
        Player.Tap(dials[1]);
        // The angles are compared with no wait after the reset, so the dials have to be redrawn at
        // once.
        Player.ResetPuzzle();
        Assert.Equal([315, 45, 315], Angles());
        // A reset restores the positions but not the direction in which a dial is stepping, and
        // the two taps below rely on that.
        Assert.True(cap.m_Direction[1]);

        // Dial 1 now steps down from 1 to 0 at once.
        Player.Tap(dials[0]);
        Player.Tap(dials[1]);
        Assert.True(cap.IsSolved);

        // Reads the three dials afresh on each call, so the same helper serves before and after
        // the reset.
        float[] Angles() => [.. dials.Select(Turn)];
    }

    [Fact]
    public void TheInsectRingsWaitForThePlacedInsectAndAResetStopsATurn()
    {
        var box = Open<C3L3BoxRotateLock>("InsectBox");
        // A copy, so that later turns of the board cannot change the values it is compared with.
        int[] start = [.. box.m_MyKey];
        // None of these eight slots starts with its right value, so the board cannot come partly
        // solved.
        Assert.All((int[])[0, 1, 2, 3, 7, 8, 9, 10], slot => Assert.NotEqual(box.m_Key[slot], start[slot]));
        // The insect belongs to the gem whose slot holds the value 2, and it stays invisible until
        // it is placed.
        Assert.Equal(0, Insect(Array.IndexOf(start, 2)).Alpha);
        Player.Tap("InsectBox/Ring0");
        // Without the insect a tap on a ring must change nothing.
        Assert.Equal(start, box.m_MyKey);

        Player.Tap("InsectBox/PlaceInsect");
        Player.WaitUntil(() => Insect(Array.IndexOf(start, 2)).Alpha == 1);
        var home = Player.Find("InsectBox/Gem0").AnchoredPosition;
        Player.Tap("InsectBox/Ring0");
        Assert.True(box.isMove);
        // The reset comes while the ring is still turning: it has to clear isMove and leave the
        // values as they were at the start.
        Player.ResetPuzzle();
        Assert.False(box.isMove);
        Assert.Equal(start, box.m_MyKey);
        // Outlasts the cancelled turn, to show that no leftover movement carries the gem away from
        // its place.
        Player.Wait(0.6f);
        Assert.Equal(home, Player.Find("InsectBox/Gem0").AnchoredPosition);

        Player.Tap("InsectBox/Ring0");
        Player.WaitUntil(() => !box.isMove);
        Assert.Equal(C3L3BoxRotateLock.Turned(start, [0, 1, 4]), box.m_MyKey);
        // Ring 0 runs through slots 0, 1 and 4, and one turn makes its entries 4, 0, 1. Rings 1
        // and 3 cross it, so their entries for the shared slots have to change too: ring 1 now
        // holds gem 0 and ring 3 gem 1.
        Assert.Equal([4, 0, 1], box.m_RotateArrays[0].Array);
        Assert.Equal([0, 2, 5], box.m_RotateArrays[1].Array);
        Assert.Equal([7, 1, 8], box.m_RotateArrays[3].Array);

        Player.CloseCloseUp();
        Mission().ShowL3Tips();
        Assert.Equal("3_205".ToLanguage(), Tip);

        Image Insect(int gem) => Player.Find($"InsectBox/Gem{gem}/insect").Get<Image>();
    }

    [Fact]
    public void ThePhoneTakesItsPatternInAnyOrderAndThenSlidesItsHomeScreen()
    {
        var phone = Open<M3Lighthouse2DrawSpell>("Phone");
        Assert.Equal("3_117".ToLanguage(), phone.m_TitleText.Text);
        // A wrong pattern changes the title for about two seconds, after which the first prompt
        // has to return.
        Draw(1, 2, 3);
        Assert.Equal("3_137".ToLanguage(), phone.m_TitleText.Text);
        Player.Wait(2.1f);
        Assert.Equal("3_117".ToLanguage(), phone.m_TitleText.Text);

        // Drawn backwards from the middle, the pattern passes dot 5 twice but draws no segment twice.
        Draw(5, 6, 9, 8, 7, 5, 3, 2, 1, 4, 5);
        Assert.True(phone.IsSolved);
        Player.WaitUntil(() => DataMgr.IsDo("HarbourPhone"));

        // The pattern screen is done with; dot 5 now serves only as a starting point in the middle
        // for a drag of 60 to the right.
        Player.DragAlong([Dot(5), Dot(5) + new Vector2(60, 0)]);
        Player.WaitUntil(() => DataMgr.IsDo("PhoneSmallGame"));
        Player.Wait(0.3f);
        // The background has to come to rest at this position within 0.3 seconds of the key being
        // saved.
        Assert.Equal(-139, phone.m_PhoneBgImage.Node.AnchoredPosition.X);

        void Draw(params int[] dots) => Player.DragAlong([.. dots.Select(Dot)]);

        // Dots run from 1 to 9 in rows of three, 100 units apart around the middle. Dot 1 gives
        // (-100, 100) and dot 6 gives (100, 0), which are then turned into screen positions for
        // the pointer.
        Vector2 Dot(int dot) =>
            Screen.FromWorld(phone.m_Trans.ToWorld(new Vector2((dot - 1) % 3 - 1, 1 - (dot - 1) / 3) * 100));
    }

    [Fact]
    public void SeaboardPiecesMoveOnlyBetweenAFacingSectorAndItsColumn()
    {
        var door = Open<M3SeaboardDoorLock>("Seaboard");
        // The board holds three slots to a sector, and no sector may start with three equal
        // values, which would leave it already sorted.
        Assert.DoesNotContain(door.m_MyKey.Chunk(3), sector => sector.Distinct().Count() == 1);
        // Refused with a tip while Piece00 is still in the sector; once that has gone, the same
        // tap works.
        Player.Tap("Seaboard/Piece01");
        Assert.Equal("3_041".ToLanguage(), Tip);
        Player.Tap("Seaboard/Piece00");
        Player.Tap("Seaboard/Piece01");
        Player.Tap("Seaboard/Piece30");
        Player.Wait(0.6f);
        // A slot is three times the sector plus the place in it, so Piece30 comes from slot 9. An
        // emptied slot holds -1.
        Assert.Equal([-1, -1], door.m_MyKey[..2]);
        Assert.Equal(-1, door.m_MyKey[9]);
        Assert.Equal("LeftColumn", Player.Find("Seaboard/Piece01").Parent!.Name);
        Assert.Equal("RightColumn", Player.Find("Seaboard/Piece30").Parent!.Name);

        // Neither tap may move anything: sector 2 faces no column now, and Piece00 went into the
        // left column before Piece01.
        Player.Tap("Seaboard/Piece20");
        Player.Tap("Seaboard/Piece00");
        Assert.Equal("Sector2", Player.Find("Seaboard/Piece20").Parent!.Name);
        Assert.Equal("LeftColumn", Player.Find("Seaboard/Piece00").Parent!.Name);

        Player.Tap("Seaboard/TurnRight");
        Player.Wait(0.4f);
        Assert.Equal((1, 4), (door.FacingLeft, door.FacingRight));
        Player.Tap("Seaboard/Piece01");
        // Sector 1 now faces the left column, and Piece01, which came from sector 0, has to stay
        // in the column.
        Assert.Equal("LeftColumn", Player.Find("Seaboard/Piece01").Parent!.Name);
        // With the turn above this makes six, a full round, so sector 0 faces the left column
        // again and m_Roate is back at 0.
        for (int turn = 0; turn < 5; turn++)
            Player.Tap("Seaboard/TurnRight");
        Player.Tap("Seaboard/Piece01");
        Player.Wait(0.6f);
        Assert.Equal("Sector0", Player.Find("Seaboard/Piece01").Parent!.Name);
        Assert.Equal(0, door.m_Roate);

        // Piece30 is still out in the right column, so the reset has to bring the pieces back to
        // their sectors as well as restore the values.
        Player.ResetPuzzle();
        Assert.Equal(door.m_InitKey, door.m_MyKey);
        Assert.Equal("Sector3", Player.Find("Seaboard/Piece30").Parent!.Name);
    }

    [Fact]
    public void ThePoliceCarStartsOverAfterAWrongTurnAndTheGoalTakesItToTheCoast()
    {
        Enter("PoliceMap");
        var map = (RVLC3Car)PanelMgr.Instance.GetCurrentPanel()!;
        Assert.Equal(52, map.m_ChooseIndex);
        Drive("Up");
        // The wrong turn sends the car back to cell 52, and the path shrinks to that one cell.
        Player.WaitUntil(() => map.m_ChooseIndex == 52 && map.m_MyKey.Count == 1);
        foreach (var _ in Enumerable.Range(0, 3))
            Drive("Left");
        Assert.Equal((49, 3), (map.m_ChooseIndex, map.m_BuildIndex));

        run.RestartInChapter();
        Player.Settle();
        // The restart builds a new panel. Drive reads this variable, so it must point to the new
        // map before the next drive.
        map = (RVLC3Car)PanelMgr.Instance.GetCurrentPanel()!;
        // The path comes back from the save: the starting cell and the three cells driven since.
        Assert.Equal([52, 51, 50, 49], map.m_MyKey);
        // Cells the car has left are shaded, while the one it stands on is not.
        Assert.Equal(1, Player.Find("PoliceMap/Cell50/shadow").Get<Image>().Alpha);
        Assert.Equal(0, Player.Find("PoliceMap/Cell49/shadow").Get<Image>().Alpha);
        Assert.Equal([true, true, true, true, false], map.m_NumberObject[..5].Select(marker => marker.ActiveSelf));

        foreach (var _ in Enumerable.Range(0, 5))
            Drive("Left");
        // Tapped directly and not through Drive, because this move ends in another place and the
        // wait is for that.
        Player.Tap("PoliceMap/Arrows/Left");
        Player.WaitUntil(() => Player.Place == RVLC3Car.Coast);
        Assert.True(DataMgr.IsDo("M3P1Over"));

        void Drive(string way)
        {
            Player.Tap("PoliceMap/Arrows/" + way);
            // A move ends either with the arrows shown again or with someone speaking, so both
            // have to end the wait.
            Player.WaitUntil(() => map.m_DirectionImage.Node.ActiveSelf || Player.Dialogue != null);
            Player.Settle();
        }
    }

    [Fact]
    public void TheBarbecueBurnsOnTooMuchHeatAndCooksOnExactlyTenThreeTimes()
    {
        var stall = Open<M3SBBQLock>("Barbecue");
        Player.Tap("Barbecue/Raw0");
        Player.WaitUntil(() => stall.m_BiginBarbecueButton.Node.ActiveSelf);
        // With one kebab already on the fire, a second raw one must not be taken.
        Player.Tap("Barbecue/Raw1");
        Assert.Equal(RoastState.RoastRaw, stall.m_RoastState);

        Player.Tap("Barbecue/Start");
        // Stopping beyond 56 degrees on either side is too much heat and burns the kebab.
        StopAt(angle => Math.Abs(angle) > 56);
        Player.WaitUntil(() => stall.m_RoastState == RoastState.RoastNoNe);
        Player.Settle();
        Assert.False(stall.m_PasteObject.ActiveSelf);
        Assert.False(stall.m_FireObject.ActiveSelf);
        // Burning starts the work over: the index is back at 0 and the scale back at 1.
        Assert.Equal((0, 1), (stall.m_CurrIndex, stall.m_turnScale));

        Player.Tap("Barbecue/Raw0");
        foreach (int target in stall.m_CircleAngle)
        {
            Player.WaitUntil(() => stall.m_BiginBarbecueButton.Node.ActiveSelf);
            Player.Tap("Barbecue/Start");
            // Stops within 3 degrees of each target in turn. The button has to be back before each
            // new start.
            StopAt(angle => Math.Abs(angle - target) < 3);
            if (target == stall.m_CircleAngle[0])
            {
                Player.WaitUntil(() => stall.m_CurrIndex == 1);
                Player.Wait(0.2f);
                // The shared scale turns over once for each kebab, so the second turns back.
                Assert.Equal([-1f, 1f], stall.m_BarbecueImage.Select(kebab => kebab.Node.Scale.X));
                Assert.Equal(stall.m_BarbecueSprite[0], stall.m_BarbecueImage[0].Picture);
            }
        }
        Player.WaitUntil(() => DataMgr.IsDo("M3SBBQLock"));
        Assert.Equal(stall.m_BarbecueSprite[1], stall.m_BarbecueImage[0].Picture);

        // The tap follows as soon as the wait ends, while the hand is still close to the angle
        // asked for.
        void StopAt(Func<float, bool> isThere)
        {
            Player.WaitUntil(() => isThere(stall.m_CurrentAngle));
            Player.Tap("Barbecue/Stop");
        }
    }

    [Fact]
    public void TheRedDoorKeepsEachColourOnceLaidAndOpensWithBoth()
    {
        var door = Open<M3Lighthouse2RedDoorLock>("RedDoor");
        Assert.Equal(100, door.m_initCount);
        // The first colour needs faces 0, 1 and 2 in slots 0, 1 and 2. It is saved on its own and
        // lights two of the four lamps.
        Show([0, 1, 2]);
        Assert.True(DataMgr.IsDo("HarbourRedDoorYellow"));
        Player.Wait(0.6f);
        Assert.Equal([1f, 1f, 0f, 0f], door.m_LightImage.Select(lamp => lamp.Alpha));
        Assert.False(door.IsSolved);

        Player.Tap("RedDoor/Swap0");
        // Comes while the cards are still moving and must be ignored. Had it counted, the later
        // tap on Swap1 would undo it and leave 1, 0, 2.
        Player.Tap("RedDoor/Swap1");
        Player.WaitUntil(() => !door.m_IsMove);
        Player.Tap("RedDoor/Swap1");
        Player.WaitUntil(() => !door.m_IsMove);
        // m_ID is the slot in which a card lies now. From 0, 1, 2 the first swap gives 1, 0, 2 and
        // the second gives 2, 0, 1.
        Assert.Equal([2, 0, 1], door.m_Items.Select(card => card.m_ID));
        Show([2, 0, 1]);
        Assert.True(door.IsSolved);

        void Show(int[] faces)
        {
            foreach (var (slot, face) in faces.Index())
            {
                var card = door.m_Items.Single(card => card.m_ID == slot);
                // Taps the card until the wanted face comes round, which may take no tap at all.
                // Each tap waits for the move to end, as one made during it would be lost.
                while (card.m_Image.Picture != door.m_Spirte[face])
                {
                    Player.Tap(card);
                    Player.WaitUntil(() => !door.m_IsMove);
                }
            }
        }
    }

    [Fact]
    public void ASlidingBlockMovesAWholeCellForAShortDragAndTheBarSlidesOut()
    {
        var board = Open<M3CSKlotskiLock>("Klotski");
        var block = Player.Find("Klotski/Block");
        var start = block.AnchoredPosition;
        // Nine units are too short a drag to count, so the block has to return to its start.
        Player.DragBy("Klotski/Block", new Vector2(0, 9));
        Assert.Equal(start, block.AnchoredPosition);
        Player.DragBy("Klotski/Bar", new Vector2(-100, 0));
        Player.DragBy("Klotski/Block", new Vector2(0, -40));
        Assert.Equal(start, block.AnchoredPosition);

        // Twelve units are enough to carry the block a whole cell of 60, however short the drag
        // was.
        Player.DragBy("Klotski/Block", new Vector2(0, 12));
        Assert.Equal(start + new Vector2(0, 60), block.AnchoredPosition);
        Player.DragBy("Klotski/Bar", new Vector2(-130, 0));
        Assert.True(board.IsSolved);
        Player.WaitUntil(() => DataMgr.IsDo("HarbourKlotski"));
        // The lock counts as solved when the bar is let go, but the bar then slides on by itself
        // to -178.
        Assert.Equal(-178, Player.Find("Klotski/Bar").LocalPosition.X, 0.5);
    }

    [Fact]
    public void AWastePieceWithOneWayGoesAtOnceAndOneWithNoneSaysSo()
    {
        var box = Open<M3SWasteBoxLock>("WasteBox");
        Play(2, 1, 3, 2);
        // This piece has nowhere to go: the game says so, and -1 shows that no piece stays chosen.
        Player.Tap("WasteBox/Slot1");
        Assert.Equal(("3_00_2".ToLanguage(), -1), (Tip, box.m_ChooseIndex));
        Play(5);
        // One tap on slot 5 was enough to bring the value 1 to slot 4, with no second tap to name
        // a target.
        Assert.Equal(1, box.m_MyKey[4]);
        Play(0, 3);
        // After these two taps no choice is left open, and slot 0 holds the value 2.
        Assert.Equal((-1, 2), (box.m_ChooseIndex, box.m_MyKey[0]));
        Play(0, 5, 4, 6);
        Assert.True(box.IsSolved);

        void Play(params int[] slots)
        {
            foreach (int slot in slots)
                Player.Tap($"WasteBox/Slot{slot}");
        }
    }

    [Fact]
    public void LetterLampsCountUpAndBackAndOneTooManyStartsAgain()
    {
        var lamps = Open<M3LighthouseGearStarLock>("LetterLamps");
        Player.Tap("LetterLamps/Slider1");
        // The second tap takes back what the first one counted, so both the count and the lamps
        // have to return to 0.
        Player.Tap("LetterLamps/Slider1");
        Player.Wait(0.5f);
        Assert.Equal(0, lamps.m_MyKeyCount);
        Assert.All(lamps.m_WordImage, lamp => Assert.Equal(0, lamp.Alpha));

        Player.Tap("LetterLamps/Slider1");
        Player.Tap("LetterLamps/Slider0");
        // Sliders 1 and 0 together overshoot. The wait covers the movement as well, because the
        // heights compared next hold only once the sliders are at rest.
        Player.WaitUntil(() => lamps.m_MyKeyCount == 0 && !lamps.IsMoving);
        Assert.Equal(
            Player.Find("LetterLamps/Slider1").AnchoredPosition.Y,
            Player.Find("LetterLamps/Slider0").AnchoredPosition.Y
        );

        Player.Tap("LetterLamps/Slider0");
        Player.Tap("LetterLamps/Slider2");
        Player.WaitUntil(() => DataMgr.IsDo("HarbourLetters"));
        Player.Wait(0.5f);
        // Sliders 0 and 2 together light three lamps; the fourth has to stay dark.
        Assert.Equal([1f, 1f, 1f, 0f], lamps.m_WordImage[..4].Select(lamp => lamp.Alpha));
    }

    [Fact]
    public void ThePharmacySlidersDragEachOtherAndOpenWhenLevel()
    {
        var sliders = Open<M3PharmacyPosLock>("Sliders");
        // Slider 2 takes slider 0 along and slider 1 the other way; slider 0 and slider 1 each push the next one back.
        Player.DragBy("Sliders/Slider2", new Vector2(0, -50));
        Assert.False(sliders.IsSolved);
        // From 100, -50, 0, the drag of slider 2 by -50 gives 50, 0, -50. Slider 0 then gives 0,
        // 50, -50, and slider 1 brings all three to 0.
        Assert.Equal([50f, 0f, -50f], Heights());
        Player.DragBy("Sliders/Slider0", new Vector2(0, -50));
        Assert.Equal([0f, 50f, -50f], Heights());
        Player.DragBy("Sliders/Slider1", new Vector2(0, -50));
        Assert.True(sliders.IsSolved);
        // The lock is solved as soon as the last drag ends, but the sliders get 0.6 seconds to
        // settle before they are read again.
        Player.Wait(0.6f);
        Assert.Equal([0f, 0f, 0f], Heights());

        // Rounded to whole units, so that small fractions from the drag do not spoil the
        // comparison.
        float[] Heights() => [.. sliders.m_PosItems.Select(slider => MathF.Round(slider.m_trans.AnchoredPosition.Y))];
    }

    [Fact]
    public void TheScaleCountsToItsWeightAndShowsItAtOnceOnAReturn()
    {
        Enter("Harbour");
        var scale = Player.OpenCloseUp<M3PharmacyScalePop>("OpenScale");
        Player.Tap("Scale/Bottle");
        // Falls in the middle of the count, when the text must already have its two decimals but
        // not yet the final weight.
        Player.Wait(2.5f);
        Assert.Matches(@"^\d\d\.\d\d$", scale.m_WeightText.Text);
        Assert.InRange(float.Parse(scale.m_WeightText.Text, CultureInfo.InvariantCulture), 10, 25);
        Player.WaitUntil(() => scale.m_WeightText.Text == "34.83");

        run.RestartInChapter();
        Player.Settle();
        // The text is read straight after opening, so on a return the weight has to be there
        // without counting up again.
        Assert.Equal("34.83", Player.OpenCloseUp<M3PharmacyScalePop>("OpenScale").m_WeightText.Text);
    }

    [Fact]
    public void TheCrowTakesTheFishAtTheEndOfItsFirstFlightAndTheRadioChargesOnOpening()
    {
        Enter("Harbour", "PutOutFish", "UseRVL_3DT2A_Tape", "UseRVL_3HA_Battery2");
        Player.OpenCloseUp("OpenWindow");
        // Together the two waits place the theft between 8 and 9.2 seconds after the window opens,
        // so the fish must not vanish when the flight starts.
        Player.Wait(8);
        Assert.False(DataMgr.IsDo("CrowTookFish"));
        Player.Wait(1.2f);
        Assert.True(DataMgr.IsDo("CrowTookFish"));
        Player.CloseCloseUp();

        Player.OpenCloseUp("OpenDesk");
        // Nothing is tapped at the desk: with the tape and battery keys in the save, opening it
        // has to be enough.
        Player.WaitUntil(() => DataMgr.IsDo("RadioCharged"));
    }

    [Fact]
    public void TheLampRoomsFilmPlaysOnceAndLeavesTheGlassBroken()
    {
        Enter("LampRoom");
        var lampRoom = (M3Lighthouse3Panel)PanelMgr.Instance.GetCurrentPanel()!;
        // The film runs by itself on entering, and its key marks that it has been seen.
        Player.WaitUntil(() => DataMgr.IsDo(M3Lighthouse3Panel.SeenKey));
        Assert.False(lampRoom.m_Cg.ActiveSelf);
        Assert.Equal(1, Player.Find("LampRoom/Glass0").Get<Image>().Alpha);

        run.RestartInChapter();
        Player.Settle();
        // Checked right after settling: with the key saved, the film must not run a second time.
        Assert.False(((M3Lighthouse3Panel)PanelMgr.Instance.GetCurrentPanel()!).m_Cg.ActiveSelf);
        Assert.Equal(1, Player.Find("LampRoom/Glass0").Get<Image>().Alpha);
        // Glass0 is the picture that stays after the film, so Glass1 has to be invisible in the
        // restored room.
        Assert.Equal(0, Player.Find("LampRoom/Glass1").Get<Image>().Alpha);
    }

    [Fact]
    public void TheBeggarActsOutHisHungerOnceAtATime()
    {
        Enter("Quay", "D3_006");
        var street = (RVLC3Street)PanelMgr.Instance.GetCurrentPanel()!;
        Player.Tap("Quay/Beggar");
        Assert.True(street.m_IsBeggarAction);
        Assert.Equal("3_035".ToLanguage(), Tip);
        Player.Wait(1);
        var bubble = Player.Find("Quay/Bubble");
        // A second tap during the act must not start it over, so the bubble stays at full size.
        Player.Tap("Quay/Beggar");
        Assert.Equal(1, bubble.Scale.X, 0.01);
        Player.WaitUntil(() => !street.m_IsBeggarAction);
        // The bubble still needs a moment to shrink away after the act itself is over.
        Player.Wait(0.6f);
        Assert.Equal(0, bubble.Scale.X, 0.01);
    }

    [Fact]
    public void TheChapterChoosesItsHalfsMusicAndTheStreetScrollsToItsEndAfterTheCar()
    {
        Enter("Quay");
        Assert.Equal("P3_2", SoundManager.Instance.m_ASBGM.Sound?.Name);
        Player.Tap("Quay/Car");
        Player.Wait(4.5f);
        var street = Player.Find("Quay/Wide");
        // Positions are measured from the middle of the canvas, so this puts the right edge of the
        // wide street on the right edge of the screen.
        Assert.Equal(UIRoot.Instance.m_Canvas.Size.X / 2, street.LocalPosition.X + street.Size.X / 2, 1);

        Enter("Harbour");
        Assert.Equal("P3_1", SoundManager.Instance.m_ASBGM.Sound?.Name);
        // In an untouched Harbour the mission gives this tip, and not the one it gives once the
        // insect box has been worked on.
        Mission().ShowL3Tips();
        Assert.Equal("3_215".ToLanguage(), Tip);
    }

    T Open<T>(string board)
        where T : LockBase
    {
        Enter("Harbour");
        return Player.OpenCloseUp<T>("Open" + board);
    }

    /// <summary>
    /// Saves the scene's name under ExitPanelName3, so the run starts there, with any further keys
    /// after it. A test may call it twice, so the earlier run is disposed first.
    /// </summary>
    void Enter(string scene, params string[] keys)
    {
        run?.Dispose();
        run = new SavedGame { Chapter = 3, Keys = [$"ExitPanelName3={scene}", .. keys] }.Enter("seaside");
        Player.Settle();
    }

    /// <summary>A node's angle, in whole degrees from 0 to 360.</summary>
    float Turn(string path) => (MathF.Round(Player.Find(path).Angle) % 360 + 360) % 360;

    static string Tip => UIRoot.Instance.m_TopText.Text;

    /// <summary>
    /// Valid only after Enter, when the mission now running is chapter 3's.
    /// </summary>
    Mission3 Mission() => (Mission3)MissionManager.Instance.m_MissionNow!;
}
