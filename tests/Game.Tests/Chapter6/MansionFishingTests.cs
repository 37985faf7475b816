/*
 * Checks the fishing game in two ways: the hook's swing, bounds and wind-back as plain
 * calculations with given numbers, and whole casts played on the bedroom's close-up. The played
 * tests call Open first, since it sets both Run and Game, and Hook and Count read through Game.
 * Casting and landing go through Angler, after which the tests compare the counter's text, the
 * hook's state and the saved keys.
 */
using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The fishing game: the hook's swing and wind-back, and the casts in play on a fixture.</summary>
public sealed class MansionFishingTests : IDisposable
{
    const string Water = "Fishing/Water";
    const string GameOver = "Fishing/GameOverPanel";

    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;
    QXGoFishingLock Game { get; set; } = null!;
    FishhookPlayer Hook => Game.m_fishhookPlayer;
    string Count => Game.m_CountText.Text;

    public void Dispose() => Run?.Dispose();

    void Open(int gold = 0)
    {
        Run = new SavedGame
        {
            Chapter = 6,
            Gold = gold,
            Keys = ["ExitPanelName6=Bedroom", "M6DoorFrontCG"],
        }.Enter("mansion");
        Player.Settle();
        Game = Player.OpenCloseUp<QXGoFishingLock>("Bedroom/OpenFishing");
        // The close-up is still growing to its size when it opens, so positions are read only
        // after this wait.
        Player.Wait(0.6f);
    }

    /// <summary>Casts nearly level, to the side, over everything in the water.</summary>
    void CastToTheSide()
    {
        // The pointing angle falls as the hook swings right and it turns back by 19, so below 25
        // it is close to its right end.
        Player.WaitUntil(() => FishhookPlayer.Pointing(-Hook.m_fishhookTrans.Up) < 25);
        Angler.Cast(Player, Game, Water);
    }

    /// <summary>
    /// A speed of -30 over a sixtieth of a second gives half a degree, positive to the right and
    /// negative to the left. Past an end, at 19 or 161, only the direction changes in that frame.
    /// </summary>
    [Theory]
    // Swinging right the hook turns anticlockwise when the speed is below 0; at the ends it turns back, without a turn.
    [InlineData(RotaDir.right, 90, RotaDir.right, 0.5f)]
    [InlineData(RotaDir.right, 19, RotaDir.left, 0)]
    [InlineData(RotaDir.left, 90, RotaDir.left, -0.5f)]
    [InlineData(RotaDir.left, 161, RotaDir.right, 0)]
    public void TheHookSwingsBetweenItsEnds(RotaDir dir, float pointing, RotaDir next, float turn) =>
        Assert.Equal((next, turn), FishhookPlayer.Swing(dir, pointing, -30, 1 / 60f));

    /// <summary>
    /// A field of 1136 by 640 reaches 568 to each side and 320 down from its middle. So 600 and
    /// -330 are outside, while 400 above the top is not.
    /// </summary>
    [Theory]
    [InlineData(0, -330, true)]
    [InlineData(600, 0, true)]
    [InlineData(-600, 0, true)]
    [InlineData(0, 400, false)]
    [InlineData(500, -300, false)]
    public void OnlyTheBottomAndTheSidesSendTheHookBack(float x, float y, bool outside) =>
        Assert.Equal(outside, FishhookPlayer.IsOutside(new(x, y), new(1136, 640), Vector2.One));

    [Fact]
    public void ALongFrameWindsTheHookHomeAndNotPastIt()
    {
        // A step of 30 from 75 would reach 105, so it stops at the home height of 80. From 10
        // there is room for the whole step, to 40.
        Assert.Equal(new Vector2(0, 80), FishhookPlayer.WoundBack(new(0, 75), new(0, 80), Vector2.UnitY, 30));
        Assert.Equal(new Vector2(0, 40), FishhookPlayer.WoundBack(new(0, 10), new(0, 80), Vector2.UnitY, 30));
    }

