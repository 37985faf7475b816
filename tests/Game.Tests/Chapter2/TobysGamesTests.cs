/*
 * Plays the later rooms of chapter 2, from the night garden to the terraces and the talk by the
 * fire, each test starting from a save placed just before the puzzle it needs. The keys choose the
 * room and the progress, Bag holds the items to be used, and Gold pays for a skip. A test settles
 * the run, opens a close-up, solves it with a walkthrough helper or pays, waits for it to open,
 * and then looks at the room behind it. Others begin with the puzzle's keys already saved and
 * check that the room is rebuilt to match.
 */
using Ravelmoor.Chapters.Chapter2;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>Toby's night garden, the glasshouse beyond it and the block room beyond that.</summary>
public sealed class TobysGamesTests : IDisposable
{
    /// <summary>
    /// Shared by the garden tests, which spread it into a new array for each save and add their own
    /// keys after it.
    /// </summary>
    static readonly string[] InTheGarden = ["ExitPanelName2=NightGarden", "M2Street2CG", "D2_012"];

    GameRun run = null!;

    Player Player => run.Player;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void TheFedSeedlingIsASunflowerOnlyOnceTheGardenIsSeenAgain()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Keys = [.. InTheGarden],
            Bag = ["RVL_2Garden_Can"],
        }.Enter();
        Player.Settle();
        // Leaving and coming back before the seedling is fed shows that a visit alone does not
        // grow it.
        Player.GoTo("RingRoom");
        Player.GoTo("NightGarden");
        Assert.False(DataMgr.IsDo("C2SunflowerGrown"));
        Player.UseOn("RVL_2Garden_Can", "FeedSeedling");
        // Feeding changes nothing in sight at once: the seedling stays until the garden is entered
        // again, and only then does the sunflower take its place.
        Assert.True(Player.Sees("NightGarden/Seedling"));
        Assert.False(Player.Sees("NightGarden/Sunflower"));
        Player.GoTo("RingRoom");
        Player.GoTo("NightGarden");
        Assert.True(Player.Sees("NightGarden/Sunflower"));
        Assert.False(Player.Sees("NightGarden/Seedling"));
    }

    [Fact]
    public void TheStrawMenStandInTheWayUntilTheBellsAreRung()
    {
        run = new SavedGame { Chapter = 2, Keys = [.. InTheGarden] }.Enter();
        Player.Settle();
        // The gate is tested for reach, not sight, because the straw men stand in front of it.
        Assert.False(Player.CanReach("NightGarden/Gate"));
        var bells = Player.OpenCloseUp<M2PVZREarBellLock>("NightGarden/BellFrame");
        GardenLocks.RingBells(Player, bells);
        Player.WatchItOpen(bells);
        Player.CloseCloseUp();
        Assert.False(Player.Sees("NightGarden/Scarecrows"));
        Assert.True(Player.CanReach("NightGarden/Gate"));
    }

    [Fact]
    public void PayingToSkipTheGateLaysItsHalvesTogetherAndOpensIt()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Gold = 3,
            Keys = [.. InTheGarden, "C2GardenBells"],
        }.Enter();
        Player.Settle();
        var gate = Player.OpenCloseUp<M2PVZRDoorLock>("NightGarden/Gate");
        Player.PaySkip();
        Player.WatchItOpen(gate);
        Assert.Equal(0, GameDataManager.Gold);
        // Paying has to leave the gate's own pieces in a solved position, not just mark the lock
        // as done.
        Assert.True(gate.IsComplete());
        Player.CloseCloseUp();
        Assert.True(Player.Sees("NightGarden/GateOpen"));
        Assert.False(Player.Sees("NightGarden/Gate"));
    }

    [Fact]
    public void AGardenWonBeforeComesBackWithTheStrawMenGoneAndTheGateOpen()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Keys = [.. InTheGarden, "C2FeedSeedling", "C2SunflowerGrown", "C2GardenBells", "C2GardenGate"],
        }.Enter();
        Player.Settle();
        Assert.True(Player.Sees("NightGarden/Sunflower"));
        Assert.False(Player.Sees("NightGarden/Scarecrows"));
        Assert.True(Player.Sees("NightGarden/GateOpen"));
        Assert.False(Player.Sees("NightGarden/Gate"));
    }

    /// <summary>The king in the glasshouse shows what his hits have cost him whenever it is entered.</summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(3, false, false)]
    public void TheStrawKingComesBackWithTheArmsThatHisHitsLeftHim(int hits, bool left, bool right)
    {
        // Each hit is saved under its own number from 0: two hits give TouchC2AttackZombie0 and
        // TouchC2AttackZombie1. The first hit costs the left arm and the second the right.
        string[] hit = [.. Enumerable.Range(0, hits).Select(each => "TouchC2AttackZombie" + each)];
        // The third hit also finishes the king, which is saved under the same name without a
        // number.
        string[] beaten = hits == 3 ? ["TouchC2AttackZombie"] : [];
        run = new SavedGame
        {
            Chapter = 2,
            Keys = ["ExitPanelName2=Glasshouse", "M2Street2CG", "D2_013", .. hit, .. beaten],
        }.Enter();
        Player.Settle();
        Assert.Equal(left, Player.Sees("Glasshouse/KingLeft"));
        Assert.Equal(right, Player.Sees("Glasshouse/KingRight"));
    }

    [Fact]
    public void PayingToSkipTheStrawKingDropsTheAerialForTheGardensTelevision()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Gold = 3,
            Keys = ["ExitPanelName2=Glasshouse", "M2Street2CG", "D2_013", "TouchPVZ1TVSwitch"],
            Bag = ["RVL_2Room2_Pea"],
        }.Enter();
        Player.Settle();
        var shooting = Player.OpenCloseUp<M2PVZR2AttackPop>("Glasshouse/PodBed");
        // Not before the pod is planted, which would stay in the bag for good.
        Assert.False(Player.Sees("Window_Common*/Skip"));
        Player.UseOn("RVL_2Room2_Pea", "StrawKingGame/PlantPod");
        // Planting the pod is what brings the skip button up, so the payment can come only after
        // it.
        Player.PaySkip();
        Player.WatchItOpen(shooting);
        // The aerial falls into the game's close-up and has to be picked up there before the
        // player leaves it.
        Player.Do("StrawKingGame/FallenAerial");
        Player.Settle();
        Assert.True(Player.Bag.HasItem("RVL_2Room2_Antenna"));
        Assert.False(Player.Sees("Glasshouse/KingRight"));
        // The socket is in the garden, so every open close-up is left before the player walks
        // there.
        Player.LeaveCloseUps();
        Player.GoTo("NightGarden");
        Player.UseOn("RVL_2Room2_Antenna", "AerialSocket");
        // The picture replaces the snow only after the aerial is in and the game has come to rest.
        Player.Settle();
        Assert.True(Player.Sees("NightGarden/Picture"));
        Assert.False(Player.Sees("NightGarden/Snow"));
    }

    [Fact]
    public void TheCirclesSignsTurnOnlyOnceBothMissingStonesAreIn()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Keys = ["ExitPanelName2=Glasshouse", "M2Street2CG", "D2_013"],
            Bag = ["RVL_2Garden_Pebble", "RVL_2Room2_Slate"],
        }.Enter();
        Player.Settle();
        var circle = Player.OpenCloseUp<M2PVZR2MagicCircle>("Glasshouse/Circle");
        Player.UseOn("RVL_2Garden_Pebble", "StoneCircle/Rock0");
        // Taps the first sign with one stone still missing: the game answers with a tip, and the
        // sign's value has to stay 0.
        Player.Tap(circle.m_Triggers[0]);
        Player.Settle();
        Assert.Equal("2_107".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Assert.Equal(0, circle.m_MyKey[0]);
        Player.UseOn("RVL_2Room2_Slate", "StoneCircle/Rock1");
        Player.Tap(circle.m_Triggers[0]);
        // The sign's new value is read only once the game takes input again, when its turn is
        // over.
        Player.WaitForInput();
        // The same tap that was refused before now moves the sign one step, from 0 to 1.
        Assert.Equal(1, circle.m_MyKey[0]);
        Assert.False(Player.Bag.HasItem("RVL_2Garden_Pebble"));
        Assert.False(Player.Bag.HasItem("RVL_2Room2_Slate"));
    }

    [Fact]
    public void TheCirclesSkipIsOfferedOnlyOnceBothStonesAreInSoNoneIsLeftInTheBag()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Gold = 2,
            Keys = ["ExitPanelName2=Glasshouse", "M2Street2CG", "D2_013"],
            Bag = ["RVL_2Garden_Pebble", "RVL_2Room2_Slate"],
        }.Enter();
        Player.Settle();
        Player.OpenCloseUp<M2PVZR2MagicCircle>("Glasshouse/Circle");
        Assert.False(Player.Sees("Window_Common*/Skip"));
        Player.UseOn("RVL_2Garden_Pebble", "StoneCircle/Rock0");
        Player.Settle();
        // Checked after each state of the circle: no stone and one stone both have to leave the
        // skip hidden.
        Assert.False(Player.Sees("Window_Common*/Skip"));
        Player.UseOn("RVL_2Room2_Slate", "StoneCircle/Rock1");
        Player.PaySkip();
        Player.WaitUntil(() => DataMgr.IsDo("C2MagicCircle"), what: "the skipped circle");
        // The skip must not stand in for the stones: both are recorded as placed, and neither
        // remains in the bag.
        Assert.True(DataMgr.IsDo("C2PebbleInCircle") && DataMgr.IsDo("C2SlateInCircle"));
        Assert.False(Player.Bag.HasItem("RVL_2Garden_Pebble") || Player.Bag.HasItem("RVL_2Room2_Slate"));
    }

    [Fact]
    public void TheCirclesRemarkFollowsItsLightingButNotARestartBeforeItWasHeard()
    {
        // Both stones are saved as placed, so the skip is on offer as soon as the circle opens.
        string[] stonesIn =
        [
            "ExitPanelName2=Glasshouse",
            "M2Street2CG",
            "D2_013",
            "C2PebbleInCircle",
            "C2SlateInCircle",
        ];
        run = new SavedGame
        {
            Chapter = 2,
            Gold = 2,
            Keys = stonesIn,
        }.Enter();
        Player.Settle();
        Player.OpenCloseUp<M2PVZR2MagicCircle>("Glasshouse/Circle");
        Player.PaySkip();
        // Stops at the first sign of dialogue, so the restart below comes while the remark is
        // still being spoken.
        Player.WaitUntil(() => Player.Dialogue != null, what: "the remark on the lit circle");

        run.RestartInChapter();
        Player.Settle();
        // Gives a remark that started late three more seconds to show itself before the checks.
        Player.Wait(3);
        Assert.True(DataMgr.IsDo("C2MagicCircle"));
        // The circle is saved as soon as it is lit, but its remark only once heard. Here it was
        // cut off, so its key is missing, and the restarted game still has to stay silent.
        Assert.False(DataMgr.IsDo("D2_048"));
        Assert.Null(Player.Dialogue);
    }

    [Fact]
    public void PayingToSkipTheFrameLaysEveryPieceInItAndHangsThePhotograph()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Gold = 3,
            Keys = ["ExitPanelName2=BlockRoom", "M2Street2CG", "D2_014"],
        }.Enter();
        Player.Settle();
        var frame = Player.OpenCloseUp<M2TetrisILock>("BlockRoom/Frame");
        Player.PaySkip();
        Player.WatchItOpen(frame);
        Assert.Equal(0, GameDataManager.Gold);
        // GetMyKey lists the cells that the pieces cover, so equality with m_Key means the pieces
        // themselves were laid in place.
        Assert.Equal(frame.m_Key, frame.GetMyKey());
        Player.CloseCloseUp();
        Assert.True(Player.Sees("BlockRoom/Photo"));
    }

    [Fact]
    public void TheFrameIsStillFilledOncePiecesHaveBeenLeftLyingAcrossEachOther()
    {
        run = new SavedGame { Chapter = 2, Keys = ["ExitPanelName2=BlockRoom", "M2Street2CG", "D2_014"] }.Enter();
        Player.Settle();
        var frame = Player.OpenCloseUp<M2TetrisILock>("BlockRoom/Frame");
        var (stick, square) = (frame.m_AllItems[0], frame.m_AllItems[1]);
        // The square at the foot of the middle columns, and the long piece, still lying flat, along the foot over it.
        foreach (var piece in new[] { square, stick })
        {
            // DragBy takes a distance, so the piece is gripped by its first image and moved by the
            // gap between its node and the wanted cell. CellPoint takes the column first and then
            // the row, both from 0.
            Player.DragBy(
                piece.m_TetrisImage[0].Node,
                frame.CellPoint(piece == stick ? 0 : 1, 3) - piece.Node.AnchoredPosition
            );
            Player.WaitForInput();
        }
        // Cells count along rows of four, so column 1 in row 3 is 3 * 4 + 1 = 13. The square
        // covers 9, 10, 13 and 14 and the long piece 12 to 15, which is why 13 and 14 appear
        // twice.
        Assert.Equal([9, 10, 12, 13, 13, 14, 14, 15], frame.GetMyKey());
        // The helper has to cope with pieces already lying in the frame, one across the other, and
        // not only with an untouched board.
        BlockRoomLocks.FillTheFrame(Player, frame);
        Player.WatchItOpen(frame);
    }

    [Fact]
    public void AWonBlockRoomComesBackWithThePhotographUpAndTheDoorOpen()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Keys = ["ExitPanelName2=BlockRoom", "M2Street2CG", "D2_014", "C2BlockFrame", "C2BlockMeter"],
        }.Enter();
        Player.Settle();
        Assert.True(Player.Sees("BlockRoom/Photo"));
        Assert.True(Player.Sees("BlockRoom/MeterLit"));
        Assert.True(Player.Sees("BlockRoom/HatchOpen"));
        Assert.False(Player.Sees("BlockRoom/Hatch"));
    }

    [Fact]
    public void TheShrineIsOutOfReachInTheDarkUntilTheLeversLightTheLanterns()
    {
        run = new SavedGame { Chapter = 2, Keys = ["ExitPanelName2=StoneTerraces", "M2Street2CG", "D2_017"] }.Enter();
        Player.Settle();
        Assert.False(Player.CanReach("StoneTerraces/Shrine"));
        var box = Player.OpenCloseUp<M2StonTerraces1SwitchBoxLock>("StoneTerraces/SwitchPost");
        var handle = Player.Find("TerraceSwitches/Lever1/Handle");
        // The resting height is kept before the first tap, as both later checks measure from it.
        var up = handle.LocalPosition.Y;
        Player.Tap(box.m_Triggers[1]);
        Player.Wait(0.2f);
        // Two tenths of a second after the tap the lever must be more than 40 units below its
        // rest.
        Assert.True(handle.LocalPosition.Y < up - 40, "a thrown lever goes down");
        Player.Wait(0.8f);
        // One second after the tap, a lever thrown alone has to be back up, to within half a unit.
        Assert.Equal(up, handle.LocalPosition.Y, 0.5f);
        TerraceLocks.ThrowLevers(Player, box);
        Player.WatchItOpen(box);
        Player.CloseCloseUp();
        Assert.True(Player.Sees("StoneTerraces/Lanterns"));
        Assert.True(Player.CanReach("StoneTerraces/Shrine"));
    }

    /// <summary>By the fire, the talk ends on one of its four last words whatever the score, and the clinic follows.</summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 100, "D2_041")]
    [InlineData(new[] { 1, 1, 1, 0 }, 75, "D2_040")]
    [InlineData(new[] { 1, 1, 1, 1 }, 50, "D2_038")]
    [InlineData(new[] { 2, 2, 2 }, 0, "D2_036")]
    public void TheTalkByTheFireEndsOnItsLastWordAndReturnsToTheClinic(int[] answers, int score, string lastWord)
    {
        // All six clues are in the save, so the outcome depends on the answers alone.
        string[] clues =
        [
            "C2FoundSlip",
            "C2FoundScores",
            "C2FoundController",
            "C2FoundTicket",
            "C2FoundLetter",
            "C2FoundSave",
        ];
        run = new SavedGame
        {
            Chapter = 2,
            Keys = ["ExitPanelName2=RingRoom", "M2Street2CG", "M2P1Over", "D2_010", "ShowM2Fire", "D2_015", .. clues],
        }.Enter();
        HashSet<string?> heard = [];
        // Listens from before the first settling, so that no line spoken on entry is missed.
        run.Stepped += () => heard.Add(Player.Dialogue?.m_ParagraphId);
        Player.Settle();
        // The rows differ in length: three answers of 0 or three of 2 bring the talk to its end,
        // while the rows that score 75 and 50 need four.
        TobysFirstHalf.TalkItOut(Player, answers);
        Player.AwaitVerdict();
        Assert.Equal(score, GameDataManager.GetNegotiateScore(2));
        // Exactly one of the four endings may be heard. Intersect drops every other paragraph, the
        // null of silent steps included, and a second ending would make the list too long.
        Assert.Equal([lastWord], heard.Intersect(["D2_036", "D2_038", "D2_040", "D2_041"]));
    }
}
