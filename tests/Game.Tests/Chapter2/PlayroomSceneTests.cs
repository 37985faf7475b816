/*
 * Enters single rooms of the playroom with chosen keys and items already saved, then acts as a
 * player would and checks both the save data and the nodes on screen. The tests cover what scenes
 * do on entry, such as playing a film once or hiding a door, and how close-ups handle drags,
 * throws and taps. Movement takes time, so tests wait for a condition or for input before reading
 * a final position. Where something must never show, or shows only briefly, a handler on
 * Run.Stepped watches every step.
 */
using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Game.Tests;

/// <summary>Chapter 2's scenes and close-ups with code of their own, in the rooms of the fixture playroom.</summary>
public sealed class PlayroomSceneTests : PlayroomTest
{
    [Fact]
    public void TheStreetsFilmEndsTheFirstHalfOnce()
    {
        Enter("Street");
        var street = (M2Street2)PanelMgr.Instance.GetCurrentPanel()!;
        Assert.True(DataMgr.IsDo("M2P1Over") && DataMgr.IsDo("M2Street2CG"));
        Assert.False(street.m_CgAnim.ActiveSelf);
        Assert.True(Player.Bag.Node.IsActive);
        Run.RestartInChapter();
        bool filmed = false;
        // Looks on each step while the restarted game settles, because a film that had started and
        // ended again would not show in a single check afterwards. The street is looked up anew,
        // not taken from before the restart.
        Run.Stepped += () => filmed |= Player.Find("Street").Get<M2Street2>().m_CgAnim.ActiveSelf;
        Player.Settle();
        Assert.False(filmed);
    }

    [Fact]
    public void TheCarDoorGoesWhenTheStreetOpensWithEveryKeyTurned()
    {
        Enter("Street", "M2Street2CG", "TurnKey1");
        var street = (M2Street2)PanelMgr.Instance.GetCurrentPanel()!;
        Player.Do("Street/TurnKey2");
        Assert.True(street.m_CarDoorImage.ActiveSelf);
        // Turning the last key leaves the door in place; it goes only when the street is opened
        // again, so the test has to leave and return.
        Player.GoTo("Clouds");
        Player.GoTo("Street");
        Assert.False(street.m_CarDoorImage.ActiveSelf);
    }

    [Fact]
    public void TheEleventhTapOnThePipeIsNoted()
    {
        Enter("Clouds");
        // The tenth tap brings the count to 10 without setting the key; the key comes with the
        // next tap, when the count is already 10.
        foreach (int _ in Enumerable.Range(0, 10))
            Player.Tap("Clouds/Pipe");
        Assert.Equal(10, DataMgr.GetInt("InPipeline", 0));
        Assert.False(DataMgr.IsDo("InPipeline10"));
        Player.Tap("Clouds/Pipe");
        Assert.True(DataMgr.IsDo("InPipeline10"));
    }

    [Fact]
    public void ACloudThatDriftsOutAtTheLeftComesBackAtTheRight()
    {
        Enter("Clouds");
        var cloud = Player.Find("Clouds/Cloud");
        float last = cloud.LocalPosition.X;
        // The cloud drifts left, so its X falls from one look to the next; the first rise is the
        // jump back to the right edge. The range then allows for a little drift after the jump,
        // and the height must not change.
        Player.WaitUntil(() =>
        {
            float before = last;
            last = cloud.LocalPosition.X;
            return last > before;
        });
        Assert.InRange(cloud.LocalPosition.X, 740, 750);
        Assert.Equal(200, cloud.LocalPosition.Y);
    }

    [Fact]
    public void ThingsInTheBoothStayWithinBoundsAndWhereTheyWereLeft()
    {
        Enter("Clouds");
        var booth = Player.OpenCloseUp<M2StreetTelephoneBooth>("Clouds/OpenBooth");
        var (card, can) = (booth.m_Move[0].Node, booth.m_Move[1].Node);
        // The drag asks for far more than the booth allows, so the card stops at the right bound
        // of 200.
        Player.DragBy("Booth/Card", new Vector2(400, -120));
        Assert.Equal(200, card.AnchoredPosition.X);
        Assert.InRange(card.AnchoredPosition.Y, -75, -65);
        // The lower thing stands in front.
        Assert.True(card.SiblingIndex > can.SiblingIndex);
        Player.DragBy("Booth/Can", new Vector2(-50, -40));
        // Read before the restart, so the card's place can be compared with where it comes back.
        var dropped = (card.AnchoredPosition, can.AnchoredPosition);
        Assert.Equal(dropped.Item2.X, DataMgr.GetFloat("BoothCanX", 0));

        Run.RestartInChapter();
        Player.Settle();
        booth = Player.OpenCloseUp<M2StreetTelephoneBooth>("Clouds/OpenBooth");
        Assert.Equal(dropped.Item1, booth.m_Move[0].Node.AnchoredPosition);
        Assert.Equal(new Vector2(100, 0), booth.m_Move[1].Node.AnchoredPosition);
    }

