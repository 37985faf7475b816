/*
 * Exercises the windows around the chapters: achievements, credits, the carousel of other games,
 * notices and the start screen. Open enters a chapter on the Backstage fixtures, sends the player
 * through StageDoor to the window asked for and returns it. Tests that need special saves or
 * tables build their run themselves and use StageDoor or the clinic's buttons. Timed behaviour is
 * checked by letting the player wait just short of a limit and then just past it.
 */
namespace Ravelmoor.Game.Tests;

public sealed class MetaWindowTests : MenuTest
{
    static readonly RunOptions Backstage = new() { Fixtures = ["sittings", "backstage"] };

    [Fact]
    public void An_achievement_is_described_once_it_is_earned_or_paid_for()
    {
        // Replaces the table with three achievements at 1 gold each, which makes the tally and the
        // order of the rows predictable.
        using var table = new ScratchFixture(
            "AchievementData.alone.json",
            """
            { 'achievementData': [
              { 'ID': 1, 'Title': 'AwardTrust', 'Subtitlee': 'AwardTrustHow', 'Unlock': 'A', 'UseGold': 1, 'IsShow': 1 },
              { 'ID': 2, 'Title': 'AwardWeek', 'Subtitlee': 'AwardWeekHow', 'Unlock': 'B', 'UseGold': 1, 'IsShow': 1 },
              { 'ID': 3, 'Title': 'AwardHunch', 'Subtitlee': 'AwardHunchHow', 'Unlock': 'C', 'UseGold': 1, 'IsShow': 1 }
            ] }
            """
        );
        WakeOn(3, new() { Gold = 1, GameKeys = ["AwardTrust"] }, table.Options);
        Player.Tap("Cabinet");
        var rows = Player.Find("Window_Achievement*").FindAll<AchievementItem>().ToList();
        // The earned award is first in the table but last in the window, so rows[0] is one that is
        // still for sale.
        var (first, earned) = (rows[0], rows[2]);
        Assert.Equal("1/3", TextOf("Tally"));
        Assert.Equal([(false, true, false), (true, false, true)], [Shown(first), Shown(earned)]);

        Player.Tap(first.m_BuyImage);
        // Paying reveals the description and removes the price, but does not mark the award as
        // earned. It also uses up the only gold, which is why the next purchase fails with text
        // 111.
        Assert.Equal(((true, false, false), 0), (Shown(first), Gold));
        Player.Tap(rows[1].m_BuyImage);
        Assert.Equal(("111".ToLanguage(), "???", 0), (TextOf("Window_CW*/Content"), rows[1].m_SubtitleText.Text, Gold));

        static (bool Described, bool ForSale, bool Earned) Shown(AchievementItem row) =>
            (row.m_SubtitleText.Text != "???", row.m_BuyImage.Node.IsActive, row.m_CompleteImage.Node.IsActive);
    }

    /// <summary>
    /// AwardHunch is for a chapter in which no clue was found. With Sock found it must not be
    /// given, and without it, it must.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Another_patients_page_does_not_count_as_having_found_nothing(bool foundOne, bool isAwarded)
    {
        using var clues = new ScratchFixture(
            "ClueData.alone.json",
            "{ 'clueData': [{ 'ID': 1, 'Name': 'Sock', 'CompleteName': 'Sock', 'InSection': 1 }] }"
        );
        Run = Games.Backstage(new() { Keys = foundOne ? ["Sock"] : [], GameKeys = ["RVL_Negotiate1"] }, clues.Options);
        // Page 0 comes first, and no clue in the table belongs to it. Saving the day there must
        // not give the award, or the case with Sock found would fail.
        foreach (int page in (int[])[0, 1])
        {
            GameDataManager.GetMissionDatas(page);
            DataMgr.SaveDo("RVLDay3");
        }

        Assert.Equal(isAwarded, DataMgr.IsDoGame("AwardHunch"));
    }

    [Fact]
    public void The_credits_can_be_closed_after_thirteen_seconds_and_lead_to_the_case_file()
    {
        Run = new SavedGame { Chapter = 8, GameKeys = ["RVL_Negotiate8"] }.Enter(Backstage);
        StageDoor.Use(Player, WindowName.Window_End);
        Player.Wait(12.9f);
        Assert.False(Player.Sees("Window_End*/Close"));
        // Brings the wait to 13.1 seconds, just past the limit that 12.9 stayed under.
        Player.Wait(0.2f);
        Assert.True(Player.Sees("Window_End*/Close"));

        Player.Dismiss(WindowName.Window_End);
        Assert.Null(MissionManager.Instance.m_MissionNow);
        Assert.Equal((8, true), (Dossier.m_ChooseIndex, Dossier.m_IsAddAction));
    }

    /// <summary>
    /// The pages roll up over the pale snow of the dawn, where light letters alone cannot be read. The links' knobs
    /// keep to the foot of the page, and their names are outlined as knobs' are everywhere.
    /// </summary>
    [Fact]
    public void Every_light_line_of_the_credits_lies_on_a_shade()
    {
        var credits = Open<Window_End>(WindowName.Window_End);
        var shades = credits.Node.FindAll<Image>().Where(image => image.Picture?.Name == "Shade").ToList();
        var links = credits.m_Content.FindChild("Credits")!.FindChild("Links")!;
        // Takes as light a text whose red is above 0.9. Empty labels and the links are left out,
        // since the links rely on outlines instead of a shade.
        var lines = credits
            .m_Content.FindAll<Label>()
            .Where(line => line.Color.R > 0.9f && line.Text != "" && !line.Node.IsWithin(links))
            .ToList();
        // Assert.All passes on an empty list, so without this line a filter that matches nothing
        // would go unnoticed.
        Assert.NotEmpty(lines);
        Assert.All(
            lines,
            line => Assert.Contains(shades, shade => shade.Node.WorldBounds.Contains(line.Node.WorldBounds.Center))
        );
    }

