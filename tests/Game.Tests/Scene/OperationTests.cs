/*
 * Checks the things in a scene that can be tapped, dragged, rubbed or given an item. A successful
 * operation settles its items, raises its m_Value and saves a key in DataMgr, and later operations
 * are guarded by such keys. The tests aim at the gaps in that path: refusals, taps between two
 * stages, items that cannot be settled, and a restart that must show the results without doing the
 * work again.
 */
namespace Ravelmoor.Game.Tests;

public sealed class OperationTests : HouseTest
{
    [Fact]
    public void RefusalsSayWhatIsWantedAndSaveNothing()
    {
        // The coin is in the bag but not selected during the loop, so these are the tips for an
        // empty hand.
        Enter(bag: [Coin]);
        (string Thing, string Tip)[] emptyHanded =
        [
            ("Drawer", "House.Locked"),
            ("Dust", "House.Dusty"),
            ("Door", "House.TooDark"),
            ("Balloon", "217"),
            ("Candelabra", "House.Dusty"),
        ];
        foreach (var (thing, tip) in emptyHanded)
        {
            Player.Do(thing);
            AssertTip(tip);
        }
        // A wrong item gets a tip of its own, 603, instead of the drawer's usual one, and stays in
        // the bag.
        Player.UseOn(Coin, "Drawer");

        AssertTip("603");
        Assert.Equal([Coin], BagItems);
        Assert.DoesNotContain(Run.World.Stage.FindAll<OperationBase>(), operation => operation.m_Value != 0);
    }

    [Fact]
    public void ATapBetweenTheAnimationAndTheSaveIsIgnored()
    {
        Enter(bag: [Key]);
        var drawer = Get<OperationItem>("Drawer");
        int begun = 0;
        drawer.m_BeginCall.m_CallBackEvent.AddListener(() => begun++);

        Player.Use(Key, "Drawer");
        // Input is free again here but m_Value is still 0, which is the moment the test is after:
        // a tap now must not begin the operation a second time.
        Player.WaitForInput();
        Assert.Equal(0, drawer.m_Value);
        Player.Do("Drawer");

        Assert.Equal(1, begun);
        Assert.Equal([Duster, WhiteCandle], BagItems);
        Assert.True(DataMgr.IsDo("House.Drawer"));
    }

    [Fact]
    public void AnOperationWhoseItemsCannotBeSettledStaysUndone()
    {
        Enter();
        // The bag is empty, so there is no coin to delete. The error expected below says just
        // that, and the key for taking the item must stay unsaved.
        Get<OperationItem>("Key").m_DeleteItemNames = [Coin];

        Player.Do("Key");

        Assert.False(DataMgr.IsDo("Take" + Key));
        Assert.Contains("没有对应要删除的道具:" + Coin, Run.Errors);
    }

    [Fact]
    public void AClipBlocksAllInputAndAnUnsavedOperationCanBeRepeated()
    {
        Enter();
        // WindClock is not saved, so the clock has to take a second tap, even though the first
        // already saved ClockWound.
        for (int round = 0; round < 2; round++)
        {
            Player.Tap("Clock");
            // The hint button belongs to the common window and not to the scene, so the block has
            // to cover more than the scene.
            Assert.False(Player.CanReach("Window_Common*/Hint"));
            Player.Settle();
        }
        Assert.True(DataMgr.IsDo("ClockWound"));
        Assert.False(DataMgr.IsDo("WindClock"));
    }

    [Fact]
    public void AMovedThingCompletesOnItsTargetAndOnlyOnce()
    {
        Enter();
        int completions = 0;
        Get<OperationMoveItem>("Crate").m_CompleteCall.m_CallBackEvent.AddListener(() => completions++);

        Player.Do("Crate");
        Player.DragBy("Crate", new Vector2(-60, 40));
        Player.Settle();
        // Neither a tap nor a drag that ends away from the target counts as completing. Rounding
        // takes out the fractions that movement leaves.
        Assert.Equal((0, new Vector2(-302, -198)), (completions, Vector2.Round(Named("Crate").AnchoredPosition)));

        Player.Drag("Crate", "CrateRest");
        Player.Settle();
        // Once completed the crate must stay put, so this drag changes neither its place nor the
        // count.
        Player.DragBy("Crate", new Vector2(80, 0));
        Player.Settle();
        Assert.Equal(
            (1, Named("CrateRest").AnchoredPosition),
            (completions, Vector2.Round(Named("Crate").AnchoredPosition))
        );
    }