    [Fact]
    public void AThingThrownIntoItsOwnPipeGoesDownItAndAnyOtherComesBack()
    {
        Enter("Allotment", [], ["RVL_2Playroom_Coin", "RVL_2Playroom_Shell"]);
        var pipes = Player.OpenCloseUp<M2WaterpipePop>("Allotment/OpenPipes");
        Player.Tap("Pipes/Pipe3");
        Assert.Equal("2_232".ToLanguage(), Tip);
        Player.Select("RVL_2Playroom_Shell");
        string? said = null;
        // Keeps the first paragraph seen, since the dialogue may be gone by the time ReadDialogue
        // returns.
        Run.Stepped += () => said ??= Player.Dialogue?.m_ParagraphId;
        Player.Tap("Pipes/Pipe3");
        Player.ReadDialogue();
        Assert.Equal("D2_007", said);
        // The throw has to be over before the checks: a refused thing leaves no key, and the image
        // goes back to its start with its own picture.
        Player.WaitForInput();
        Assert.False(DataMgr.IsDo("ShellIntoPipe"));
        Assert.Equal(pipes.m_InitThrowPoint, pipes.m_ThrowImage.Node.AnchoredPosition);
        Assert.Equal("Gem", pipes.m_ThrowImage.Picture!.Name);
        Player.Select("RVL_2Playroom_Coin");
        Player.Tap("Pipes/Pipe3");
        // The thrown image borrows the picture of the selected item for the flight.
        Assert.Equal("RVL_2Playroom_Coin", pipes.m_ThrowImage.Picture!.Name);
        Player.WaitUntil(() => DataMgr.IsDo("CoinIntoPipe"));
        // Gone down the pipe, not left hanging in front of it.
        Player.WaitForInput();
        Assert.Equal(pipes.m_InitThrowPoint, pipes.m_ThrowImage.Node.AnchoredPosition);
        Assert.Equal("Gem", pipes.m_ThrowImage.Picture!.Name);
    }

    [Fact]
    public void ARockGoesOnItsOwnPlaceOfTheCircleWhereverItIsPut()
    {
        // Place 1 is already filled, and the rock is put there on purpose: it must still go to
        // place 0. The shell, tapped on place 0, has to stay in the bag.
        Enter("Circles", ["RockOnPlace1"], ["RVL_2Playroom_Rock", "RVL_2Playroom_Shell"]);
        Player.OpenCloseUp("Circles/OpenMagic");
        Player.Select("RVL_2Playroom_Shell");
        Player.Tap("Magic/Rock0");
        Assert.True(Player.Bag.HasItem("RVL_2Playroom_Shell"));
        Player.Select("RVL_2Playroom_Rock");
        Player.Tap("Magic/Rock1");
        Assert.True(DataMgr.IsDo("RockOnPlace0"));
        Assert.False(Player.Bag.HasItem("RVL_2Playroom_Rock"));
    }

    [Fact]
    public void TheZombieShowsTheHitsSavedSoFar()
    {
        // Nothing is tapped here; the room is entered twice from different saves, so the skin can
        // only come from the saved hits.
        Enter("Circles", "TouchC2AttackZombie0");
        Assert.Equal("NoLeft", Player.Find("Circles/Zombie").Get<Figure>().Skin);
        Enter("Circles", "TouchC2AttackZombie0", "TouchC2AttackZombie1", "TouchC2AttackZombie2");
        Assert.Equal("", Player.Find("Circles/Zombie").Get<Figure>().Skin);
    }

    [Fact]
    public void AFedPlantHasGrownBeforeTheRoomIsSeenAgain()
    {
        // Only the feeding is saved, so entering the room has to set the grown key and show the
        // flower by itself.
        Enter("Allotment", "Fertilise");
        Assert.True(DataMgr.IsDo("GrowSunflower"));
        Assert.True(Player.Find("Allotment/Flower").ActiveSelf);
    }

    [Fact]
    public void TheCarKeyTurnsInAsItsCloseUpOpensAndOutAsItCloses()
    {
        Enter("Street", "M2Street2CG");
        var key = Player.OpenCloseUp<M2StreetKeyPop>("Street/OpenCarLock").m_KeyImage.Node;
        Assert.Equal(130, key.Angle, 0.5);
        Player.CloseCloseUp();
        // The key turns back while the close-up is closing, so its angle is final only once input
        // is accepted again. The node is held from before, as the close-up is gone by then.
        Player.WaitForInput();
        Assert.Equal(10, key.Angle, 0.5);
        Assert.Null(Player.CloseUp);
    }

    [Fact]
    public void TheBedsLeavesTurnTogether()
    {
        Enter("Playroom");
        var bed = Player.OpenCloseUp<M2NRBedPop>("Playroom/OpenBed");
        Player.Tap("Bed/Spin");
        Player.Tap("Bed/SpinSlowly");
        // Both taps come before this wait, which gives the turning time to end, so the leaves are
        // compared at rest.
        Player.Wait(1.6f);
        Assert.All(bed.m_LeafImage, leaf => Assert.Equal(45, leaf.Node.Angle, 0.5));
    }

    [Fact]
    public void TheSwitchBoxOfTheTerracesIsThrownInOrder()
    {
        Enter("Playroom");
        var box = Player.OpenCloseUp<M2StonTerraces1SwitchBoxLock>("Playroom/OpenSwitches");
        Player.Solve(box);
        Assert.True(DataMgr.IsDo("Switches"));
    }
}