    /// <summary>
    /// Each page lies 640 further up, so type 2 stands at 1280. The position is read after four
    /// seconds to show that it does not scroll.
    /// </summary>
    [Theory]
    [InlineData(1, 640)]
    [InlineData(2, 1280)]
    public void The_later_pages_of_the_credits_stand_still_and_can_be_closed_at_once(int type, float y)
    {
        var credits = Open<Window_End>(WindowName.Window_End);
        credits.OpenTyep(type);
        Assert.True(Player.CanReach("Window_End*/Close"));
        Player.Wait(4);
        Assert.Equal(y, credits.m_Content.AnchoredPosition.Y);
    }

    [Fact]
    public void The_carousel_goes_round_and_a_choice_restarts_its_wait()
    {
        var carousel = Open<Window_MoreGame>(WindowName.Window_MoreGame, "Language=3");
        Player.Wait(0.4f);
        // The carousel moves on about every 3.5 seconds and wraps after the third row. The cursor
        // drops 64 a row: row 1 is at 158.5263, row 2 at 94.5263, and row 0 is back at 222.5263.
        foreach (int row in (int[])[1, 2, 0])
        {
            Player.Wait(3.5f);
            Assert.Equal(222.5263f - 64 * row, carousel.m_CursorTran.AnchoredPosition.Y, 2);
        }
        Player.Wait(2);
        Player.Tap("Game3");
        // By now 5.3 seconds have passed since the last step, more than one interval, but only 3.3
        // since the tap. Game3 is still shown because the tap restarted the wait.
        Player.Wait(3.3f);

        Assert.Equal(AssetBundleManager.GetSprite("game3"), carousel.m_BgImage1.Picture);
        Assert.Equal(AssetBundleManager.GetSprite("gm_free_jp"), carousel.m_DownImage.Picture);

        // Choices count from 1, so 2 is the second row, at 222.5263 - 64 = 158.5263. The new
        // picture is on the second image, where the previous choice was on the first.
        carousel.Btn_Select(2);
        Player.Wait(1);
        Assert.Equal(AssetBundleManager.GetSprite("game2"), carousel.m_BgImage2.Picture);
        Assert.Equal(158.5263f, carousel.m_CursorTran.AnchoredPosition.Y, 2);
    }

    [Theory]
    [InlineData(WindowName.Window_Aprise, true)]
    [InlineData(WindowName.Window_Collect, true)]
    [InlineData(WindowName.Window_Follow, false)]
    public void A_notice_either_leads_home_or_is_remembered(WindowName notice, bool leadsHome)
    {
        Open<WindowBase>(notice);
        Player.Dismiss(notice);

        // The two outcomes exclude each other: a notice that leads to the clinic does not set the
        // flag, and one that sets it stays in the chapter.
        Assert.Equal((leadsHome, !leadsHome), (Player.Clinic != null, DataMgr.IsDoSetting("Window_FollowGetIdfa")));
    }

    [Fact]
    public void The_start_screen_erases_the_chapter_shown_and_gets_out_of_the_way()
    {
        var start = Open<Window_Start>(WindowName.Window_Start);
        Player.Tap("Window_Start*/Previous");
        Assert.Equal("The Last Trick", start.m_MissionName.Text);
        // The first chapter is shown now, so there is nothing before it to go to.
        Assert.False(Player.CanReach("Window_Start*/Previous"));
        Player.Tap("Window_Start*/Next");
        Player.Tap("Erase");
        Player.Confirm();
        // Next moved the screen on to chapter 1 before Erase, so it is that chapter's file that
        // must be gone.
        Assert.False(File.Exists(Run.PathOf("Ravelmoor_Mission1")));

        Player.Tap("Window_Start*/Begin");
        Player.Reach("Couch/Patient");
        Assert.Equal(MissionName.Mission0, MissionManager.Instance.GetNowMissionName());
    }

    [Fact]
    public void The_start_screen_can_show_the_last_score()
    {
        WakeOn(3, new() { Keys = ["NegotiateScore1=80"], GameKeys = ["RVL_Negotiate1"] }, Backstage);
        StageDoor.Use(Player, WindowName.Window_Start);
        Player.Tap("Window_Start*/Score");

        // The score comes from the saved key NegotiateScore1=80; waiting for it makes sure the
        // verdict that follows is the stored one.
        Player.WaitUntil(() => GameDataManager.GetConsciousness(1) == 80);
        Player.AwaitVerdict();
        Player.Tap("CloseCaseFile");
        Player.Reach("Window_Start*/Begin");
    }

    /// <summary>
    /// Starts a new run each time, so settings must be passed here and not changed beforehand. The
    /// window has to be open once StageDoor is done, as the result is taken to be non-null.
    /// </summary>
    T Open<T>(WindowName name, params string[] settings)
        where T : WindowBase
    {
        Run = new SavedGame { Settings = settings }.Enter(Backstage);
        StageDoor.Use(Player, name);
        return WindowManager.Instance.GetWindow<T>(name)!;
    }
}
