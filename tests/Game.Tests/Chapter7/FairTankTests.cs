/*
 * Plays the fish tank through a simulated player, whose fish grows by eating smaller ones until,
 * at level 11, it outgrows the big fish and gets the key. Open starts the run and opens the tank.
 * Most helpers move fish through the game's own fields and leave the eating to the game: Feed
 * calls NextMeals for one meal at a time, and GetEatenBy brings on the game-over panel with its
 * three choices. Tests that use Feed first call ApartFromTheBigFish, since touching the big fish
 * too early ends the round.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The fish tank: which fish come, eating and growing, being eaten and the three ways on, rubbish, the joystick.</summary>
public sealed class FairTankTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    M7FishEatFishLock Open(bool fishIn = true, int gold = 0, params string[] keys)
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = gold,
            Keys = ["ExitPanelName7=Midway", .. fishIn ? ["C7FishIn"] : Array.Empty<string>(), .. keys],
        }.Enter("fairground");
        Player.Settle();
        // Returned without a further wait, so a test can still see the fish and rubbish where the
        // opening put them.
        return Player.OpenCloseUp<M7FishEatFishLock>("Midway/OpenTank");
    }

    /// <summary>Draw, level, flag and count before; then the size, flag and count after.</summary>
    [Theory]
    [InlineData(4, 5, false, 0, 4, true, 1)]
    [InlineData(4, 5, false, 1, 5, true, 2)]
    [InlineData(4, 5, false, 3, 4, false, 0)]
    [InlineData(4, 5, true, 0, 5, true, 1)]
    [InlineData(4, 5, true, 2, 5, true, 3)]
    [InlineData(4, 5, true, 3, 4, false, 0)]
    [InlineData(6, 5, false, 2, 6, false, 3)]
    [InlineData(5, 5, false, 3, 4, true, 0)]
    [InlineData(6, 5, true, 0, 6, true, 1)]
    [InlineData(5, 5, true, 1, 5, true, 2)]
    [InlineData(6, 5, true, 3, 4, false, 0)]
    public void EveryFourthFishIsOneToEatAndOthersToEatAreRare(
        int draw,
        int level,
        bool isSmall,
        int count,
        int size,
        bool isSmallAfter,
        int countAfter
    ) => Assert.Equal((size, isSmallAfter, countAfter), M7FishEatFishLock.NextSize(draw, level, isSmall, count));

    /// <summary>
    /// The level must be strictly lower: a fish of the player's own level is not food.
    /// </summary>
    bool Edible(M7FishEatFishLock game, Fish fish) => !fish.m_IsDie && fish.m_Level < game.m_Fish.m_Level;

    /// <summary>
    /// Waits for the next fish that the player can eat and lays it on the player, and sends every other fish away so
    /// that none swims into it meanwhile.
    /// </summary>
    Fish[] NextMeals(M7FishEatFishLock game, int count = 1)
    {
        // Makes the next fish due at once, whatever time was left.
        game.spawnTimer = 0;
        Player.WaitUntil(() =>
        {
            // Runs again on each check, as unsuitable fish keep arriving. The copy is needed
            // because DeleteFish takes fish out of the list being walked. The big fish is not in
            // this list and must be kept away separately.
            foreach (var other in game.m_FishList.Where(fish => !Edible(game, fish)).ToList())
                game.DeleteFish(other);
            // While meals are still short, the next fish is never more than a tenth of a second
            // off; a timer already lower is left alone.
            if (game.m_FishList.Count(fish => Edible(game, fish)) < count)
                game.spawnTimer = Math.Min(game.spawnTimer, 0.1f);
            return game.m_FishList.Count(fish => Edible(game, fish)) >= count;
        });
        var meals = game.m_FishList.Where(fish => Edible(game, fish)).Take(count).ToArray();
        foreach (var fish in meals)
            fish.Node.WorldPosition = game.m_Fish.Node.WorldPosition;
        return meals;
    }

    void Feed(M7FishEatFishLock game, int meals)
    {
        for (int meal = 0; meal < meals; meal++)
        {
            int eaten = game.m_EatCout;
            NextMeals(game);
            // Laying the fish on the player only makes them touch; the meal is over when the game
            // itself raises the count.
            Player.WaitUntil(() => game.m_EatCout > eaten);
            // A meal while the bar still grows towards a level-up counts for the level being left.
            Player.Wait(0.2f);
        }
    }

    /// <summary>Keeps the player below the big fish's way while it grows.</summary>
    static void ApartFromTheBigFish(M7FishEatFishLock game)
    {
        // Only the heights are set, 400 apart, so the big fish may go on swimming from side to
        // side without touching the player.
        game.m_MaxFish.Node.SetY(250);
        game.m_Fish.Node.SetY(-150);
    }

    void GetEatenBy(M7FishEatFishLock game, Fish fish)
    {
        fish.Node.WorldPosition = game.m_Fish.Node.WorldPosition;
        // Waits for free input as well as the panel, so that the caller can tap a choice straight
        // away.
        Player.WaitUntil(() => game.m_GameOver.IsShown && Player.IsInputFree);
    }

    [Fact]
    public void ThirtyNineMealsGrowTheFishToTheTopWhereTheBigFishGivesTheKey()
    {
        var game = Open(gold: 1);
        ApartFromTheBigFish(game);
        Feed(game, 37);
        Assert.Equal(10, game.m_Fish.m_Level);
        Assert.Equal("lv10", game.m_FishScheduleText.Text);
        // As big as the big fish is not big enough: it eats the player, and going on keeps what was eaten.
        GetEatenBy(game, game.m_MaxFish);
        Player.Tap("GameOverPanel/Sheet/Choices/Continue");
        // Feeding starts only after m_IsResurgence has ended, so the meals fall in normal play.
        Player.WaitUntil(() => !game.m_GameOver.IsShown && !game.m_Fish.m_IsResurgence && Player.IsInputFree);
        Assert.Equal((10, 37), (game.m_Fish.m_Level, game.m_EatCout));
        // GetEatenBy laid the big fish on the player, so the two must be parted again before
        // feeding.
        ApartFromTheBigFish(game);
        Feed(game, 2);
        Assert.Equal((11, "lv11"), (game.m_Fish.m_Level, game.m_FishScheduleText.Text));
        Assert.False(DataMgr.IsDo("FishComplete50"));
        // The same touch that ended the round at level 10 now brings out the key, because level 11
        // is above the big fish's.
        game.m_MaxFish.Node.WorldPosition = game.m_Fish.Node.WorldPosition;
        Player.WaitUntil(() => game.m_KeyObject.ActiveSelf);
        // The key shows before the lock counts as solved, hence the second wait.
        Assert.False(game.IsSolved);
        Player.WaitUntil(() => DataMgr.IsDo("C7Tank"));
        Assert.False(DataMgr.IsDo("C7TankUseSkip"));
    }

    [Fact]
    public void ThreeMealsInTheTimeTheBarGrowsLevelUpOnce()
    {
        var game = Open();
        // All three lie on the player together, so the later ones are eaten while the bar still
        // grows from the first. The level must go from 1 to 2 and no further.
        NextMeals(game, 3);
        Player.Wait(1);
        Assert.Equal(2, game.m_Fish.m_Level);
    }

    [Fact]
    public void ARestartIsFreeAndBeginsAgainAtTheFirstLevelLeavingTheRubbish()
    {
        var game = Open();
        ApartFromTheBigFish(game);
        Feed(game, 2);
        Assert.Equal(2, game.m_Fish.m_Level);
        GetEatenBy(game, game.m_MaxFish);
        Assert.True(game.m_IsGameOver);
        // A copy, so that the last check compares the pieces from before the restart and not the
        // game's list with itself.
        var rubbish = game.m_RubbishList.ToList();
        var standing = rubbish.Select(piece => piece.Node.AnchoredPosition).ToList();
        Player.Wait(0.5f);
        // Nothing drifts while the game-over panel is up: after half a second each piece is
        // exactly where it was.
        Assert.Equal(standing, rubbish.Select(piece => piece.Node.AnchoredPosition));
        // A fish that lies where the player's fish starts again is gone before it could eat it.
        game.SpawnNewFish();
        // SpawnNewFish puts its fish at the end of the list, so this is the one just made.
        game.m_FishList[^1].Node.AnchoredPosition = Vector2.Zero;
        Player.Tap("GameOverPanel/Sheet/Choices/Restart");
        Player.WaitUntil(() => !game.m_GameOver.IsShown && Player.IsInputFree);
        Assert.False(game.m_Fish.m_IsDie);
        Assert.Equal((1, 0, "lv1"), (game.m_Fish.m_Level, game.m_EatCout, game.m_FishScheduleText.Text));
        Assert.Equal(0.1f, game.m_Fish.fishScale, 3);
        // A restart clears the fish but keeps the very same pieces of rubbish.
        Assert.Empty(game.m_FishList);
        Assert.Equal(rubbish, game.m_RubbishList);
    }

    [Fact]
    public void ASkipForFourGoldOpensTheLockAtTheTopWithoutCountingAsASkip()
    {
        var game = Open(gold: 4);
        GetEatenBy(game, game.m_MaxFish);
        Player.Tap("GameOverPanel/Sheet/Choices/Skip");
        Player.WaitUntil(() => DataMgr.IsDo("C7Tank") && Player.IsInputFree);
        // The skip took all four gold. It solves the lock and lifts the player to level 11, yet
        // leaves C7TankUseSkip unset.
        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(DataMgr.IsDo("C7TankUseSkip"));
        Assert.Equal((11, "lv11"), (game.m_Fish.m_Level, game.m_FishScheduleText.Text));
        Assert.False(game.m_MaxFish.Node.ActiveSelf);
        Assert.False(game.m_Fish.m_IsDie);
    }

    [Fact]
    public void ASolvedTankOpensAndClosesAgainWithThePlayerGrownAndTheBigFishGone()
    {
        var game = Open(keys: "C7Tank");
        var scene = game.m_InitTransform;
        Assert.True(game.IsSolved);
        Assert.Equal((11, "lv11"), (game.m_Fish.m_Level, game.m_FishScheduleText.Text));
        Assert.False(game.m_MaxFish.Node.ActiveSelf);
        Player.Wait(0.5f);
        Player.CloseCloseUp();
        // Without this check, a missing scene and a missing parent would both be null and pass the
        // next one.
        Assert.NotNull(scene);
        Assert.Equal(scene, game.Node.Parent);
        // Reopening a solved tank brings fish again but does not show the key a second time.
        Player.OpenCloseUp<M7FishEatFishLock>("Midway/OpenTank");
        Assert.NotEmpty(game.m_FishList);
        Assert.False(game.m_KeyObject.ActiveSelf);
    }

    [Fact]
    public void BeforeTheFishIsInOnlyTheBigFishSwimsAndItTurnsBackAtTheSides()
    {
        var game = Open(fishIn: false);
        game.m_MaxFish.Node.SetX(840);
        Player.Wait(3);
        // Three seconds have passed, so it is not only the opening that brings nothing without
        // C7FishIn: no fish or rubbish follows later either.
        Assert.Empty(game.m_FishList);
        Assert.Empty(game.m_RubbishList);
        Assert.True(game.m_MaxFish.Node.ActiveSelf);
        // A big fish that kept swimming right from 840 would be out of this range by now.
        Assert.InRange(game.m_MaxFish.Node.AnchoredPosition.X, -850, 840);
    }

    [Fact]
    public void WhatOpeningDropsInStartsAtTheEdgesAndRubbishStunsTheFishAWhile()
    {
        var game = Open();
        // What the opening drops in starts at the sides and the top, not where the opening's zoom began.
        Assert.All(game.m_FishList, fish => Assert.InRange(Math.Abs(fish.Node.AnchoredPosition.X), 600, 850));
        // Exactly one piece is expected, and Assert.Single hands it back for the steps below.
        var piece = Assert.Single(game.m_RubbishList);
        Assert.True(piece.Node.AnchoredPosition.Y > 300);
        piece.Node.WorldPosition = game.m_Fish.Node.WorldPosition;
        Player.WaitUntil(() => game.m_Fish.m_IsDizziness);
        Assert.True(game.m_Fish.m_DizzinessObject.ActiveSelf);
        Player.WaitUntil(() => !game.m_Fish.m_IsDizziness);
        // The count is 1 before and after, so only comparing the objects shows that the old piece
        // went and another took its place.
        Player.WaitUntil(() => game.m_RubbishList.Count == 1 && game.m_RubbishList[0] != piece);
    }

    [Fact]
    public void TheJoystickSteersTheFishWhileHeldAndTheKnobStaysInsideItsRim()
    {
        var game = Open();
        var pad = game.Node.FindChild("Pad")!;
        var start = game.m_Fish.Node.AnchoredPosition.X;
        var centre = Player.Reach(pad);
        Player.Press(centre + new Vector2(0, -150));
        // The drag runs 150 to the right of where the press began, not of the pad's centre, so the
        // fish should head right.
        Player.MoveTo(centre + new Vector2(150, -150));
        var stick = pad.Get<BarGroundMove>();
        // The pull is longer than the rim allows, so the knob must stand exactly at the radius, to
        // one decimal place.
        Assert.Equal(stick.radius, stick.rockerStick.LocalPosition.Length(), 1);
        Player.Wait(0.5f);
        Player.Release();
        // Letting go clears the direction and hides the knob, so nothing goes on steering the
        // fish.
        Assert.Equal(Vector2.Zero, stick.dirV2);
        Assert.False(stick.rockerOnOff.ActiveSelf);
        Assert.True(game.m_Fish.Node.AnchoredPosition.X > start + 10);
        Assert.True(game.m_Fish.m_IsRight);
        // Facing right is shown by mirroring the node, which makes its X scale negative.
        Assert.True(game.m_Fish.Node.Scale.X < 0);
    }
}
