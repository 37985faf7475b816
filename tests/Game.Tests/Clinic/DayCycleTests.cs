/*
 * Plays the clinic's days through a simulated player and checks when each patient comes, how the
 * days left are counted, what the night hands over and which taps are refused. A test first sets
 * Run to a new game, or calls WakeOn for a saved morning, since Player, Clinic and Dossier act on
 * that running game. It then taps its way on and compares the screen's texts, the spoken lines and
 * the saved keys. Run.Restart in the middle of a test shows which of these survive in the save.
 */
namespace Ravelmoor.Game.Tests;

public sealed class DayCycleTests : ClinicTest
{
    [Fact]
    public void A_first_start_leads_by_pointer_alone_to_the_preview_on_day_24()
    {
        Run = new GameRun(Sittings);
        Player.FollowClinic();
        ClinicTour.Sit(Player, win: false);
        ClinicTour.Sit(Player);
        List<int> arrivals = [];
        // Odd chapters are lost and even ones won, so the dates checked below must hold whichever
        // way a case ends.
        for (int chapter = 1; chapter <= 8; chapter++)
        {
            Player.AwaitPatient(chapter);
            arrivals.Add(Day);
            Assert.True(Player.Sees("CaseFile/Burst"));
            Player.EnterCase();
            Assert.Equal((MissionName)chapter, MissionManager.Instance.GetNowMissionName());
            ClinicTour.Sit(Player, win: chapter % 2 == 0);
        }
        while (Day < 24)
            Player.PassDay();
        Player.TakeCall();
        Player.PlanDay();
        Player.Sleep();

        // The second patient comes two days after the first, and each later one three days after
        // the one before.
        Assert.Equal([2, 4, 7, 10, 13, 16, 19, 22], arrivals);
        Assert.True(Player.Sees("Window_Advance*"));
        Assert.Equal((24, 8), (Day, GameDataManager.LastMission));
    }

    /// <summary>
    /// The days-left slip each morning once the call is taken, and again after that day's talk: a patient's days count
    /// down to the red 1 of the last, and the slip is put away once the talk is over, won or lost, so that a case
    /// that is closed never urges the player on. Each patient talks on the last day or the one before.
    /// </summary>
    [Fact]
    public void A_patients_days_count_down_until_the_talk_is_over()
    {
        Run = new GameRun(Sittings);
        Player.FollowClinic();
        ClinicTour.Sit(Player, win: false);
        ClinicTour.Sit(Player);
        List<string> days = [];
        while (Day <= 24)
        {
            Player.FollowClinic();
            Player.TakeAnyCall();
            string morning = DaysLeft();
            int chapter = GameDataManager.LastMaxMission;
            // Even chapters talk with two days left and odd ones on the last day. Chapter 2 comes
            // on day 4 with 3 left and talks on day 5 at 2; chapter 1 comes on day 2 with 2 left
            // and talks on day 3 at 1. A morning without a slip reads "-" and matches neither.
            if (morning == (chapter % 2 == 0 ? "2" : "1"))
            {
                Player.EnterCase();
                ClinicTour.Sit(Player, win: chapter % 2 == 0);
                Player.FollowClinic();
                // The slip is read a second time after the talk, so "3: 1 -" means one day left in
                // the morning and no slip afterwards.
                morning += " " + DaysLeft();
            }
            days.Add($"{Day}: {morning}");
            // Day 24 is recorded before the loop ends, and is not slept through.
            if (Day == 24)
                break;
            Player.PassDay();
        }

        string[] expected =
        [
            "1: -",
            "2: 2",
            "3: 1 -",
            "4: 3",
            "5: 2 -",
            "6: -",
            "7: 3",
            "8: 2",
            "9: 1 -",
            "10: 3",
            "11: 2 -",
            "12: -",
            "13: 3",
            "14: 2",
            "15: 1 -",
            "16: 3",
            "17: 2 -",
            "18: -",
            "19: 3",
            "20: 2",
            "21: 1 -",
            "22: 3",
            "23: 2 -",
            "24: -",
        ];
        Assert.Equal(expected, days);

        string DaysLeft() => Player.Sees("DaysLeftSlip") ? TextOf("DaysLeft") : "-";
    }

