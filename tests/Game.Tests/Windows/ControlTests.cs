/*
 * Checks the controls around a scene: skip, hints, free gold, the touch marker and the shared
 * dialog window. Each test enters the study, opens a page by a tap or by a direct call to
 * Window_CW, answers it through the player, and reads gold, flags and open windows. Several tests
 * depend on game time, so the lengths of their waits are part of what they check.
 */
namespace Ravelmoor.Game.Tests;

public sealed class ControlTests : StudyTest
{
    [Theory]
    [InlineData(3, 3, 0)]
    [InlineData(2, -1, 2)]
    public void ASkipHappensFirstAndIsPaidAfter_OrNotAtAll(int gold, int goldAtSkip, int goldLeft)
    {
        // The skip costs 3. With 3 gold the skip still sees 3 and 0 is left; with 2 it does not
        // run, so GoldAtSkip keeps the default of -1 and the dialog stays open.
        Enter(gold);
        Player.Tap("Puzzle");
        Assert.Equal("x3", TextOf("Window_Common*/Skip/Price"));
        Player.PaySkip();
        Assert.Equal((goldAtSkip, $"{goldLeft}"), (DataMgr.GetInt("GoldAtSkip", -1), TextOf("Window_Common*/Count")));
        Assert.Equal(goldLeft > 0, Player.Sees("Window_CW*"));
    }

    [Fact]
    public void TheHintButtonWobblesOnceAMinute_ButNotWhileHintsAreRead()
    {
        Enter();
        var icon = Window_Common.GetWindow()!.m_magnifierImage.Node;
        bool WobblesWithin(float seconds) => Player.TryWaitUntil(() => icon.Scale.X > 1, seconds);

        // Seventy seconds is longer than the usual minute, so reading hints must hold the wobble
        // back. The minute then counts from the closing: nothing within 59 seconds, a wobble
        // within the next 2.
        Player.OpenHints();
        Assert.False(WobblesWithin(70));
        Player.CloseHints();
        Assert.False(WobblesWithin(59));
        Assert.True(WobblesWithin(2));
        Player.Wait(5);
        // The sine is zero at any multiple of 180 degrees, so an icon that ends on a full turn
        // passes as well as one back at zero.
        Assert.Equal(0, MathF.Sin(float.DegreesToRadians(icon.Angle)), 0.001f);
        Assert.True(WobblesWithin(61));
    }

    [Fact]
    public void OnlyAPressOnNothingIsMarked()
    {
        Enter();
        var marker = Player.Find("TouchMarker");
        Player.Tap("Puzzle");
        Assert.Equal(0, marker.Get<Image>().Alpha);
        Player.TapAt(new Vector2(300, 500));
        // The marker's place is given in world coordinates, where the tap's 300 across becomes
        // -268.
        Assert.Equal((1, new Vector2(-268, 180)), (marker.Get<Image>().Alpha, marker.WorldPosition));
    }

    [Fact]
    public void TheDialogClosesBeforeItsCallback_WhichMayOpenAnotherPage()
    {
        Enter(gold: 4);
        int skips = 0;
        Window_CW.OpenWindow().ShowSkipConfirm(4, () => skips++);
        Player.Decline();
        Window_CW.OpenWindow().ShowSkipConfirm(4, () => skips++);
        Player.Confirm();
        // The second dialog spent all 4 gold, so confirming this one must bring up the shortage
        // page. That page shows only if the dialog has closed before its callback opens it.
        Window_CW.OpenWindow().ShowSkipConfirm(4, () => skips++);
        Player.Confirm();
        AssertShortOfGold();
        Assert.Equal((1, 0), (skips, GameDataManager.Gold));
    }

    [Fact]
    public void TheShortagePageClosesTheHintsOnTheWayToTheStore()
    {
        Enter();
        bool hasGone = false;
        Player.OpenHints();
        Window_CW.OpenWindow().ShowGoldNotEnough(() => hasGone = true);
        Player.Confirm();
        Assert.True(hasGone && !Player.Sees("Window_AlreadyBuyTip*"));
    }

    [Fact]
    public void AVideoBrokenOffPaysNothing_AndNoneIsOfferedPastTheDaysLimit()
    {
        Enter();
        Player.Tap("Window_Common*/FreeGold");
        Player.Confirm();
        Player.SkipVideo();
        Player.Wait(1);
        Assert.Equal((0, 0), (GameDataManager.Gold, GameDataManager.AdCount));

        // At the limit, the same two taps lead to the store instead of a video.
        GameDataManager.AdCount = GameDataManager.AdMaxCount;
        Player.Tap("Window_Common*/FreeGold");
        Player.Confirm();
        Assert.True(Player.Sees("Window_Store*"));
    }

    [Fact]
    public void ARatingIsRewardedFiveSecondsLater_AndOnlyOnce()
    {
        Enter();
        Window_CW.OpenWindow().ShowAppraiseConfirm(2);
        Player.Confirm();
        Player.Wait(4.9f);
        // The rating is noted at once, while its gold is still on the way.
        Assert.Equal((true, 0), (GameDataManager.IsAppraise, GameDataManager.Gold));
        // The text is read before the gold, since a tuple is evaluated from left to right. The
        // reward falls due while the page is being looked for, so swapping the two would read the
        // gold too early.
        Assert.Equal(("You have received 2 gold.", 2), (TextOf("Window_CW*/Content"), GameDataManager.Gold));

        Player.Confirm();
        Window_CW.OpenWindow().ShowAppraiseConfirm(2);
        Player.Confirm();
        Player.Wait(6);
        Assert.Equal((false, 2), (Player.Sees("Window_CW*"), GameDataManager.Gold));
    }

    /// <summary>No page keeps the player: a notice has a close knob, and the back key answers a dialog before the game.</summary>
    [Fact]
    public void EveryPageCanBeLeftWithoutAccepting()
    {
        Enter();
        Window_CW.OpenWindow().ShowAppraiseConfirm(2);
        Player.Tap("Window_CW*/Close");
        // Six seconds outlasts the five-second delay of the reward, so a rating wrongly accepted
        // would show up here.
        Player.Wait(6);
        Assert.Equal((false, false, 0), (Player.Sees("Window_CW*"), GameDataManager.IsAppraise, GameDataManager.Gold));

        Window_CW.OpenWindow().ShowAppraiseConfirm(2);
        Player.Back();
        Player.Wait(1);
        Assert.Equal((false, false, false), (Player.Sees("Window_CW*"), Player.Sees("PhoneAlert"), Run.Device.HasQuit));

        // The callback would take this to -1, so 0 at the end shows that the back key did not run
        // it.
        int declined = 0;
        Window_CW.OpenWindow().DeleteMission("Pell", () => declined--);
        Assert.False(Player.Sees("Window_CW*/Close"));
        Player.Back();
        Player.Wait(1);
        Assert.Equal((false, false, 0), (Player.Sees("Window_CW*"), Player.Sees("PhoneAlert"), declined));

        // With no dialog left to answer it, the back key now brings up the phone's own alert.
        Player.Back();
        Player.Wait(1);
        Assert.True(Player.Sees("PhoneAlert"));
    }

    [Fact]
    public void TheSupportPageCopiesItsAddress()
    {
        Enter();
        Window_CW.OpenWindow().ShowCustomerSupport();
        Player.Confirm();
        Assert.Equal("support@ravelmoor.invalid", Run.Device.Clipboard);
    }
}
