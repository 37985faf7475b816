using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The mansion's road: what it costs to skip, what the hints say along it, and how the talk at its end comes out.</summary>
public sealed class MansionRoadTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = new SavedGame { Chapter = 6, Gold = 100 }.Enter();
        ChapterRoad.SkipsEveryLockForItsPrice(Run, 6, Chapter6Road.Goals);
        Assert.True(DataMgr.IsDo("C6DrawingRoom"));
    }

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = new SavedGame { Chapter = 6 }.Enter();
        var hints = TipManager.Instance.GetNowMissionAllTipsInfo(6)!;
        foreach (var goal in Chapter6Road.Goals.Skip(1))
        {
            Assert.True(hints.First(hint => !ProgressKeys.AreMet(hint.Condition)).AppliesNow(), goal.Name);
            goal.Pursue(Player);
        }

        Assert.All(hints, hint => Assert.True(ProgressKeys.AreMet(hint.Condition), hint.ID));
    }

    [Fact]
    public void TheSwitchBoxWaitsForTheClockAndTheRingForTheBox()
    {
        Run = new SavedGame { Chapter = 6, Keys = ["M6DoorFrontCG"] }.Enter();
        Player.Settle();
        Assert.False(Player.Sees("MansionDoorFront/RingOpener"));
        Player.OpenCloseUp("MansionDoorFront/SwitchBox");
        Player.Tap("PorchBoxLock/Gear1");
        Assert.Equal("6_013".ToLanguage(), UIRoot.Instance.m_TopText.Text);
    }

    /// <summary>What the masks, the dynamo and the dials' close-ups deal and do is seen in the rooms behind them.</summary>
    [Fact]
    public void TheRoomsShowTheMasksDynamoAndDialsAsTheirCloseUpsLeaveThem()
    {
        Run = new SavedGame { Chapter = 6, Keys = ["M6DoorFrontCG", "C6Ring"] }.Enter();
        var root = Player.World.Root;
        var masks = root.FindAll<M6LRMaskLock>().Single();
        var dials = root.FindAll<C6GMechanicalLock>().Single();
        Picture?[] Hung(Image[] places) => [.. places.Select(place => place.Picture)];
        float[] Pointing(Node[] needles) => [.. needles.Select(needle => (needle.Angle % 360 + 360) % 360)];

        Assert.Equal(Hung(masks.m_MaskImage), Hung(masks.m_MainMaskImage));
        Assert.Equal(Pointing(dials.m_moveTrans), Pointing(dials.m_MainMoveTrans));
        var running = root.FindAll<C6GDynamoLineLock>().Single().Node.Parent!.FindChild("DynamoRunning")!;
        foreach (var goal in Chapter6Road.Goals.TakeWhile(goal => goal.Name != "C6Dials"))
        {
            goal.Pursue(Player);
            Assert.Equal(DataMgr.IsDo("C6Dynamo"), running.ActiveSelf);
        }
        Assert.Equal(Hung(masks.m_MaskImage), Hung(masks.m_MainMaskImage));
        Assert.Equal([.. masks.m_Key.Select(mask => masks.m_MaskSprite[mask])], Hung(masks.m_MainMaskImage));

        var rotor = running.FindChild("Rotor")!;
        float before = rotor.Angle;
        Player.Wait(0.5f);
        Assert.NotEqual(before, rotor.Angle, 1);

        Chapter6Road.Goals.Single(goal => goal.Name == "C6Dials").Pursue(Player);
        Player.Settle();
        Assert.Equal(Pointing(dials.m_moveTrans), Pointing(dials.m_MainMoveTrans));
        Assert.NotEqual(0, Pointing(dials.m_MainMoveTrans).Sum());
    }

    /// <summary>
    /// The sudoku ends the first part of Lady Corvane's memory: from then on the case file opens the second, and goes
    /// on in the library where it was left.
    /// </summary>
    [Fact]
    public void TheSudokuOpensTheCaseFilesSecondPart()
    {
        var road = Chapter6Road.Goals.SkipWhile(goal => goal.Name != "C6Sudoku").ToList();
        Run = (
            Milestones.MansionCalls with
            {
                Keys =
                [
                    $"ExitPanelName6={Chapter6Map.Library}",
                    .. Chapter6Road.Goals.TakeWhile(goal => goal.Name != road[0].Name).Select(goal => goal.Name),
                ],
            }
        ).Enter();
        road[0].PayingToSkip!.Pursue(Player);
        Assert.True(DataMgr.IsDo("M6P1Over"));

        Run.Restart();
        Player.ResumeCase(6, half: 1);
        Assert.True(Player.Sees(Chapter6Map.Library));
        Assert.Empty(Run.Errors);
    }

    /// <summary>A mask caught is gone: the urn it was stands there again, also at the next load.</summary>
    [Fact]
    public void ACaughtMaskLeavesTheUrnItWas()
    {
        Run = new SavedGame { Chapter = 6, Keys = ["M6DoorFrontCG"] }.Enter();
        Player.Settle();
        Player.Catch("MansionDoorFront/ShiftingUrn");
        Player.Settle();
        Assert.True(DataMgr.IsDo("C6Transformation1"));
        for (int load = 0; load < 2; load++)
        {
            var urn = Player.Find("MansionDoorFront/ShiftingUrn").Get<OperationTransformation>();
            Assert.Equal((1, 0), (urn.m_TransformationImage.Alpha, urn.m_LaterTransformationImage.Alpha));
            Run.RestartInChapter();
            Player.Settle();
        }
    }

    /// <summary>A box and an engine opened before are seen to be so, in their close-ups and in their rooms.</summary>
    [Fact]
    public void TheSwitchBoxAndTheLensesShowThemselvesSolvedAtTheNextLoad()
    {
        Run = new SavedGame
        {
            Chapter = 6,
            Keys = ["M6DoorFrontCG", "C6Clock", "C6Box", "C6Ring", "C6Masks", "C6Lamps"],
        }.Enter();
        Player.Settle();
        Assert.True(Player.Sees("MansionDoorFront/SwitchBoxLit"));
        Player.OpenCloseUp("MansionDoorFront/SwitchBox");
        Assert.Equal(1, Player.Find("PorchBoxLock/PilotLit").Get<Image>().Alpha);
        Player.CloseCloseUp();

        Chapter6Map.In(Chapter6Map.MachineryRoom).Visit(Player);
        Assert.True(Player.Sees("MansionMachineryRoom/EngineLit"));
        var lenses = Player.OpenCloseUp<C6GRngineLightLock>("MansionMachineryRoom/EngineBlock");
        Assert.All(lenses.m_Triggers, lens => Assert.Equal(1, lens.Node.FindChild("light")!.Get<Image>().Alpha));
    }

    [Fact]
    public void TheCooksCardShowsEachDessertsWeightOfThisLoad()
    {
        Run = new SavedGame
        {
            Chapter = 6,
            Keys = ["M6DoorFrontCG", "C6Ring", "C6Masks", "C6Dynamo", "C6Dials"],
        }.Enter();
        Chapter6Road.Card.Visit(Player);
        var scales = Player.World.Root.FindAll<M6LRDessertLock>().Single();
        for (int dessert = 0; dessert < M6LRDessertLock.Places; dessert++)
        {
            int weight = scales.m_InitWeightKey[Array.IndexOf(scales.m_InitKey, dessert)];
            int pips = Enumerable.Range(0, 6).Count(pip => Player.Sees($"MansionCardView/Row{dessert}/Pip{pip}"));
            Assert.Equal(weight, pips);
        }
    }

    [Fact]
    public void TheScalesLampsWaitForTheEnginesPower()
    {
        Run = new SavedGame
        {
            Chapter = 6,
            Keys = ["M6DoorFrontCG", "C6Ring", "C6Masks", "UseRVL_6CF_Dessert"],
        }.Enter();
        Chapter6Map.In(Chapter6Map.DrawingRoom).Visit(Player);
        Player.Tap("MansionDrawingRoom/LampSwitch");
        Assert.Equal("6_028".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Assert.False(DataMgr.IsDo("TouchRVL_6ML_Switch"));

        DataMgr.SaveDo("C6Lamps");
        Player.WaitForInput();
        Player.Tap("MansionDrawingRoom/LampSwitch");
        Player.Settle();
        Assert.True(DataMgr.IsDo("TouchRVL_6ML_Switch"));
        Assert.True(Player.Sees("MansionDrawingRoom/TableGlow"));
        Player.OpenCloseUp("MansionDrawingRoom/DessertTable");
        Player.Wait(1.5f);
        var scales = Player.CloseUp!.Node.Find<M6LRDessertLock>()!;
        for (int scale = 0; scale < 3; scale++)
        {
            int lit = Array.FindIndex(
                [scales.m_LeftLight[scale], scales.m_RightLight[scale], scales.m_LightImage[scale]],
                light => light.Alpha > 0.99f
            );
            Assert.Equal(M6LRDessertLock.IsComplete(scales.m_WeightKey, scale), lit);
        }
    }

    [Fact]
    public void TheDressedDollTurnsTheNurseryOverAndOnlyThenIsTheRoseInReach()
    {
        Run = new SavedGame { Chapter = 6, Keys = ["M6DoorFrontCG", "C6Ring", "C6Masks", "C6Desserts"] }.Enter();
        Chapter6Map.In(Chapter6Map.Penthouse).Visit(Player);
        Player.Tap("MansionPenthouse/Backdrop/CeilingRose");
        Player.Settle();
        Assert.Null(Player.CloseUp);

        var doll = Player.OpenCloseUp<C6PDollLock>("MansionPenthouse/Backdrop/DollChair");
        Chapter6Locks.DressDoll(Player, doll);
        Player.WaitUntil(() => PanelMgr.Instance.GetCurrentPanel() is MPanelBase { IsHandstand: true });
        Player.Settle();
        Assert.Null(Player.CloseUp);
        Assert.IsType<C6PDrawLineLock>(Player.OpenCloseUp("MansionPenthouse/Backdrop/CeilingRose"));

        // Nothing turns the room back: the toys, left till after the doll, are in reach the other way up.
        Player.CloseCloseUp();
        Assert.IsType<C6PenthousePasswordLock>(Player.OpenCloseUp("MansionPenthouse/Backdrop/ToyChest"));
        Player.CloseCloseUp();
        Assert.IsType<C6PRockerLock>(Player.OpenCloseUp("MansionPenthouse/Backdrop/ToyTheatre"));
        Player.CloseCloseUp();
        Run.Dispose();
        Run = new SavedGame
        {
            Chapter = 6,
            Keys =
            [
                "ExitPanelName6=MansionPenthouse",
                "M6DoorFrontCG",
                "C6Doll",
                "C6Penthouse_Handstand=1",
                "C6Letters",
                "C6Stick",
            ],
        }.Enter();
        Player.Settle();
        Assert.Equal(
            [typeof(PopBase), typeof(C6PRuneLock)],
            ((string[])["ToyChestOpen", "ShapeSorter"]).Select(thing =>
            {
                var opened = Player.OpenCloseUp($"MansionPenthouse/Backdrop/{thing}");
                Player.CloseCloseUp();
                return opened.GetType();
            })
        );
    }

    /// <summary>
    /// Nothing in this memory turns the nursery back, so a player who dressed the doll before looking at her photograph
    /// must still be able to look at it the other way up, also after a reload, and go on through the rose.
    /// </summary>
    [Fact]
    public void ThePhotographStaysInReachOfAPlayerWhoDressedTheDollFirst()
    {
        Run = new SavedGame
        {
            Chapter = 6,
            Keys = ["M6DoorFrontCG", "C6Ring", "C6Masks", "C6Desserts", $"ExitPanelName6={Chapter6Map.Penthouse}"],
        }.Enter();
        Player.Settle();
        var doll = Player.OpenCloseUp<C6PDollLock>("MansionPenthouse/Backdrop/DollChair");
        Chapter6Locks.DressDoll(Player, doll);
        Player.WaitUntil(() => PanelMgr.Instance.GetCurrentPanel() is MPanelBase { IsHandstand: true });
        Player.Settle();

        Run.RestartInChapter();
        Player.Settle();
        Assert.True(PanelMgr.Instance.GetCurrentPanel() is MPanelBase { IsHandstand: true });
        Assert.False(Player.Sees("MansionPenthouse/Turnover"));
        Assert.False(Player.CanReach("MansionPenthouse/Backdrop/DollChair"));
        Player.OpenCloseUp("MansionPenthouse/Backdrop/Photo");
        Assert.True(DataMgr.IsDo("C6SeenPhoto"));
        Player.CloseCloseUp();
        foreach (var goal in Chapter6Road.Goals.SkipWhile(goal => goal.Name != "C6Rose").Take(2))
            goal.Pursue(Player);
        Assert.True(Player.Sees(Chapter6Map.Library));
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// What the player did stays in sight, in the room and in the close-up, when they come back and after a reload: the
    /// scales' lamps, the marble home, the rose's lines, the top lying still once its mask is caught.
    /// </summary>
    [Theory]
    [InlineData("C6Desserts", Chapter6Map.DrawingRoom, "DessertTableBalanced", "", "")]
    [InlineData("C6Ball", Chapter6Map.MachineryRoom, "MarbleRunDone", "MarbleRun", "Board/Finished,Lamp0,Lamp1,Lamp2")]
    [InlineData("C6Rose", Chapter6Map.Penthouse, "Backdrop/CeilingRoseDrawn", "Backdrop/CeilingRose", "Board/Line*")]
    [InlineData("C6Transformation3", Chapter6Map.Penthouse, "Backdrop/ShiftingTop/TopCaught", "", "")]
    public void WhatThePlayerDidStaysInSightOnReturnAndAfterAReload(
        string key,
        string room,
        string roomLook,
        string closeUp,
        string closeUpLook
    )
    {
        var road = Chapter6Road.Goals.ToList();
        int at = road.FindIndex(goal => goal.Name == key);
        Run = (
            Milestones.MansionCalls with
            {
                // The doll, dressed, has turned the nursery over.
                Keys =
                [
                    $"ExitPanelName6={room}",
                    "C6Penthouse_Handstand=1",
                    .. road.Take(at).Select(goal => goal.Name),
                ],
            }
        ).Enter();
        Assert.False(Shows($"{room}/{roomLook}"));
        road[at].Pursue(Player);
        for (int load = 0; load < 2; load++)
        {
            Player.Settle();
            if (Player.Dialogue != null)
                Player.ReadDialogue();
            while (Player.CloseUp != null)
                Player.CloseCloseUp();
            Assert.True(Shows($"{room}/{roomLook}"), $"{roomLook}, load {load}");
            if (closeUp != "")
            {
                var opened = Player.OpenCloseUp($"{room}/{closeUp}");
                Player.Wait(1.2f);
                foreach (string look in closeUpLook.Split(','))
                    Assert.True(Shows($"{opened.Name}/{look}"), $"{look}, load {load}");
                Player.CloseCloseUp();
            }
            Run.RestartInChapter();
        }
        Assert.Empty(Run.Errors);
    }

    /// <summary>Whatever the path names is switched on, and neither it nor a fading group above it is faded out.</summary>
    bool Shows(string path) =>
        Player.FindAll(path) is { Count: > 0 } found
        && found.TrueForAll(node =>
            node.Find<Image>() is not { Alpha: < 0.5f }
            && node.SelfAndAncestors().All(each => each.Find<FadeGroup>() is not { Alpha: < 0.5f })
        );

    [Fact]
    public void TheGridsBeginAtTheTopLeftAsTheirPicturesAndCluesReadThem()
    {
        Run = new SavedGame { Chapter = 6 }.Enter();
        var root = Player.World.Root;
        Image[][] grids =
        [
            root.FindAll<C6BSudokuLock>().Single().m_Triggers,
            root.FindAll<C6BChessLock>().Single().m_Triggers,
            root.FindAll<C6LockDragNoCross>().Single().m_Triggers,
            root.FindAll<C6PenthousePasswordLock>().Single().m_WordImage,
        ];
        Assert.All(
            grids,
            cells =>
            {
                var (first, second, last) = (cells[0].Node, cells[1].Node, cells[^1].Node);
                Assert.True(first.AnchoredPosition.Y > last.AnchoredPosition.Y, first.Path);
                Assert.True(first.AnchoredPosition.X < second.AnchoredPosition.X, first.Path);
            }
        );
    }

    /// <summary>
    /// Where a track crosses the round table's disc, the disc's places, turned as far as the track list says, must lie on
    /// the spokes of the track's two ends; else the dancer would cut across the wood.
    /// </summary>
    [Fact]
    public void EachTrackOverTheDiscRunsAlongTheSpokesOfItsEnds()
    {
        Run = new SavedGame { Chapter = 6 }.Enter();
        var table = Player.World.Root.FindAll<C6MBroundTableLock>().Single();
        float Bearing(Vector2 at) => MathF.Atan2(at.X, at.Y) * 180 / MathF.PI;
        float Gap(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180);
        var lists = new[] { table.m_ContraryKey, table.m_ContraryKey1, table.m_ContraryKey2, table.m_ContraryKey3 };
        int crossings = 0;
        foreach (var (rotate, tracks) in lists.Index())
        foreach (int[] track in tracks.Select(track => track.Array))
            for (int step = 0; step + 1 < track.Length; step++)
            {
                var (from, to) = (track[step], track[step + 1]);
                if ((from < C6MBroundTableLock.FirstInner) == (to < C6MBroundTableLock.FirstInner))
                    continue;
                var (rim, disc) = from < C6MBroundTableLock.FirstInner ? (from, to) : (to, from);
                // The disc turns clockwise a quarter at a time.
                float turned = Bearing(table.m_MoveTrans[disc].AnchoredPosition) + 90 * rotate;
                Assert.True(
                    Gap(turned, Bearing(table.m_MoveTrans[rim].AnchoredPosition)) < 1,
                    $"turned {rotate}: {rim} to {disc}"
                );
                crossings++;
            }
        Assert.Equal(8, crossings);
    }

    /// <summary>The optional puzzles, the ice hole and the jewellery case, which a player may leave alone.</summary>
    static readonly string[] Extras = ["C6Fishing", "C6Snake"];

    /// <summary>The whole road done but for the extras, in the bedroom of the second half.</summary>
    static SavedGame AllButTheExtras(params string[] besides) =>
        Milestones.MansionCalls with
        {
            Keys =
            [
                "M6P1Over",
                $"ExitPanelP2Name6={Chapter6Map.Bedroom}",
                .. Chapter6Road.Goals.Select(goal => goal.Name).Except(Extras),
                .. besides,
            ],
        };

    /// <summary>
    /// Once the dancer is home Lady Corvane waits in her bedroom; while she speaks her portrait stands in for her, so
    /// her figure steps out for the talk and is back when it ends.
    /// </summary>
    [Fact]
    public void LadyCorvaneStepsOutOfTheRoomWhileHerPortraitSpeaks()
    {
        const string Figure = "MansionBedroom/CorvaneWaiting/Role10";
        Run = AllButTheExtras().Start();
        Player.ResumeCase(6, half: 1);
        Player.Settle();
        Assert.True(Player.Sees(Figure));

        Window_Chat.StartChatNoSave("D6_022");
        Player.CompleteLine();
        Assert.False(Player.Sees(Figure));
        Player.ReadDialogue();
        Player.Settle();
        Assert.True(Player.Sees(Figure));
        Assert.Empty(Run.Errors);
    }

    /// <summary>A room shows what was solved in it, and not before: the doll dressed, the stones carved.</summary>
    [Theory]
    [InlineData(Chapter6Map.Penthouse, "C6Doll", "Backdrop/DollDressed")]
    [InlineData(Chapter6Map.Snowfield, "C6Switches", "CairnsCarved")]
    public void ARoomShowsItsThingSolvedOnlyOnceItIs(string room, string key, string solvedLook)
    {
        foreach (bool isSolved in (bool[])[false, true])
        {
            string[] keys = ["M6DoorFrontCG", $"ExitPanelName6={room}"];
            Run?.Dispose();
            Run = new SavedGame { Chapter = 6, Keys = isSolved ? [.. keys, key] : keys }.Enter();
            Player.Settle();
            Assert.Equal(isSolved, Player.Sees($"{room}/{solvedLook}"));
        }
    }

    /// <summary>Come back to, the bedroom shows what was solved in it: the sampler stitched, the case tidied, the dancer home.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBedroomShowsItsSolvedThingsAndTheDancerAtTheLittleHouse(bool isCaseTidied)
    {
        Run = (isCaseTidied ? AllButTheExtras("C6Snake") : AllButTheExtras()).Start();
        Player.ResumeCase(6, half: 1);
        Player.Settle();
        if (Player.Dialogue != null)
            Player.ReadDialogue();
        Assert.True(Player.Sees("MansionBedroom/SamplerStitched"));
        Assert.Equal(isCaseTidied, Player.Sees("MansionBedroom/JewelCaseTidy"));
        var table = Player.OpenCloseUp<C6MBroundTableLock>("MansionBedroom/RoundTable");
        Player.Wait(0.6f);
        Assert.True(Player.Sees("BedroomTableLock/Top/Outer/Pointer"));
        Assert.Equal(table.m_MoveTrans[C6MBroundTableLock.Goal].WorldPosition, table.m_PointerTrans.WorldPosition);
    }

    /// <summary>
    /// Whatever she is told, Lady Corvane's talk ends on one of its last words and the days go on to the next patient,
    /// with both extras left alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 100, "D6_055")]
    [InlineData(new[] { 0, 0, 1 }, 80, "D6_055")]
    [InlineData(new[] { 1, 1, 1 }, 70, "D6_056")]
    [InlineData(new[] { 2, 2 }, 10, "D6_056")]
    public void LadyCorvanesScorePicksHerLastWordAndTheDaysGoOnWithoutTheExtras(
        int[] answers,
        int score,
        string lastWord
    )
    {
        Run = AllButTheExtras().Start();
        Player.ResumeCase(6, half: 1);
        var heard = Run.Listen();

        new Chapter6Story().Negotiate(Player, answers);
        Player.AwaitVerdict();

        Assert.Equal(score, GameDataManager.GetNegotiateScore(6));
        Assert.Equal([lastWord], heard.Intersect(["D6_055", "D6_056"]));
        Player.AwaitPatient(7);
        Assert.All(Extras, extra => Assert.False(DataMgr.IsDo(extra), extra));
        Assert.Empty(Run.Errors);
    }

    /// <summary>
    /// Until the dancer is home the hole in the ice stays frozen; then it opens, four casts that miss end the game with
    /// no way to go on, a restart gives the casts back, and the ingot can still be hauled in, for nothing.
    /// </summary>
    [Fact]
    public void TheIceHoleOpensLateAndAFailedGameIsStartedOverAndWon()
    {
        const string GameOver = "IceFishingLock/GameOverPanel";
        const string Water = "IceFishingLock/Window/Pond/Sea";
        Run = new SavedGame
        {
            Chapter = 6,
            Keys = ["M6DoorFrontCG", $"ExitPanelName6={Chapter6Map.Snowfield}", "C6Ball"],
        }.Enter();
        Player.Settle();
        Assert.False(Player.Sees($"{Chapter6Map.Snowfield}/IceHole"));
        Player.Tap($"{Chapter6Map.Snowfield}/FrozenHole");
        Assert.Equal("6_084".ToLanguage(), UIRoot.Instance.m_TopText.Text);

        Run.Dispose();
        Run = AllButTheExtras($"ExitPanelName6={Chapter6Map.Snowfield}").Enter();
        Player.Settle();
        var fishing = Chapter6Road.Goals.Single(goal => goal.Name == "C6Fishing");
        var game = Player.OpenCloseUp<QXGoFishingLock>($"{Chapter6Map.Snowfield}/IceHole");
        Player.Wait(0.6f);
        var hook = game.m_fishhookPlayer;
        for (int cast = 0; cast < QXGoFishingLock.Casts; cast++)
        {
            // Nearly level, to the side, over everything in the water.
            Player.WaitUntil(() => FishhookPlayer.Pointing(-hook.m_fishhookTrans.Up) < 25);
            Angler.Cast(Player, game, Water);
        }
        Player.WaitUntil(() => Player.Sees(GameOver) && Player.IsInputFree);
        Assert.False(game.IsSolved);
        Assert.False(Player.CanReach($"{GameOver}/Sheet/Choices/Continue"));

        Angler.StartOver(Player, GameOver);
        Assert.Equal("x" + QXGoFishingLock.Casts, game.m_CountText.Text);
        int gold = GameDataManager.Gold;
        fishing.Pursue(Player);
        Assert.Equal(gold, GameDataManager.Gold);
        Assert.False(DataMgr.IsDo("C6FishingUseSkip"));
        Assert.Empty(Run.Errors);
    }
}
