using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The ridge's box, ring and ice puzzles in play, on the plain boards of a fixture.</summary>
public sealed class SnowfieldRidgeTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener, int gold = 0, params string[] keys)
        where T : PopBase
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Gold = gold,
            Keys = ["ExitPanelName4=Ridge", .. keys],
        }.Enter("snowfield");
        Player.Settle();
        var opened = Player.OpenCloseUp<T>(opener);
        Player.Wait(1);
        return opened;
    }

    [Fact]
    public void RectanglesOfTwoByTwoOrMoreTurnOverAndAllOnSideNoughtOpensTheBoxes()
    {
        var boxes = Open<M4WoodBoxLock>("OpenBoxes");
        int[] start = Sides();
        // A row or a single box turns nothing.
        Span(0, 3);
        Player.Tap("Boxes/Grid/Box7");
        Player.Wait(0.7f);
        Assert.Equal(start, Sides());
        // Twice the same rectangle is no change.
        Span(2, 8);
        Span(8, 2);
        Assert.Equal(start, Sides());

        Span(0, 6);
        Assert.False(boxes.IsSolved);
        Span(14, 7);
        Assert.True(boxes.IsSolved);

        void Span(int from, int to)
        {
            Player.Drag($"Boxes/Grid/Box{from}", $"Boxes/Grid/Box{to}");
            Player.Wait(0.7f);
        }

        int[] Sides() =>
            [.. boxes.m_LockItem.Select(box => Array.IndexOf(boxes.m_LockSprite, box.Node.Get<Image>().Picture))];
    }

    [Fact]
    public void TheRingsTurnTheirCoupledRingsAndStopAtTheBand()
    {
        var rings = Open<M4SF2CircleRotateLock>("OpenCircles");
        float[] Angles() => [.. rings.m_moveTrans.Select(ring => ring.Angle)];

        // The second ring turns alone; the third turns them all. Every mark starts a quarter turn from home, the
        // second's well clear of its band.
        foreach (var ring in rings.m_moveTrans)
            ring.Angle = 90;
        float[] before = Angles();
        Turn(1, 20);
        Assert.Equal(Norm(before[1] + 20), Norm(Angles()[1]), 1);
        Assert.Equal(before[0], Angles()[0], 0.1f);
        before = Angles();
        Turn(2, 20);
        Assert.All(Enumerable.Range(0, 4), ring => Assert.Equal(Norm(before[ring] + 20), Norm(Angles()[ring]), 1));

        // The player learns the coupling and brings the rings round in the order that leaves each alone at the end,
        // going the way round that the second ring's band allows, for every drag turns the second ring.
        foreach (int ring in (int[])[2, 0, 3, 1])
        {
            float need = Norm(180 - Angles()[ring]);
            float way = need <= 180 ? need : need - 360;
            if (Crosses(Angles()[1], way))
                way = way > 0 ? way - 360 : way + 360;
            Turn(ring, way);
        }
        Assert.All(Angles(), angle => Assert.InRange(Norm(angle), 175, 185));
        Assert.True(rings.IsSolved);
        // The marks settle on the pointer, and are seen there before the close-up closes.
        Player.Wait(0.5f);
        Assert.Same(rings, Player.CloseUp);
        Assert.All(Angles(), angle => Assert.Equal(180, Norm(angle), 0.01f));
        Player.WaitUntil(() => Player.CloseUp == null && DataMgr.IsDo("C4Circles"), what: "the close-up to close");

        // The second ring may not sweep through 310 to 340.
        static bool Crosses(float from, float way)
        {
            for (float step = 0; step <= MathF.Abs(way); step++)
                if (Norm(from + MathF.Sign(way) * step) is > 310 and < 340)
                    return true;
            return false;
        }
    }

    static float Norm(float angle) => (angle % 360 + 360) % 360;

    /// <summary>Drags along the top of a ring, right to turn it clockwise and left to turn it the other way.</summary>
    void Turn(int ring, float degrees)
    {
        float[] tops = [215, 165, 115, 45];
        var centre = Player.Reach("Circles/Rings/Ring3").Point;
        float left = degrees;
        // A win stops the drags turning anything, and settles the marks on their own.
        for (int tries = 0; MathF.Abs(left) > 2 && Player.CloseUp is LockBase { IsSolved: false }; tries++)
        {
            Assert.True(tries < 20, $"ring {ring} stopped {left:0} degrees short");
            float part = Math.Clamp(left, -150, 150);
            var grip = centre + new Vector2(part > 0 ? 75 : -75, tops[ring]);
            var before = Player.Find($"Circles/Rings/Ring{ring}").Angle;
            Player.DragAlong([grip, grip + new Vector2(-part, 0)], unitsPerStep: 5);
            float turned = Norm(Player.Find($"Circles/Rings/Ring{ring}").Angle - before);
            left -= turned > 180 ? turned - 360 : turned;
        }
    }

    [Fact]
    public void TheCubeSlidesTurnsAtArrowsWipesItsTrailAndTakesASlideBack()
    {
        var ice = Open<M4BigIceCubeLock>("OpenIce");
        var cube = Player.Find("Ice/Cube");
        var start = cube.AnchoredPosition;
        Swipe(3);
        Assert.Equal(start, cube.AnchoredPosition);
        Run.Dispose();

        ice = Open<M4BigIceCubeLock>("OpenIce", keys: ["UseRVL_4XW_Slider", "UseRVL_4XW_CircularArrow"]);
        cube = Player.Find("Ice/Cube");
        Assert.False(Player.Sees("Ice/Hint"));
        Swipe(3);
        Assert.Equal(Place(55), cube.AnchoredPosition);
        Assert.Equal(4, Player.FindAll("Ice/Trail/*").Count);
        // Back the way it came: the slide is taken back.
        Swipe(2);
        Assert.Equal(Place(51), cube.AnchoredPosition);
        Assert.Empty(Player.FindAll("Ice/Trail/*"));

        // Up to the arrow, right over the refresh, which wipes the trail and frees the start.
        Swipe(0);
        Assert.Equal(Place(31), cube.AnchoredPosition);
        Assert.Equal(2, Player.FindAll("Ice/Trail/*").Count);
        Swipe(1);
        Assert.Equal(Place(55), cube.AnchoredPosition);
        Assert.False(ice.IsSolved);
        Swipe(2);
        Assert.True(ice.IsSolved);

        void Swipe(int way)
        {
            Vector2[] ways = [new(0, 60), new(0, -60), new(-60, 0), new(60, 0)];
            Player.DragBy("Ice/Cells/Cell0", ways[way]);
            Player.WaitUntil(() => ice.IsSolved || (!ice.m_IsMove && !ice.IsMoving));
        }

        Vector2 Place(int cell) => Player.Find($"Ice/Cells/Cell{cell}").AnchoredPosition;
    }

    [Fact]
    public void ASwipeThatGoesOnAfterTheCubeStopsSlidesItOnlyOnce()
    {
        var ice = Open<M4BigIceCubeLock>("OpenIce", keys: ["UseRVL_4XW_Slider", "UseRVL_4XW_CircularArrow"]);
        var cube = Player.Find("Ice/Cube");
        var grip = Player.Reach("Ice/Cells/Cell0").Point;
        Player.Press(grip);
        Player.MoveTo(grip + new Vector2(60, 0));
        Player.WaitUntil(() => !ice.m_IsMove && !ice.IsMoving);
        // The same finger swings back: without a fresh swipe the slide is not taken back.
        Player.MoveTo(grip + new Vector2(-60, 0));
        Player.Wait(0.5f);
        Player.Release();
        Assert.Equal(Player.Find("Ice/Cells/Cell55").AnchoredPosition, cube.AnchoredPosition);
        Assert.Equal(4, Player.FindAll("Ice/Trail/*").Count);
    }

    [Fact]
    public void AResetDuringASlideLeavesTheCubeReadyAtItsStart()
    {
        var ice = Open<M4BigIceCubeLock>("OpenIce", keys: ["UseRVL_4XW_Slider", "UseRVL_4XW_CircularArrow"]);
        Player.DragBy("Ice/Cells/Cell0", new Vector2(0, 60));
        Assert.True(ice.m_IsMove);
        Player.ResetPuzzle();
        Player.Wait(0.5f);
        Assert.False(ice.m_IsMove);
        Assert.Equal(Player.Find("Ice/Cells/Cell51").AnchoredPosition, Player.Find("Ice/Cube").AnchoredPosition);
        Assert.Empty(Player.FindAll("Ice/Trail/*"));
        Assert.Empty(ice.m_Cubelist);
        // A swipe back against nothing in the history is a plain slide.
        Player.DragBy("Ice/Cells/Cell0", new Vector2(0, -60));
        Player.WaitUntil(() => !ice.m_IsMove);
        Player.DragBy("Ice/Cells/Cell0", new Vector2(60, 0));
        Player.WaitUntil(() => !ice.m_IsMove);
        Assert.Equal(Player.Find("Ice/Cells/Cell55").AnchoredPosition, Player.Find("Ice/Cube").AnchoredPosition);
    }

    [Fact]
    public void TheCandiesSlideTogetherAndStopInTheirHoles()
    {
        var box = Open<C4SF3BoxLock>("OpenCandies");
        var green = Player.Find("Candies/Green");
        // A reset waits while the candies slide, and a button pressed then is not heard.
        Player.Tap("Candies/Down");
        Player.Tap("Candies/Right");
        Player.PressReset();
        Player.WaitUntil(() => !box.isMove.Any(moving => moving));
        Assert.Equal(Cell(12).WorldPosition, green.WorldPosition);

        // The way written beside the board is down, right, down, right, up; the first is made.
        foreach (string button in (string[])["Right", "Down", "Right", "Up"])
        {
            Assert.False(box.IsSolved);
            Player.Tap($"Candies/{button}");
            Player.WaitUntil(() => box.IsSolved || !box.isMove.Any(moving => moving));
        }
        Assert.True(box.IsSolved);

        Node Cell(int cell) => Player.Find($"Candies/Cells/Cell{cell}");
    }

    [Fact]
    public void AFootThatLandsOnTheRockFallsAndTheClimbGoesOnOrStartsAgain()
    {
        var climb = Open<M4SnowCliffLock>("OpenClimb", gold: 1);
        var cliff = Player.Find("Climb/Cliff");
        // A full charge brings the left foot onto the rock.
        Step(100);
        Player.WaitUntil(() => Player.Sees("Climb/GameOverPanel") && Player.IsInputFree);
        Assert.Equal(0, cliff.AnchoredPosition.Y);
        Player.Tap("Climb/GameOverPanel/Sheet/Choices/Continue");
        Player.WaitUntil(() => !Player.Sees("Climb/GameOverPanel") && Player.IsInputFree);
        Assert.Equal(0, GameDataManager.Gold);
        // The step that was cut short finishes, and the right foot is next.
        Player.WaitUntil(() => climb.m_FootIndex == 1);
        Assert.Equal(-200, cliff.AnchoredPosition.Y, 1);

        // The climber goes on until a step could land on the second rock, and takes that one.
        while (!Charges(onRock: true).Any())
            Step(Charges(onRock: false).First());
        Step(Charges(onRock: true).First());
        Player.WaitUntil(() => Player.Sees("Climb/GameOverPanel") && Player.IsInputFree);
        Player.Tap("Climb/GameOverPanel/Sheet/Choices/Restart");
        Player.WaitUntil(() => !Player.Sees("Climb/GameOverPanel") && Player.IsInputFree);
        Assert.Equal(0, cliff.AnchoredPosition.Y);
        Assert.Equal(new Vector2(-60, -200), climb.m_FootTrans[0].AnchoredPosition);
        ClimbToTheTop();
        Assert.True(climb.IsSolved);
        Assert.Equal(640 - 1600, cliff.AnchoredPosition.Y, 1);

        void ClimbToTheTop()
        {
            for (int step = 0; step < 30 && !climb.IsSolved; step++)
                Step(Charges(onRock: false).First());
        }

        // The charges whose step ends on a rock, or clear of them, as the player judges it by eye.
        IEnumerable<int> Charges(bool onRock)
        {
            var foot = climb.m_FootTrans[climb.m_FootIndex];
            var rest = climb.m_FootDownPoint[climb.m_FootIndex].AnchoredPosition;
            float room = climb.m_FootUpPoint[climb.m_FootIndex].AnchoredPosition.Y - rest.Y;
            var rocks = Player
                .FindAll("Climb/Cliff/Rock*")
                .Where(rock => MathF.Abs(rock.WorldPosition.X - foot.WorldPosition.X) < 40)
                .Select(rock => rock.WorldPosition.Y - foot.Parent!.WorldPosition.Y)
                .ToList();
            for (int charge = 2; charge <= 100; charge += 2)
            {
                float top = rest.Y + charge + Math.Max(charge / 100f * (room - charge), 100);
                if (rocks.Any(rock => MathF.Abs(top - rock) < 40) == onRock)
                    yield return charge;
            }
        }

        void Step(int charge)
        {
            var foot = climb.m_FootTrans[climb.m_FootIndex];
            float rest = climb.m_FootDownPoint[climb.m_FootIndex].AnchoredPosition.Y;
            Player.Press(Player.Reach("Climb/Step").Point);
            Player.WaitUntil(() => foot.AnchoredPosition.Y >= rest + charge);
            Player.Release();
            Player.WaitUntil(() => Player.IsInputFree || Player.Sees("Climb/GameOverPanel"));
        }
    }

    [Fact]
    public void AFallenClimberMaySkipTheClimbForFourGold()
    {
        var climb = Open<M4SnowCliffLock>("OpenClimb", gold: 4);
        Player.Press(Player.Reach("Climb/Step").Point);
        Player.WaitUntil(() => climb.m_TouchTime == 100);
        Player.Release();
        Player.WaitUntil(() => Player.Sees("Climb/GameOverPanel") && Player.IsInputFree);
        Player.Tap("Climb/GameOverPanel/Sheet/Choices/Skip");
        Assert.True(climb.IsSolved);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(DataMgr.IsDo("C4ClimbUseSkip"));
    }
}
