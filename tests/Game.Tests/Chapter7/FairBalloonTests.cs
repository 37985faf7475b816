/*
 * Plays the balloon game by steering its live objects: tests wait for a falling balloon, set its
 * m_ChangeValue to decide whether it becomes a bomb, and place it just above the knife. Open
 * starts a run with the wanted gold and keys; PopOne and HitABomb then bring about one counted pop
 * or one game over. m_MyKey holds how many pops of each kind are still needed, starts at one for
 * each of three kinds, and the lock opens when they are used up. Since balloons keep falling while
 * a test waits, waits often move dangerous ones aside as they poll.
 */
using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>The balloon game: falling, popping and bombs, the game-over panel's three ways on, and the knife.</summary>
public sealed class FairBalloonTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    /// <summary>
    /// The theories call static methods and start no run, so Run may still be null here.
    /// </summary>
    public void Dispose() => Run?.Dispose();

    /// <summary>
    /// Without C7KnifeIn the close-up opens with no knife to pop anything. Gold matters only to the
    /// game-over choices: a continue costs one, a skip four.
    /// </summary>
    M7GFBalloonHitLock Open(bool knifeIn = true, int gold = 0, params string[] keys)
    {
        Run = new SavedGame
        {
            Chapter = 7,
            Gold = gold,
            Keys = ["ExitPanelName7=Midway", .. knifeIn ? ["C7KnifeIn"] : Array.Empty<string>(), .. keys],
        }.Enter("fairground");
        Player.Settle();
        return Player.OpenCloseUp<M7GFBalloonHitLock>("Midway/OpenBalloons");
    }

    /// <summary>
    /// The draw picks a slot in ranks, and the kind is what stands there: 0 to 10 take the first
    /// slot, 11 to 39 the second, 40 to 99 the third. With [2, 0, 1], a draw of 10 gives kind 2 and
    /// 11 gives kind 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 1 }, 0, 2)]
    [InlineData(new[] { 2, 0, 1 }, 10, 2)]
    [InlineData(new[] { 2, 0, 1 }, 11, 0)]
    [InlineData(new[] { 2, 0, 1 }, 39, 0)]
    [InlineData(new[] { 2, 0, 1 }, 40, 1)]
    [InlineData(new[] { 2, 0, 1 }, 99, 1)]
    public void TheKindsComeElevenTwentyNineAndSixtyInAHundred(int[] ranks, int draw, int kind) =>
        Assert.Equal(kind, M7GFBalloonHitLock.KindOf(ranks, draw));

    [Theory]
    [InlineData(1f, 0.6f)]
    [InlineData(0.7f, 1)]
    [InlineData(0.1f, 2)]
    public void FewerBalloonsLeftFallFaster(float left, float least) =>
        Assert.Equal(least, M7GFBalloonHitLock.SpeedRange(left).Least);

    /// <summary>
    /// Puts the next balloon that is no bomb straight over the knife, and waits for the pop to be counted. Meanwhile
    /// every balloon that will turn into a bomb over the knife is moved off its way.
    /// </summary>
    void PopOne(M7GFBalloonHitLock game)
    {
        // The sum over all kinds is compared, so it does not matter which kind is popped.
        int before = game.m_MyKey.Sum();
        Player.WaitUntil(() =>
        {
            // Done inside the condition so that it is repeated at each poll; balloons released
            // during the wait would otherwise reach the knife as bombs.
            KeepBombsOff(game);
            return game.IsSolved || game.m_BalloonList.Any(IsHarmless);
        });
        if (game.IsSolved)
            return;
        var balloon = game.m_BalloonList.First(IsHarmless);
        // Set in line with the knife and 120 above it, so the balloon falls onto the blade by
        // itself and the game's own contact check does the popping.
        balloon.m_rectTans.AnchoredPosition = game.m_M7GFKnife.m_rectTans.AnchoredPosition + new Vector2(0, 120);
        Player.WaitUntil(() =>
        {
            KeepBombsOff(game);
            return game.m_MyKey.Sum() < before || game.IsSolved;
        });

        // A balloon of a kind already used up would lower no number and leave the wait above
        // hanging, so its kind must still be needed. A change value under -300 keeps it from
        // turning before it reaches the knife.
        bool IsHarmless(M7GFBalloon each) =>
            each.m_IsMove && !each.m_IsBomb && each.m_ChangeValue < -300 && game.m_MyKey[each.m_Type] > 0;
    }

    static void KeepBombsOff(M7GFBalloonHitLock game)
    {
        float knife = game.m_M7GFKnife.m_rectTans.AnchoredPosition.X;
        // Balloons with a change value above -300 are the ones that turn in time to harm. Those
        // within 150 of the knife sideways are put 400 to its right; the others are left alone.
        foreach (var balloon in game.m_BalloonList.Where(each => each.m_ChangeValue > -300))
            if (Math.Abs(balloon.m_rectTans.AnchoredPosition.X - knife) < 150)
                balloon.m_rectTans.SetX(knife + 400);
    }

    [Fact]
    public void APopIsCountedWhenItEndsAndTheLastOneNeededOpensTheLock()
    {
        var game = Open();
        Assert.NotEmpty(game.m_BalloonList);
        for (int pop = 0; pop < 3; pop++)
            PopOne(game);
        Assert.True(game.IsSolved);
        Assert.Empty(game.m_BalloonList);
    }

    /// <summary>
    /// Watches for 15 seconds, gathering each balloon once. All must carry -400, which is below the
    /// -300 that the other tests take as harmless, and the numbers must stay untouched with nothing
    /// to pop them.
    /// </summary>
    [Fact]
    public void BeforeTheKnifeIsInNoBalloonIsMadeToTurnEarly()
    {
        var game = Open(knifeIn: false);
        Assert.False(Player.Sees("Balloons/Knife"));
        List<M7GFBalloon> seen = [];
        for (int look = 0; look < 30; look++)
        {
            seen.AddRange(game.m_BalloonList.Except(seen));
            Player.Wait(0.5f);
        }
        Assert.True(seen.Count > 10);
        Assert.All(seen, balloon => Assert.Equal(-400, balloon.m_ChangeValue));
        Assert.Equal([1, 1, 1], game.m_MyKey);
    }

    /// <summary>Puts a bomb on the knife and waits for the game-over panel.</summary>
    void HitABomb(M7GFBalloonHitLock game)
    {
        Player.WaitUntil(() => game.m_BalloonList.Any(each => each.m_IsMove));
        var balloon = game.m_BalloonList.First(each => each.m_IsMove);
        // A value this high makes the balloon turn at once, so the test need not wait for a bomb
        // to come by chance.
        balloon.m_ChangeValue = 1000;
        Player.WaitUntil(() => balloon.m_IsBomb);
        balloon.m_rectTans.AnchoredPosition = game.m_M7GFKnife.m_rectTans.AnchoredPosition + new Vector2(0, 100);
        // The panel being shown is not enough: a tap sent before input is free again would be
        // lost.
        Player.WaitUntil(() => game.m_GameOver.IsShown && Player.IsInputFree);
    }

    [Fact]
    public void ARestartIsFreeAndPutsTheNumbersBack()
    {
        var game = Open();
        // One pop first, so that the numbers differ from [1, 1, 1] and the restart has something
        // to put back.
        PopOne(game);
        HitABomb(game);
        Assert.False(game.m_IsBalloonAnim);
        Player.Tap("GameOverPanel/Sheet/Choices/Restart");
        Player.WaitUntil(() => !game.m_GameOver.IsShown && Player.IsInputFree);
        Assert.Equal([1, 1, 1], game.m_MyKey);
        Assert.True(game.m_IsBalloonAnim);
    }

    [Fact]
    public void AContinueKeepsTheNumbersAndSparesTheKnifeAWhile()
    {
        var game = Open(gold: 1);
        PopOne(game);
        // Copied, because the test must compare with the numbers as they were before the bomb,
        // whatever the game does to its own array.
        int[] left = [.. game.m_MyKey];
        HitABomb(game);
        // One gold is enough to go on, not to skip.
        Player.Tap("GameOverPanel/Sheet/Choices/Skip");
        // The refused skip answers with a message window, which has to be closed before the
        // panel's other choices can be tapped.
        Assert.Equal("111".ToLanguage(), Player.Find("Window_CW*/Content").Get<Label>().Text);
        Player.Tap("Window_CW*/Close");
        Player.Tap("GameOverPanel/Sheet/Choices/Continue");
        Player.WaitUntil(() => !game.m_GameOver.IsShown && Player.IsInputFree);
        Assert.Equal(left, game.m_MyKey);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.True(game.m_M7GFKnife.m_IsResurgence);
        Player.WaitUntil(() => !game.m_M7GFKnife.m_IsResurgence);
    }

    /// <summary>The blink that a continue paid for is not thrown away by a tap that misses the stall.</summary>
    [Fact]
    public void ATapOutsideClosesTheGameOnlyOnceTheBlinkIsOver()
    {
        var game = Open(gold: 1);
        HitABomb(game);
        Player.Tap("GameOverPanel/Sheet/Choices/Continue");
        Player.WaitUntil(() => !game.m_GameOver.IsShown && Player.IsInputFree);
        var outside = UIRoot.Instance.m_PopCloseMask;
        Player.Tap(outside);
        Assert.True(game.m_IsOpen && game.m_M7GFKnife.m_IsResurgence);

        Player.WaitUntil(() => !game.m_M7GFKnife.m_IsResurgence);
        Player.Tap(outside);
        Player.WaitUntil(() => !game.m_IsOpen);
    }

    /// <summary>
    /// Left in the middle of its blink, the knife would have stayed spared for good, and a game left in the bang's
    /// second would have come up over the room; both are set right by the closing.
    /// </summary>
    [Fact]
    public void ClosingMidBlinkOrMidBangLeavesAGameThatStillPlays()
    {
        var game = Open(gold: 1);
        HitABomb(game);
        Player.Tap("GameOverPanel/Sheet/Choices/Continue");
        Player.WaitUntil(() => !game.m_GameOver.IsShown && Player.IsInputFree);
        Assert.True(game.m_M7GFKnife.m_IsResurgence);
        Player.CloseCloseUp();
        Player.OpenCloseUp<M7GFBalloonHitLock>("Midway/OpenBalloons");
        // The same game object is looked at after reopening, so what the closing failed to clear
        // would still show here, in the flag or in the knife's alpha.
        Assert.False(game.m_M7GFKnife.m_IsResurgence);
        Assert.Equal(1, game.m_M7GFKnife.m_KnifeBlink.image.Alpha);
        PopOne(game);
        Assert.Equal(2, game.m_MyKey.Sum());

        Player.WaitUntil(() => game.m_BalloonList.Any(each => each.m_IsMove));
        var bomb = game.m_BalloonList.First(each => each.m_IsMove);
        bomb.m_ChangeValue = 1000;
        Player.WaitUntil(() => bomb.m_IsBomb);
        bomb.m_rectTans.AnchoredPosition = game.m_M7GFKnife.m_rectTans.AnchoredPosition + new Vector2(0, 100);
        // The balloons stop when the bang begins, before the panel comes, so this is the moment to
        // close in between.
        Player.WaitUntil(() => !game.m_IsBalloonAnim);
        Player.CloseCloseUp();
        // Longer than the bang's second, so a panel still due would have come up over the room by
        // now.
        Player.Wait(1.5f);
        Assert.True(Player.Sees("Window_Bag*"));
        Player.OpenCloseUp<M7GFBalloonHitLock>("Midway/OpenBalloons");
        // The game over is kept, not forgiven: it waits in the reopened close-up, and no balloons
        // fall until a choice is made.
        Assert.True(game.m_GameOver.IsShown);
        Player.Wait(1);
        Assert.Empty(game.m_BalloonList);
        Player.Tap("GameOverPanel/Sheet/Choices/Restart");
        Player.WaitUntil(() => !game.m_GameOver.IsShown && Player.IsInputFree);
        Assert.True(game.m_IsBalloonAnim);
    }

    /// <summary>The last pop still under way when the knife meets a bomb wins, and the bang's second brings no panel.</summary>
    [Fact]
    public void ThePopThatWinsBeforeTheBangEndsTheGameWon()
    {
        var game = Open();
        PopOne(game);
        PopOne(game);
        // Two pops leave one number to go, so only a balloon of that one kind can win the game.
        bool IsLast(M7GFBalloon each) => each.m_IsMove && !each.m_IsBomb && game.m_MyKey[each.m_Type] > 0;
        Player.WaitUntil(() =>
        {
            KeepBombsOff(game);
            // Two moving balloons are needed together, one to win with and one to turn into the
            // bomb.
            return game.m_BalloonList.Any(IsLast) && game.m_BalloonList.Count(each => each.m_IsMove) > 1;
        });
        var last = game.m_BalloonList.First(IsLast);
        var bomb = game.m_BalloonList.First(each => each != last && each.m_IsMove);
        // The opposite values fix the parts: the last balloon stays harmless all the way down,
        // while the other turns at once.
        last.m_ChangeValue = -1000;
        bomb.m_ChangeValue = 1000;
        Player.WaitUntil(() =>
        {
            KeepBombsOff(game);
            return bomb.m_IsBomb;
        });
        var knife = game.m_M7GFKnife.m_rectTans.AnchoredPosition;
        last.m_rectTans.AnchoredPosition = knife + new Vector2(0, 100);
        // A balloon stops moving when its pop starts, but the pop is counted only when it ends.
        // The bomb must land in that gap, which the unsolved check after the bang confirms.
        Player.WaitUntil(() => !last.m_IsMove);
        // Straight onto the blade, while the pop is still under way.
        bomb.m_rectTans.AnchoredPosition = knife + new Vector2(0, 40);
        Player.WaitUntil(() => bomb.m_Bomb.ActiveSelf);
        Assert.False(game.IsSolved);
        Player.WaitUntil(() => game.IsSolved);
        Player.WaitUntil(() => Player.CloseUp == null && Player.IsInputFree);
        // Outlasts the bang's second, so that a late game-over panel would be caught.
        Player.Wait(1.5f);
        Assert.False(game.m_GameOver.IsShown);
        Assert.True(Player.Sees("Window_Bag*"));
    }

    [Fact]
    public void ASkipForFourGoldOpensTheLockWithoutCountingAsASkip()
    {
        var game = Open(gold: 4);
        HitABomb(game);
        Player.Tap("GameOverPanel/Sheet/Choices/Skip");
        Player.WaitUntil(() => game.IsSolved && Player.IsInputFree);
        Assert.Equal(0, GameDataManager.Gold);
        Assert.False(DataMgr.IsDo("C7BalloonsUseSkip"));
    }

    /// <summary>
    /// The saved key alone must bring the game up finished, with zeros shown and no release begun.
    /// </summary>
    [Fact]
    public void ASolvedGameReleasesNoBalloons()
    {
        var game = Open(keys: "C7Balloons");
        Player.Wait(1);
        Assert.Empty(game.m_BalloonList);
        Assert.False(game.m_IsBalloonAnim);
        Assert.All(game.m_NumberText, count => Assert.Equal("0", count.Text));
    }

    [Fact]
    public void TheKnifeFollowsTheFingerInTheCloseUpsOwnUnits()
    {
        var game = Open();
        Player.Wait(1);
        var knife = game.m_M7GFKnife.m_rectTans;
        // Subtracting the parent's origin leaves only the world length of one local unit. The drag
        // is given in world units, so at a scale of 1.5 a drag of 120 would move the knife 80.
        var scale = knife.Parent!.ToWorld(Vector2.UnitX) - knife.Parent.ToWorld(Vector2.Zero);
        Player.DragBy("Balloons/Knife", new Vector2(120, 0));
        Assert.Equal(120 / scale.X, knife.AnchoredPosition.X, 2);
    }
}
