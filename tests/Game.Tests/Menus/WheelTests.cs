/*
 * Checks the prize wheel: how draws spread over the prizes, what a stopped wheel shows and pays,
 * and when the spins run out and return. Tests that spin drive the window through Player, then
 * compare the caption at the top with the gold held and the shared GameDataManager.LuckyCount.
 * OpenWheel enters and goes in by the "Lucky" button; a test that needs another clock, save or
 * window argument does its own entering.
 */
using Q_SDK;

namespace Ravelmoor.Game.Tests;

public sealed class WheelTests : MenuTest
{
    /// <summary>The caption nearest to the pointer at the top.</summary>
    string PrizeShown => Player.FindAll("Wheel/Prize*").MaxBy(prize => prize.WorldPosition.Y)!.Get<Label>().Text;

    [Fact]
    public void Draws_follow_the_odds_and_stop_inside_their_sectors()
    {
        const int Draws = 20_000;
        // A lookup gives an empty sequence for a key it lacks, so asking for LuckyDraw.Nothing
        // below does not throw when no draw had it.
        var draws = Enumerable.Range(0, Draws).Select(i => LuckyDraw.At(Noon + i)).ToLookup(draw => draw.Prize);
        (int Prize, double Percent, int From, int To)[] table =
        [
            (1, 0.1, 331, 390),
            (2, 0.9, 90, 144),
            (4, 14, 275, 324),
            (5, 10, 155, 204),
            (6, 75, 35, 84),
        ];
        foreach (var (prize, percent, from, to) in table)
        {
            // The tolerance is a fifth of the expected share. Prize 1 at 0.1 % is expected 20
            // times in 20,000 draws and passes with 16 to 24.
            Assert.InRange(100.0 * draws[prize].Count() / Draws, percent * 0.8, percent * 1.2);
            // Measuring from the sector's start, modulo 360, lets a sector run past a full turn:
            // for 331 to 390, an angle of 10 gives 39, within 0 to 59.
            Assert.All(draws[prize], draw => Assert.InRange((draw.Angle - from + 360) % 360, 0, to - from));
        }
        Assert.Empty(draws[LuckyDraw.Nothing]);
    }

    [Theory]
    [InlineData(LuckyDraw.OneGold, "1 gold", 1)]
    [InlineData(LuckyDraw.TwoGold, "2 gold", 2)]
    [InlineData(LuckyDraw.Offer, "Two for one", 0)]
    public void The_wheel_pays_what_its_pointer_shows(int prize, string caption, int gold)
    {
        OpenWheel();
        Assert.False(Player.Sees("Window_Lucky*/Spin"));
        Player.SpinFor(prize);

        Assert.Equal((caption, gold, "Spins left: 4"), (PrizeShown, Gold, TextOf("SpinsLeft")));
        Assert.Equal(prize == LuckyDraw.Offer, Player.Sees("Window_1Buy1*"));
    }

    [Fact]
    public void A_stop_without_a_draw_comes_to_rest_and_pays_nothing()
    {
        Enter();
        var wheel = Window_Lucky.OpenWindow(2);
        wheel.OnRandomClick();
        Player.WaitUntil(() => wheel.CurState == Window_Lucky.State.None);

        // The remainder drops whole turns. A negative difference keeps its sign in C# and so
        // fails.
        Assert.InRange((-wheel.EndAngle - wheel.node.Angle) % 360, 0, 1.01f);
        Assert.Equal((0, 5), (Gold, GameDataManager.LuckyCount));
    }

    [Fact]
    public void A_skipped_video_unlocks_nothing()
    {
        OpenWheel();
        Player.Tap("Watch");
        Player.SkipVideo();
        Player.Reach("Watch");

        Assert.False(Player.Sees("Window_Lucky*/Spin"));
        Assert.Equal(5, GameDataManager.LuckyCount);
    }

    [Fact]
    public void The_spins_come_back_at_midnight_and_not_before()
    {
        var lateEvening = DateTimeOffset.FromUnixTimeSeconds(Noon).AddHours(12).AddSeconds(-60);
        Run = new SavedGame().Enter(
            new RunOptions { Fixtures = ["bare"], Adjust = world => world with { StartTime = lateEvening } }
        );
        Player.Tap("Lucky");
        // With one spin left, a single draw is enough to reach "UsedUp" when the window is opened
        // again.
        GameDataManager.LuckyCount = 1;
        Player.SpinFor(LuckyDraw.OneGold);
        Player.Dismiss(WindowName.Window_Lucky);
        Player.Tap("Lucky");
        Assert.True(Player.Sees("UsedUp"));

        // The window stays open across midnight, so it has to bring the spins back without being
        // reopened.
        Player.WaitUntil(() => Player.Sees("Watch"), patience: 60);
        Assert.InRange(Tools.GetNowTimeStamp() - lateEvening.ToUnixTimeSeconds(), 60, 62);
        Assert.Equal("Spins left: 5", TextOf("SpinsLeft"));
        Assert.False(Player.Sees("UsedUp"));
    }

    [Fact]
    public void Jade_is_gold_by_another_name()
    {
        Enter();
        Window_Lucky.OpenWindow(1);
        Player.SpinFor(LuckyDraw.OneGold);

        Assert.Equal(("1 jade", "You have won 1 jade.", 1), (PrizeShown, FloatingText, Gold));
    }

    [Fact]
    public void The_offers_notice_closes_when_the_offer_ends()
    {
        Enter($"LuckyDoubleBuyTime={Noon + 10}");
        var notice = Window_1Buy1.OpenWindow();
        Player.WaitUntil(() => !notice.IsOpen, patience: 11);

        // The text stays at its last second, because the notice closes before it would show zero.
        Assert.Equal("00:00:01", notice.m_OverTime.Text);
    }

    void OpenWheel()
    {
        Enter();
        Player.Tap("Lucky");
    }
}
