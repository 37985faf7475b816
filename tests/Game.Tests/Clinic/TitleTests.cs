/*
 * Checks the way from the title into the game: when the opening film plays, that impatient taps
 * enter only once, that the tutorial resumes after a restart, and how hidden spots reveal their
 * buttons. The last test leaves Player aside after the title appears: it steps the world itself
 * and paints it into a pixel buffer to measure how much each frame repaints. TapTitleTwice and
 * CountEntries work as a pair, the second watching for several seconds how many chapters the taps
 * have started.
 */
using System.Runtime.InteropServices;

namespace Ravelmoor.Game.Tests;

public sealed class TitleTests : ClinicTest
{
    [Fact]
    public void The_film_plays_until_it_has_been_seen_out_and_a_second_tap_starts_nothing_twice()
    {
        Run = new GameRun(Sittings);
        Player.LeaveTitle();
        Player.Find("OpeningFilm");
        // The film was left before its end, so after this restart it must play again.
        Run.Restart();

        TapTitleTwice();
        Player.Find("OpeningFilm");
        Hear("D0_028");
        Assert.Equal(1, CountEntries());
        Run.Restart();

        TapTitleTwice();
        Assert.Equal(1, CountEntries());

        // Going back to the title within the same run must also lead to a single entry, and not
        // only after a restart.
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

        // Each restart drops what is only in memory, so the stage reached must come from the save.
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
        // The object is switched off first, so that a button seen at the end was brought out by
        // the taps.
        Clinic.m_gifObject.SetActive(false);
        var point = Player.Reach($"ConsultingRoom/{spot}").Point;
        // Stops one tap short, at 99 or 9, so the check below shows that the button does not come
        // early.
        for (int i = 1; i < taps; i++)
            Player.TapAt(point);
        Assert.False(Player.Sees(button) || GameDataManager.IsDubug);
        Player.TapAt(point);
        Assert.True(Player.Sees(button));
        Assert.Equal(spot == "Clock", GameDataManager.IsDubug);
    }

    [Fact]
    public void A_frame_of_the_title_repaints_little_more_than_its_falling_flakes()
    {
        Run = new GameRun(Sittings);
        Player.Find("TitleScreen/Prompt");
        Player.Wait(3);
        using var painter = new ScreenPainter();
        var viewport = new Viewport(Screen.Width, Screen.Height);
        // The surface gets a bare address, so the array must not be moved by the garbage
        // collector. Each pixel takes four bytes, which also gives the row length of width times
        // 4.
        var pixels = GC.AllocateArray<byte>(viewport.Width * viewport.Height * 4, pinned: true);
        var window = new RasterSurface(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), viewport.Width * 4);
        // The first frames show the title whole, and then its pictures as they become sharp.
        for (int frame = 0; frame < 2; frame++)
        {
            while (!painter.Take(DrawList.Of(Run.World), viewport))
                Thread.Sleep(1);
            // Age 0 says that the buffer holds no earlier frame, so all of it must be painted; age
            // 1 says that it holds the frame just before.
            window.Paint(painter, viewport, age: frame > 0 ? 1 : 0);
            Run.World.Step();
        }

        for (int frame = 0; frame < 30; frame++)
        {
            // What moves on the title moves together, every third step.
            int steps = 0;
            // Steps until the painter takes a changed frame. If it takes one at the third step,
            // steps ends at 3; if it has taken none by then, one more step brings it to 4, which
            // fails the check below.
            do Run.World.Step();
            while (++steps <= 3 && !painter.Take(DrawList.Of(Run.World), viewport));
            Assert.True(steps <= 3, "The snow stood still.");
            // The first frame is exempt because the loop may begin partway through a cycle of
            // three steps.
            Assert.True(frame == 0 || steps == 3, $"Something on the title moved out of step after {steps} steps.");
            long painted = window.Paint(painter, viewport, age: 1).Sum(area => (long)area.Width * area.Height);
            Assert.True(painted < viewport.Width * viewport.Height / 4, $"Frame {frame} repainted {painted} pixels.");
        }
    }

    void TapTitleTwice()
    {
        Player.LeaveTitle();
        // The short pause lets the second tap fall while the first is still being carried out.
        Player.Wait(0.2f);
        Player.TapAt(Screen.Size / 2);
    }

    /// <summary>How many chapter trees are built in the next few seconds.</summary>
    int CountEntries()
    {
        HashSet<MissionBase?> built = [null];
        // Add returns true for a chapter not seen before, but "&& false" keeps the condition from
        // ever holding, so the wait runs its full five seconds and looks at each check. The set
        // starts with null, so having no chapter counts as nothing, and the result takes that
        // entry off again.
        Player.TryWaitUntil(() => built.Add(MissionManager.Instance.m_MissionNow) && false, 5);
        return built.Count - 1;
    }
}
