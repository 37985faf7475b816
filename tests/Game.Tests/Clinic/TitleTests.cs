namespace Ravelmoor.Game.Tests;

public sealed class TitleTests : ClinicTest
{
    [Fact]
    public void The_film_plays_until_it_has_been_seen_out_and_a_second_tap_starts_nothing_twice()
    {
        Run = new GameRun(Sittings);
        Player.LeaveTitle();
        Player.Find("OpeningFilm");
        Run.Restart();

        TapTitleTwice();
        Player.Find("OpeningFilm");
        Hear("D0_028");
        Assert.Equal(1, CountEntries());
        Run.Restart();

        TapTitleTwice();
        Assert.Equal(1, CountEntries());

        GameManager.Instance.BackToStart();
        Player.LeaveTitle();
        Assert.Equal(1, CountEntries());
    }

    [Fact]
    public void The_tutorial_is_taken_up_again_after_a_restart_at_any_of_its_stages()
    {
        Run = new SavedGame
        {
            Chapter = 0,
            TutorialsDone = false,
            GameKeys = [GameDataManager.NoviceGuide, ClinicKeys.FilmSeen, "RVL_Negotiate0"],
        }.Start(Sittings);
        Player.FollowClinic();
        Assert.True(DataMgr.IsDoGame("PickUpDossier") && Player.Sees("Patient"));

        Run.Restart();
        Player.FollowClinic();
        Player.Tap("Window_Schedule*/Close");
        Hear("D0_036");
        Player.PickActivity(0);
        Player.Tap("PlanPanel/Begin");
        while (!Player.Sees("DayView/Leave"))
            Player.Tap("DayView");
        Player.Tap("DayView/Leave");

        Run.Restart();
        Player.FollowClinic();
        Assert.True(DataMgr.IsGuide2() && Clinic.IsRing());
    }

    [Theory]
    [InlineData("Clock", 100, "Controls/Developer")]
    [InlineData("Inkblot", 10, "Controls/Gift")]
    public void A_hidden_spot_reveals_its_button_on_the_last_tap(string spot, int taps, string button)
    {
        WakeOn(3);
        Clinic.m_gifObject.SetActive(false);
        var point = Player.Reach($"ConsultingRoom/{spot}").Point;
        for (int i = 1; i < taps; i++)
            Player.TapAt(point);
        Assert.False(Player.Sees(button) || GameDataManager.IsDubug);
        Player.TapAt(point);
        Assert.True(Player.Sees(button));
        Assert.Equal(spot == "Clock", GameDataManager.IsDubug);
    }

    void TapTitleTwice()
    {
        Player.LeaveTitle();
        Player.Wait(0.2f);
        Player.TapAt(Screen.Size / 2);
    }

    /// <summary>How many chapter trees are built in the next few seconds.</summary>
    int CountEntries()
    {
        HashSet<MissionBase?> built = [null];
        Player.TryWaitUntil(() => built.Add(MissionManager.Instance.m_MissionNow) && false, 5);
        return built.Count - 1;
    }
}