    [Fact]
    public void A_patients_last_night_waits_for_the_negotiation_and_then_hands_over()
    {
        // The number in an IsArrange key is one less than the day it belongs to: 2 goes with day 3
        // here, and 24 with day 25 further down.
        WakeOn(3, new() { GameKeys = ["IsArrange2", ClinicKeys.ShowEndDay] });
        Assert.Equal("1", TextOf("DaysLeft"));
        Player.Tap("Controls/Rest");
        Hear("Dz_001");
        // The day has not moved, so the tap on Rest was answered with a line instead of a night.
        Assert.Equal(3, Day);

        Player.Tap("Session");
        ClinicTour.Sit(Player, win: false);
        Player.PassDay();

        // A lost talk is enough to hand over: the current chapter and the open page both move to
        // 2.
        Assert.Equal((4, 2, 2), (Day, GameDataManager.LastMission, Dossier.GetChooseIndex()));
        Assert.True(DataMgr.IsDoGame("M1P2Over"));
        Assert.True(DataMgr.IsDo("RVLDay3"));
        Assert.False(Player.Sees("Surplus"));
        Player.Find("ConsultingRoom/Ring*");
    }

    [Fact]
    public void The_current_chapter_never_goes_past_the_last()
    {
        WakeOn(25, new() { Chapter = 8, GameKeys = ["IsArrange24"] });
        Player.Sleep();
        Assert.Equal((26, 8), (Day, GameDataManager.LastMission));
    }

    [Fact]
    public void A_ringing_telephone_comes_before_everything_else()
    {
        WakeOn(2);
        foreach (string thing in (string[])["OpenCaseFile", "Controls/Arrange", "ConsultingRoom/Bin"])
        {
            Player.Tap(thing);
            Hear("Dz_002");
        }
        // The refusals must also have opened nothing: neither the case file nor the schedule may
        // stand behind the spoken line.
        Assert.False(Player.Sees("CloseCaseFile") || Player.Sees("Window_Schedule*"));

        Player.TakeCall();
        Assert.Equal("2", TextOf("DaysLeft"));
        Player.Tap("ConsultingRoom/Telephone");
        Assert.Equal("C_010".ToLanguage(), TopText);

        // After the restart the telephone must stay silent, while the burst on the case file must
        // still be there, because only opening the file clears it.
        Run.Restart();
        Player.FollowClinic();
        Assert.False(Clinic.IsRing());
        Assert.True(Player.Sees("CaseFile/Burst"));
        Player.OpenCaseFile();
        Assert.False(Player.Sees("CaseFile/Burst") || DataMgr.IsDo(ClinicKeys.ShowNewPaper));
    }

    [Fact]
    public void A_call_that_is_skipped_still_brings_its_patient()
    {
        WakeOn(2);
        Player.Tap("ConsultingRoom/Telephone");
        Player.Tap(UIRoot.Instance.m_breakButton);
        Player.FollowClinic();

        Assert.False(Clinic.IsRing());
        Assert.True(Player.Sees("CaseFile/Burst"));
    }

    [Fact]
    public void The_cat_fetches_the_post_even_after_a_search_was_walked_out_on()
    {
        // The first search is cut short by entering the case straight after the tap on the bin.
        WakeOn(3);
        Player.Tap("ConsultingRoom/Bin");
        Player.EnterCase();
        ClinicTour.Sit(Player);
        Player.PassDay();
        Player.TakeCall();

        Player.Tap("ConsultingRoom/Bin");
        // This second search is seen to its end: the sign for no mail has to grow to its full size
        // before the day is passed.
        Player.WaitUntil(() => Clinic.m_NoMailTrans.Scale.X >= 1);
        Player.PassDay();
        Player.ReadMail();
        Assert.True(DataMgr.IsDoGame("Mail_05"));
    }

    /// <summary>
    /// Chapter 2's last day is day 6. Tapping that day on its own date brings a spoken line, marked
    /// by a null text, until the talk is done; after that the plain text for today comes back.
    /// </summary>
    [Theory]
    [InlineData(5, "Date5", "That is today.")]
    [InlineData(5, "Date6", "Day 6 of the winter of")]
    [InlineData(6, "Date6", null)]
    [InlineData(6, "Date6", "That is today.", true)]
    public void The_calendar_marks_the_last_day_and_explains_the_one_tapped(
        int day,
        string cell,
        string? text,
        bool talked = false
    )
    {
        WakeOn(day, new() { Chapter = 2, GameKeys = talked ? ["RVL_Negotiate2"] : [] });
        Player.Tap("WallCalendar");
        Player.Tap(cell);

        Assert.Equal(Player.Find("Date6").WorldPosition, Player.Find("LastDay").WorldPosition);
        if (text == null)
            Hear("Dz_003");
        else
            Assert.StartsWith(text, TopText);
    }
}