    [Fact]
    public void APartThatRefusesItsItemIsStillMissing()
    {
        Enter(bag: [WhiteCandle, RedCandle]);
        Player.UseOn(WhiteCandle, "Candelabra");
        // The white candle is accepted and leaves the bag. The red one is refused and stays, so
        // the candelabra may not count as filled.
        Player.UseOn(RedCandle, "Candelabra");

        AssertTip("House.Dusty");
        Assert.Equal([RedCandle], BagItems);
        Assert.False(DataMgr.IsDo("SetCandles"));
    }

    [Fact]
    public void ASelfCompletingStepCatchesUpAtLoad()
    {
        // The save holds both candle keys but nothing that follows from them. Passing the door
        // shows that the step depending on them was completed during loading.
        Enter(keys: ["SetWhite", "SetRed"]);
        Player.GoThrough("Door", "Gallery");
    }

    [Fact]
    public void AGuardOnSeveralKeysOpensOnlyOnceEachIsDone()
    {
        Enter(keys: ["LightCandles"]);
        Get<OperationDo>("Door").m_Items =
        [
            new OperationDoItem
            {
                // The comma separates keys that must all be done; LightCandles alone still gets
                // the tip.
                m_OperationName = "LightCandles,ClockWound",
                m_Tip = "House.TooDark",
                m_IsChat = false,
            },
        ];
        Player.Do("Door");
        AssertTip("House.TooDark");

        DataMgr.SaveDo("ClockWound");
        Player.GoThrough("Door", "Gallery");
    }

    [Fact]
    public void AChangingThingIgnoresTapsInItsFirstForm()
    {
        Enter();
        Player.Do("Flutter");
        Assert.False(DataMgr.IsDo("CatchMoth"));
        HouseTour.CatchTheMoth(Player);
        Assert.True(DataMgr.IsDo("CatchMoth"));
    }

    [Fact]
    public void ASurfaceCompletesOnlyWhenEnoughIsRubbedAndCanStartAfresh()
    {
        Enter(bag: [Duster]);
        var dust = Get<UIDETB>("Dust");
        Player.Select(Duster);
        Player.DragBy("Dust", new Vector2(30, 30));
        Player.Settle();
        // A short rub must remove some of the dust, between a tenth and a half, without completing
        // the operation.
        Assert.InRange(dust.m_nowTex.TotalAlpha() / dust.m_maxAlpha, 0.5, 0.9);
        Assert.Equal(0, dust.m_Value);

        // The flag is cleared so that InitTex prepares the surface anew, and the total alpha must
        // then be back at its maximum.
        dust.m_isInitedTex = false;
        dust.InitTex();
        Assert.Equal(dust.m_maxAlpha, dust.m_nowTex.TotalAlpha());

        Player.Rub("Dust");
        Player.Settle();
        Assert.Equal(1, dust.m_Value);
        Assert.Empty(BagItems);
    }

    [Fact]
    public void ARemarkSpeaksOnceAndThenOnlyTips()
    {
        Enter();
        // The first tap opens a dialogue. The later one must leave the dialogue closed and give
        // only the tip.
        Player.Tap("Portrait");
        Player.ReadDialogue();
        Player.Wait(3);
        Player.Tap("Portrait");

        Assert.Null(Player.Dialogue);
        AssertTip("House.Smile");
    }

    [Fact]
    public void ANewWorldShowsWhatWasDoneWithoutDoingItAgain()
    {
        Enter();
        HouseTour.LightTheCandles(Player);
        HouseTour.CatchTheMoth(Player);
        // Taken before the restart, so the restored world can be compared with the one that was
        // played.
        var played = Look();

        Run.RestartInChapter();
        // Operations inside a close-up are restored twice.
        Get<OperationItem>("Drawer").Init();

        Assert.Equal(played, Look());
        // The drawer has been restored twice by now; a turn added at each restore would not end at
        // 2.
        Assert.Equal(2, Named("Drawer").Angle, 0.01);
        Assert.Empty(BagItems);
        Assert.True(Player.IsInputFree);

        // Each entry is a tuple compared by value, so the lists match only if all the named nodes
        // agree in activity, place and scale, and the halo in alpha.
        List<object> Look() =>
            [
                .. from name in "Key FloorCandle Dust LeftCandle RightCandle Flutter ToGallery Drawer Crate".Split(' ')
                let node = Named(name)
                select (name, node.IsActive, Vector2.Round(node.AnchoredPosition), node.Scale),
                Get<Image>("Halo").Alpha,
            ];
    }
}
