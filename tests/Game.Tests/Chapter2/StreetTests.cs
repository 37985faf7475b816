/*
 * Plays the first part of chapter 2 through a simulated player and checks what the game then
 * saves, shows and says. Each test builds a SavedGame whose keys stand for progress already made,
 * enters it, settles it, and only then acts through Player. Results are read from the player's
 * view and from shared state such as DataMgr, GameDataManager, UIRoot and SoundManager. The run is
 * therefore disposed after each test. Handlers on Stepped watch what happens between the player's
 * actions, which a check at the end would miss.
 */
using Ravelmoor.Chapters.Chapter2;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>Toby's street and café, played in the rooms built so far.</summary>
public sealed class StreetTests : IDisposable
{
    GameRun run = null!;

    Player Player => run.Player;

    static string? Music => SoundManager.Instance.m_ASBGM.Sound?.Name;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void TheRoadSoFarPlaysWithNoGold()
    {
        run = new SavedGame { Chapter = 2 }.Enter();
        HashSet<string?> heard = [];
        // Dialogue is null while nobody speaks, so the set also gathers a null; the superset check
        // below lets it through.
        run.Stepped += () => heard.Add(Player.Dialogue?.m_ParagraphId);
        Player.Settle();
        Assert.Equal("P2_1", Music);
        foreach (var goal in TobysFirstHalf.Goals)
            goal.Pursue(Player);
        Assert.Equal(0, GameDataManager.Gold);
        // Asks only that each of these paragraphs was heard at some time. Their order is not
        // checked, and further paragraphs do not fail the test.
        Assert.Superset(
            new HashSet<string?>
            {
                "D2_001",
                "D2_002",
                "D2_003",
                "D2_004",
                "D2_005",
                "D2_006",
                "D2_019",
                "D2_026",
                "D2_027",
                "D2_012",
                "D2_046",
                "D2_013",
                "D2_047",
                "D2_048",
                "D2_014",
                "D2_016",
                "D2_017",
                "D2_018",
            },
            heard
        );
        Assert.Equal("P2_2", Music);
        Assert.False(Player.Bag.HasItem("RVL_2Coffeenet_CarKey"));
        Assert.False(Player.Sees("NightStreet/NightCarDoor"));
    }

    [Fact]
    public void TheSlipUnderTheBoothsClutterIsOutOfReachUntilItIsPushedAside()
    {
        run = new SavedGame { Chapter = 2, Keys = ["D2_001"] }.Enter();
        Player.Settle();
        Player.OpenCloseUp<M2StreetTelephoneBooth>("MillStreet/Booth");
        Assert.False(Player.CanReach("BoothView/Slip"));
        // Three pieces lie over the slip, and the reach is tested again only after all three have
        // been dragged 300 units aside, two to the left and one to the right.
        Player.DragBy("BoothView/Scarf", new Vector2(-300, 0));
        Player.DragBy("BoothView/PhoneBook", new Vector2(-300, 0));
        Player.DragBy("BoothView/Leaflets", new Vector2(300, 0));
        Assert.True(Player.CanReach("BoothView/Slip"));
    }

    /// <summary>Every path through the first talk comes to the key, whatever was found before it.</summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    public void TheFirstTalkGivesTheKeyWithoutAnyClue(int answer, int wish)
    {
        run = new SavedGame { Chapter = 2, Keys = ["ExitPanelName2=Cybercafe", "D2_001", "D2_003"] }.Enter();
        Player.Settle();
        Player.Do("TobyTalk");
        Player.Talk(answer, wish);
        Player.Settle();
        Assert.True(DataMgr.IsDo("C2CafeTalk"));
        Assert.True(Player.Bag.HasItem("RVL_2Coffeenet_CarKey"));
        Assert.False(Player.Sees("Cybercafe/TobyTalk"));
        Assert.False(Player.Sees("Window_Consciousness*"));
    }

