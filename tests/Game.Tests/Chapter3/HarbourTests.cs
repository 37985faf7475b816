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
        Player.WaitUntil(() => gears.m_CurrIndex == 1 && !gears.m_IsMove);
        Assert.Equal([3], gears.m_MyKey2);

        Player.Tap("Gears/Gear10");
        Player.WaitUntil(() => gears.m_CurrIndex == 2);
        Player.Tap("Gears/Gear10");
        Player.ResetPuzzle();
        Player.WaitUntil(() => DataMgr.IsDo("HarbourGears"));
    }

    [Fact]
    public void ACapsuleWithOneMirrorTurnsOnlyThatMirror()
    {
        var capsule = Open<M3PharmacyCapsuleLock>("Capsule");
        Player.Tap("Capsule/Dial0");
        Player.Wait(0.2f);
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
        Player.ResetPuzzle();
        Assert.Equal([315, 45, 315], Angles());
        Assert.True(cap.m_Direction[1]);

        // Dial 1 now steps down from 1 to 0 at once.
        Player.Tap(dials[0]);
        Player.Tap(dials[1]);
        Assert.True(cap.IsSolved);

        float[] Angles() => [.. dials.Select(Turn)];
    }

    [Fact]
    public void TheInsectRingsWaitForThePlacedInsectAndAResetStopsATurn()
    {
        var box = Open<C3L3BoxRotateLock>("InsectBox");
        int[] start = [.. box.m_MyKey];
        Assert.All((int[])[0, 1, 2, 3, 7, 8, 9, 10], slot => Assert.NotEqual(box.m_Key[slot], start[slot]));
        Assert.Equal(0, Insect(Array.IndexOf(start, 2)).Alpha);
        Player.Tap("InsectBox/Ring0");
        Assert.Equal(start, box.m_MyKey);

        Player.Tap("InsectBox/PlaceInsect");
        Player.WaitUntil(() => Insect(Array.IndexOf(start, 2)).Alpha == 1);
        var home = Player.Find("InsectBox/Gem0").AnchoredPosition;
        Player.Tap("InsectBox/Ring0");
        Assert.True(box.isMove);
        Player.ResetPuzzle();
        Assert.False(box.isMove);
        Assert.Equal(start, box.m_MyKey);
        Player.Wait(0.6f);
        Assert.Equal(home, Player.Find("InsectBox/Gem0").AnchoredPosition);

        Player.Tap("InsectBox/Ring0");
        Player.WaitUntil(() => !box.isMove);
        Assert.Equal(C3L3BoxRotateLock.Turned(start, [0, 1, 4]), box.m_MyKey);
        Assert.Equal([4, 0, 1], box.m_RotateArrays[0].Array);
        Assert.Equal([0, 2, 5], box.m_RotateArrays[1].Array);
        Assert.Equal([7, 1, 8], box.m_RotateArrays[3].Array);

        Player.CloseCloseUp();
        Mission().ShowL3Tips();
        Assert.Equal("3_205", UIRoot.Instance.m_TopText.Text);

        Image Insect(int gem) => Player.Find($"InsectBox/Gem{gem}/insect").Get<Image>();
    }

    [Fact]
    public void ThePhoneTakesItsPatternInAnyOrderAndThenSlidesItsHomeScreen()
    {
        var phone = Open<M3Lighthouse2DrawSpell>("Phone");
        Assert.Equal("3_117", phone.m_TitleText.Text);
        Draw(1, 2, 3);
        Assert.Equal("3_137", phone.m_TitleText.Text);
        Player.Wait(2.1f);
        Assert.Equal("3_117", phone.m_TitleText.Text);

        // Drawn backwards from the middle, the pattern passes dot 5 twice but draws no segment twice.
        Draw(5, 6, 9, 8, 7, 5, 3, 2, 1, 4, 5);
        Assert.True(phone.IsSolved);
        Player.WaitUntil(() => DataMgr.IsDo("HarbourPhone"));

        Player.DragAlong([Dot(5), Dot(5) + new Vector2(60, 0)]);
        Player.WaitUntil(() => DataMgr.IsDo("PhoneSmallGame"));
        Player.Wait(0.3f);
        Assert.Equal(-139, phone.m_PhoneBgImage.Node.AnchoredPosition.X);

        void Draw(params int[] dots) => Player.DragAlong([.. dots.Select(Dot)]);

        Vector2 Dot(int dot) =>
            Screen.FromWorld(phone.m_Trans.ToWorld(new Vector2((dot - 1) % 3 - 1, 1 - (dot - 1) / 3) * 100));
    }

    [Fact]
    public void SeaboardPiecesMoveOnlyBetweenAFacingSectorAndItsColumn()
    {
        var door = Open<M3SeaboardDoorLock>("Seaboard");
        Assert.DoesNotContain(door.m_MyKey.Chunk(3), sector => sector.Distinct().Count() == 1);
        Player.Tap("Seaboard/Piece01");
        Assert.Equal("3_041", Tip);
        Player.Tap("Seaboard/Piece00");
        Player.Tap("Seaboard/Piece01");
        Player.Tap("Seaboard/Piece30");
        Player.Wait(0.6f);
        Assert.Equal([-1, -1], door.m_MyKey[..2]);
        Assert.Equal(-1, door.m_MyKey[9]);
        Assert.Equal("LeftColumn", Player.Find("Seaboard/Piece01").Parent!.Name);
        Assert.Equal("RightColumn", Player.Find("Seaboard/Piece30").Parent!.Name);

        Player.Tap("Seaboard/Piece20");
        Player.Tap("Seaboard/Piece00");
        Assert.Equal("Sector2", Player.Find("Seaboard/Piece20").Parent!.Name);
        Assert.Equal("LeftColumn", Player.Find("Seaboard/Piece00").Parent!.Name);

        Player.Tap("Seaboard/TurnRight");
        Player.Wait(0.4f);
        Assert.Equal((1, 4), (door.FacingLeft, door.FacingRight));
        Player.Tap("Seaboard/Piece01");
        Assert.Equal("LeftColumn", Player.Find("Seaboard/Piece01").Parent!.Name);
        for (int turn = 0; turn < 5; turn++)
            Player.Tap("Seaboard/TurnRight");
        Player.Tap("Seaboard/Piece01");
        Player.Wait(0.6f);
        Assert.Equal("Sector0", Player.Find("Seaboard/Piece01").Parent!.Name);
        Assert.Equal(0, door.m_Roate);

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
        Player.WaitUntil(() => map.m_ChooseIndex == 52 && map.m_MyKey.Count == 1);
        foreach (var _ in Enumerable.Range(0, 3))
            Drive("Left");
        Assert.Equal((49, 3), (map.m_ChooseIndex, map.m_BuildIndex));

        run.RestartInChapter();
        Player.Settle();
        map = (RVLC3Car)PanelMgr.Instance.GetCurrentPanel()!;
        Assert.Equal([52, 51, 50, 49], map.m_MyKey);
        Assert.Equal(1, Player.Find("PoliceMap/Cell50/shadow").Get<Image>().Alpha);
        Assert.Equal(0, Player.Find("PoliceMap/Cell49/shadow").Get<Image>().Alpha);
        Assert.Equal([true, true, true, true, false], map.m_NumberObject[..5].Select(marker => marker.ActiveSelf));

        foreach (var _ in Enumerable.Range(0, 5))
            Drive("Left");
        Player.Tap("PoliceMap/Arrows/Left");
        Player.WaitUntil(() => Player.Place == RVLC3Car.Coast);
        Assert.True(DataMgr.IsDo("M3P1Over"));

        void Drive(string way)
        {
            Player.Tap("PoliceMap/Arrows/" + way);
            Player.WaitUntil(() => map.m_DirectionImage.Node.ActiveSelf || Player.Dialogue != null);
            Player.Settle();
        }
    }

    [Fact]
    public void TheChapterChoosesItsHalfsMusicAndTheStreetScrollsToItsEndAfterTheCar()
    {
        Enter("Quay");
        Assert.Equal("P3_2", SoundManager.Instance.m_ASBGM.Sound?.Name);
        Player.Tap("Quay/Car");
        Player.Wait(4.5f);
        var street = Player.Find("Quay/Wide");
        Assert.Equal(UIRoot.Instance.m_Canvas.Size.X / 2, street.LocalPosition.X + street.Size.X / 2, 1);

        Enter("Harbour");
        Assert.Equal("P3_1", SoundManager.Instance.m_ASBGM.Sound?.Name);
        Mission().ShowL3Tips();
        Assert.Equal("3_215", UIRoot.Instance.m_TopText.Text);
    }

    T Open<T>(string board)
        where T : LockBase
    {
        Enter("Harbour");
        return Player.OpenCloseUp<T>("Open" + board);
    }

    void Enter(string scene)
    {
        run?.Dispose();
        run = new SavedGame { Chapter = 3, Keys = [$"ExitPanelName3={scene}"] }.Enter("seaside");
        Player.Settle();
    }

    /// <summary>A node's angle, in whole degrees from 0 to 360.</summary>
    float Turn(string path) => (MathF.Round(Player.Find(path).Angle) % 360 + 360) % 360;

    static string Tip => UIRoot.Instance.m_TopText.Text;

    Mission3 Mission() => (Mission3)MissionManager.Instance.m_MissionNow!;
}
