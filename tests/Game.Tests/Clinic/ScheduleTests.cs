/*
 * Checks the day's plan: how picks fill its two halves, what a played day does to the attributes,
 * how idle halves are counted, and how a toast gives way to the window. OpenSchedule wakes on day
 * 3 and opens the plan, Pick taps activities by their row, and Planned reads back what a half
 * holds. A plan takes effect only once it is begun and played, so tests that look at attributes
 * play the day out first.
 */
namespace Ravelmoor.Game.Tests;

public sealed class ScheduleTests : ClinicTest
{
    /// <summary>
    /// These are rows in the list, not ids in the schedule table: row 0 has the id 2 there, and row
    /// 1 the id 3.
    /// </summary>
    const int Calls = 0;
    const int Read = 1;
    const int Walk = 2;
    const int TeaRoom = 3;

    [Fact]
    public void Picks_fill_the_forenoon_then_the_afternoon_unless_a_slot_is_chosen()
    {
        OpenSchedule();
        Player.Tap("PlanPanel/Begin");
        Assert.Equal("C_008".ToLanguage(), TopText);

        // There are three picks for two halves: calls take the forenoon, reading the afternoon,
        // and walking then replaces reading.
        Pick(Calls, Read, Walk);
        Assert.Equal(("Schedule.Calls", "Schedule.Walk"), (Planned("Forenoon"), Planned("Afternoon")));
        // Reading had three effects and walking has two.
        Assert.Equal(2, Player.FindAll("Afternoon/Effect*").Count);

        // Tapping a half chooses it, and tapping it again lets it go. Walking and then reading
        // both land in the chosen forenoon, so reading stays; after the second tap the calls go to
        // the afternoon.
        Player.Tap("Forenoon");
        Pick(Walk, Read);
        Player.Tap("Forenoon");
        Pick(Calls);
        Assert.Equal(("Schedule.Read", "Schedule.Calls"), (Planned("Forenoon"), Planned("Afternoon")));

        Player.Tap("Clear");
        Assert.False(Player.Sees("Planned"));
    }

    [Fact]
    public void Only_a_day_played_out_changes_the_attributes_by_what_its_halves_drew()
    {
        OpenSchedule();
        Pick(Calls, Read);
        // Closing the window keeps the plan but plays nothing: the day is not yet marked as
        // arranged, and no activity is picked again before it is played.
        Player.Tap("Window_Schedule*/Close");
        Player.Tap("Controls/Arrange");
        Assert.False(GameDataManager.IsArrange(2));

        Player.PlayPlannedDay();

        int[] calls = ScheduleManager.Instance.GetScheduleInfoForID(2).PropertyRandomValue;
        int[] read = ScheduleManager.Instance.GetScheduleInfoForID(3).PropertyRandomValue;
        // The gains are drawn at random, so the expected sums are built from the values drawn.
        // Each attribute starts at 10, and both activities add to Communication.
        Assert.Equal(
            [10 + calls[0] + read[2], 10 + calls[1], 10 + read[0], 10 + read[1]],
            [GameDataManager.Communication, GameDataManager.Observe, GameDataManager.Memory, GameDataManager.Inference]
        );
        Assert.True(Player.CanReach("Controls/Rest"));
        Assert.Equal(0, DataMgr.GetGameInt("Daze", 0));
    }

    [Fact]
    public void The_days_sum_fills_its_slots_from_the_top_when_an_attribute_comes_out_even()
    {
        // The calls and the tea room move talk, sight and keys, and leave memory alone.
        OpenSchedule();
        Pick(Calls, TeaRoom);
        Player.Tap("PlanPanel/Begin");
        var day = Player.Find("DayView").Get<Animator>();
        // The day view stops its animator at each point where it waits for a tap, so a speed of 0
        // is the signal to tap on.
        Player.WaitUntil(() => day.Speed == 0);
        while (!Player.CanReach("DayView/Leave"))
        {
            Player.Tap(day);
            Player.WaitUntil(() => day.Speed == 0);
        }

        var slots = Player.Find("Window_Schedule*").Get<Window_Schedule>().m_ScheduleObject;
        Assert.Equal([true, true, true, false], slots.Select(slot => slot.ActiveSelf));
    }

    /// <summary>
    /// The count stops at 3: an idle half takes it from 2 to 3 without recording Daze3, and only
    /// the next one, starting from 3, records it.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(3, 3, true)]
    public void An_empty_half_counts_as_an_idle_day(int before, int after, bool isRecorded)
    {
        WakeOn(3, new() { GameKeys = [$"Daze={before}"] });
        Player.PlanDay(Walk);
        Assert.Equal((after, isRecorded), (DataMgr.GetGameInt("Daze", 0), DataMgr.IsDo("Daze3")));
    }

    [Fact]
    public void A_toast_waits_while_the_plan_leaves_it_no_room_and_goes_on_once_it_is_closed()
    {
        WakeOn(3);
        UIRoot.Instance.ShowAchievement("Achievement earned", "A prize");
        Player.Wait(0.5f);
        Assert.True(Player.Sees("ToastLane/Toast"));

        // Every place of the toast's lane would cover a title or a control of the plan.
        Player.Tap("Controls/Arrange");
        Player.Settle();
        Assert.False(Player.Sees("ToastLane"));
        // The toast is still pending after four seconds out of sight, so being hidden does not use
        // up its time.
        Player.Wait(4);
        Assert.True(UIRoot.Instance.isShowAchievement);

        Player.Tap("Window_Schedule*/Close");
        Player.WaitUntil(() => Player.Sees("ToastLane/Toast"));
        Assert.Empty(Player.Find("ToastLane").Get<ClearPlace>().Covered());
        Player.WaitUntil(() => !UIRoot.Instance.isShowAchievement);
    }

    void OpenSchedule()
    {
        WakeOn(3);
        Player.Tap("Controls/Arrange");
    }

    /// <summary>
    /// The picks are tapped in the order given, which decides the half each one lands in.
    /// </summary>
    void Pick(params int[] rows) => Array.ForEach(rows, row => Player.PickActivity(row));

    string? Planned(string half) => Player.Find($"{half}/Planned").Get<ScheduleItem>().m_info?.TitleName;
}
