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
        Run = new SavedGame { Chapter = 6, Keys = ["M6DoorFrontCG", "C6Ring", "C6Masks"] }.Enter();
        Chapter6Map.In(Chapter6Map.DrawingRoom).Visit(Player);
        Player.Tap("MansionDrawingRoom/LampSwitch");
        Assert.Equal("6_028".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        Assert.False(DataMgr.IsDo("TouchRVL_6ML_Switch"));

        DataMgr.SaveDo("C6Lamps");
        Player.WaitForInput();
        Player.Tap("MansionDrawingRoom/LampSwitch");
        Player.Settle();
        Assert.True(DataMgr.IsDo("TouchRVL_6ML_Switch"));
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
    }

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

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 95, "D6_055")]
    [InlineData(new[] { 0, 0, 1 }, 80, "D6_055")]
    [InlineData(new[] { 1, 1, 1 }, 70, "D6_056")]
    [InlineData(new[] { 2, 2 }, 10, "D6_056")]
    public void LadyCorvanesScorePicksHerLastWord(int[] answers, int score, string lastWord)
    {
        string[] found = ["C6Masks", "C6SeenDanceCard", "C6SeenPhoto", "C6Safe", "C6Table"];
        Run = new SavedGame
        {
            Chapter = 6,
            Keys = ["M6DoorFrontCG", $"ExitPanelName6={Chapter6Map.Bedroom}", .. found],
        }.Enter();
        var heard = Run.Listen();
        Player.Settle();

        new Chapter6Story().Negotiate(Player, answers);
        Player.AwaitVerdict();

        Assert.Equal(score, GameDataManager.GetNegotiateScore(6));
        Assert.Equal([lastWord], heard.Intersect(["D6_055", "D6_056"]));
    }
}