    /// <summary>A game left at any moment of the talk's end has either no talk done or the key in the bag.</summary>
    [Fact]
    public void TheFirstTalkIsSavedOnlyWithTheCarKeyInTheBag()
    {
        run = new SavedGame { Chapter = 2, Keys = ["ExitPanelName2=Cybercafe", "D2_001", "D2_003"] }.Enter();
        bool keyless = false;
        // The |= latches: a single step with the talk done and no key in the bag leaves keyless
        // true, even if the key arrives one step later. A check after the talk alone could not see
        // that gap.
        run.Stepped += () => keyless |= DataMgr.IsDo("C2CafeTalk") && !Player.Bag.HasItem("RVL_2Coffeenet_CarKey");
        Player.Settle();
        Player.Do("TobyTalk");
        Player.Talk(2, 0);
        Player.Settle();
        Assert.True(DataMgr.IsDo("C2CafeTalk"));
        Assert.False(keyless);
    }

    [Fact]
    public void TheLeavesTwirlOnceAroundWhenTheirThreadsAreTouched()
    {
        run = new SavedGame { Chapter = 2, Keys = ["ExitPanelName2=TobysBedroom", "D2_006"] }.Enter();
        Player.Settle();
        var bed = Player.OpenCloseUp<M2NRBedPop>("TobysBedroom/Bed");
        Player.Tap("BedView/Threads");
        Player.Wait(0.75f);
        // At 0.75 seconds each leaf has to be somewhere in the far half of its turn. The remainder
        // keeps its sign in C#, so a leaf turning through negative angles would fail here.
        Assert.All(bed.m_LeafImage, leaf => Assert.InRange(leaf.Node.Angle % 360, 90, 270));
        Player.Wait(1);
        // A full turn leaves a remainder of 0, so 360 passes just as 0 would; the match is to one
        // decimal place.
        Assert.All(bed.m_LeafImage, leaf => Assert.Equal(0, leaf.Node.Angle % 360, 1));
    }

    [Fact]
    public void TheBucketStaysDownUntilEveryPipeIsFed()
    {
        // Only two pipes are fed in this save, which has to be too few for the bucket to come up.
        string[] fed = ["C2ButtonIntoPipe", "C2FeatherIntoPipe"];
        run = new SavedGame
        {
            Chapter = 2,
            Keys = ["ExitPanelName2=CloudGround", "M2Street2CG", "D2_009", .. fed],
        }.Enter();
        Player.Settle();
        Player.OpenCloseUp("CloudGround/Well");
        Player.Tap("WellView/BucketDown");
        Player.Settle();
        Assert.False(DataMgr.IsDo("C2RaiseBucket"));
        Assert.Equal("2_075".ToLanguage(), UIRoot.Instance.m_TopText.Text);
    }

    [Fact]
    public void PayingToSkipTheRingBoxShowsItsAnswerAndLeavesTheLetterToTake()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Gold = 3,
            Keys = ["ExitPanelName2=RingRoom", "M2Street2CG", "D2_010"],
        }.Enter();
        Player.Settle();
        // The solver passed in does nothing, because the goal pursued is the PayingToSkip one and
        // the box must be settled by the payment alone.
        TobysFirstHalf.RingBox.Solve<M2RNBoxLock>("C2RingBox", (_, _) => { }).PayingToSkip!.Pursue(Player);
        // Pursuing the goal leaves the box open, so it can be read from the player's current
        // close-up.
        var box = (M2RNBoxLock)Player.CloseUp!;
        Assert.Equal(0, GameDataManager.Gold);
        Assert.Equal(
            ["State2", "State1", "State1", "State2"],
            box.m_Triggers.Select(button => button.Picture!.Name[^6..])
        );
        Player.Do("RingBoxLock/Letter");
        Assert.True(DataMgr.IsDo("C2FoundLetter"));
    }

    [Fact]
    public void TheKeyTurnsInAsTheDashboardOpensAndOutAsItCloses()
    {
        run = new SavedGame { Chapter = 2, Keys = ["D2_001", "C2UnlockCar"] }.Enter();
        Player.Settle();
        var dashboard = Player.OpenCloseUp<M2StreetKeyPop>("MillStreet/CarOpen");
        Player.WaitForInput();
        Assert.Equal(120, dashboard.m_KeyImage.Node.Angle, 1);
        Player.CloseCloseUp();
        // The dashboard object is still read after its close-up has gone. There is no wait in
        // between, so the key has to be back at 0 by the time CloseCloseUp returns.
        Assert.Equal(0, dashboard.m_KeyImage.Node.Angle, 1);
    }
}