    [Fact]
    public void EveryCastCostsATryAndTheFourthEndsTheGame()
    {
        Open(gold: 4);
        Assert.Equal("x4", Count);
        // The length of the cord is kept rather than the hook's position, because after the reset
        // the hook may hang at another angle of its swing.
        float cord = Vector2.Distance(Hook.m_fishhookTrans.WorldPosition, Hook.startTrans.WorldPosition);
        CastToTheSide();
        Assert.Equal("x3", Count);

        // The reset puts the hook back in its swing but gives no cast back.
        Player.ResetPuzzle();
        Assert.Equal("x3", Count);
        Assert.Equal(cord, Vector2.Distance(Hook.m_fishhookTrans.WorldPosition, Hook.startTrans.WorldPosition), 0.5f);

        for (int cast = 0; cast < 3; cast++)
            CastToTheSide();
        Assert.Equal("x0", Count);
        Angler.StartOver(Player, GameOver);
        Assert.Equal("x4", Count);
        Assert.False(Game.IsSolved);

        // Starting over gave back all four casts, so it takes four more to bring up the panel
        // again.
        for (int cast = 0; cast < 4; cast++)
            CastToTheSide();
        Player.WaitUntil(() => Player.Sees(GameOver) && Player.IsInputFree);
        Player.Tap($"{GameOver}/Sheet/Choices/Skip");
        Player.WaitUntil(() => Game.IsSolved);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(DataMgr.IsDo("C6FishingUseSkip"));
    }

    [Fact]
    public void TheIngotHauledInOpensTheLockAfterCostingItsCast()
    {
        Open();
        Angler.Land(Player, Game, Water, GameOver);
        Assert.True(DataMgr.IsDo("C6Fishing"));
        // The winning cast is charged like the others, hence one less than the full number.
        Assert.Equal("x" + (QXGoFishingLock.Casts - 1), Count);
        Assert.False(Hook.isFire);
    }

    /// <summary>Fish swim where the hook swings; until it is cast, they pass it by and cost no try.</summary>
    [Fact]
    public void OnlyACastHookCatches()
    {
        Open();
        // A copy of a catch is laid right on the swinging hook. It must stay active and unhooked,
        // and the x3 after the next cast shows that the touch itself cost nothing.
        var fish = Game.m_propScripts[0].Node.Clone(Game.m_FishParentTrans);
        fish.SetActive(true);
        fish.WorldPosition = Hook.m_fishhookTrans.WorldPosition;
        Player.Wait(0.2f);
        Assert.Null(Hook.chidrenObj);
        Assert.True(fish.ActiveSelf);

        CastToTheSide();
        Assert.Equal("x3", Count);
        Assert.Null(Hook.chidrenObj);
        Assert.False(Hook.isFire);
    }

    [Fact]
    public void AResetWhileACatchComesInFreesTheHookAndTheTaps()
    {
        Open();
        Angler.CastAtIngot(Player, Game, Water);
        Player.WaitUntil(() => Hook.chidrenObj != null, patience: 5);
        Assert.False(Player.IsInputFree);
        // Input is blocked while the catch comes in, so the reset is called on the game directly.
        // It must unblock input as well, or the tap below could not cast.
        Game.Btn_Reset();
        Assert.Equal(Hook.playStartPoint, Hook.m_fishhookTrans.WorldPosition);
        Assert.Null(Hook.chidrenObj);
        Assert.False(Hook.isFire);
        Assert.True(Player.IsInputFree);
        Player.Tap(Water);
        Assert.True(Hook.isFire);
    }

    [Fact]
    public void FishComeOneAnIntervalWhileTheGameIsOpen()
    {
        Open();
        Game.m_FishMaxInterval = 2;
        Player.Wait(5);
        // Only active fish count, so one switched off but still under the parent is left out.
        Assert.Equal(3, Game.m_FishParentTrans.Children.Count(fish => fish.ActiveSelf));
        Player.CloseCloseUp();
        Player.Wait(5);
        // The same number after five seconds closed means that no fish are added meanwhile. Those
        // already out still finish, and none is active 20 seconds later.
        Assert.Equal(3, Game.m_FishParentTrans.Children.Count(fish => fish.ActiveSelf));
        Player.Wait(20);
        Assert.Equal(0, Game.m_FishParentTrans.Children.Count(fish => fish.ActiveSelf));
    }
}
