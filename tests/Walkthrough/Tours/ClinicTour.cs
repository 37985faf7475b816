/*
 * Plays the clinic from the title screen through two days and then hands over to VisitSideWindows.
 * Play is a strict sequence on one game: the opening ends in the clinic, the first day ends with
 * the tap on Rest, and the second ends with a night's sleep and the mail. Moving a part would
 * leave the next one looking for things that are not on screen. Sit is the one shared step, public
 * so that other walkthroughs can hold a fixture negotiation too.
 */
namespace Ravelmoor.Walkthrough;

/// <summary>The clinic's windows, from a first start to the preview after the last case.</summary>
public sealed partial class ClinicTour : Tour
{
    public override string Name => "clinic";

    protected override IReadOnlyList<string> Fixtures => ["sittings", "backstage"];

    /// <summary>Holds the negotiation of a fixture chapter, and follows what the clinic makes of it.</summary>
    public static void Sit(Player player, bool win = true)
    {
        player.Tap("Patient");
        // Answer 0 wins the fixture's talk and answer 1 loses it.
        player.Talk(win ? 0 : 1);
        player.AwaitVerdict();
    }

    protected override void Play(Player player)
    {
        WatchOpening(player);
        PlayFirstDay(player);
        PlaySecondDay(player);
        VisitSideWindows(player);
    }

    static void WatchOpening(Player player)
    {
        player.Reach("TouchContinue");
        player.Wait(2);
        player.Look("title");
        player.LeaveTitle();
        player.Find("OpeningFilm");
        // The stills fall at fixed times after the film is found: film1 at about 4.2 and film4 at
        // about 16.8. A film of another length would need another step.
        for (int still = 1; still <= 4; still++)
        {
            player.Wait(4.2f);
            player.Look($"film{still}");
        }
        // The first dialogue marks the end of the film, and CompleteLine needs a line to complete.
        player.WaitUntil(() => player.Dialogue != null);
        player.CompleteLine();
        player.Look("opening-words");
        player.FollowClinic();
    }

    static void PlayFirstDay(Player player)
    {
        // The talk is lost first and then held again, so both outcomes are played on the same
        // patient.
        Sit(player, win: false);
        Sit(player);
        player.PickActivity(0);
        player.PickActivity(1);
        player.Look("plan");
        player.Tap("PlanPanel/Begin");
        foreach (string part in (string[])["forenoon", "afternoon", "night"])
        {
            // The day view stops its animator at the end of each part. A tap before that would
            // come while the part is still playing.
            player.WaitUntil(() => player.Find("DayView").Get<Animator>().Speed == 0);
            player.Look(part);
            // Forenoon and afternoon go on with a tap on the view itself, but the night is left by
            // its own button.
            player.Tap(part == "night" ? "DayView/Leave" : "DayView");
        }
        player.ReadDialogue();
        player.Reach("Controls/Rest");
        player.Look("tutorial");
        player.Tap("Controls/Rest");
        player.Find("Window_CalendarAnim*");
        // The wait begins once the calendar window is found, so the picture falls within its
        // animation.
        player.Wait(1.4f);
        player.Look("new-day");
    }

    static void PlaySecondDay(Player player)
    {
        player.Reach("ConsultingRoom/Telephone");
        player.Look("ringing");
        player.Tap("ConsultingRoom/Telephone");
        player.WaitUntil(() => player.Dialogue != null);
        player.CompleteLine();
        player.Wait(0.5f);
        player.Look("call");
        player.ReadDialogue();
        player.Reach("MorningPaper");
        player.Wait(1);
        player.Look("newspaper");
        player.ReadPaper();
        player.Wait(2);
        player.Look("morning");

        player.Tap("WallCalendar");
        player.Tap("Date9");
        player.Tap("Window_Calendar*/Close");

        player.Tap("ConsultingRoom/Mirror");
        player.Tap("Reflection");
        player.Wait(1);
        player.Look("mirror");
        player.Tap("Window_CharacterAttributes*/Close");

        player.OpenCaseFile();
        player.Wait(1);
        player.Look("history");
        // The argument is a chapter number, as in Story.Enter, so this turns to chapter 0 before
        // its clues are opened.
        player.TurnTo(0);
        player.Tap("ClueTab");
        player.Wait(0.5f);
        player.Look("clues");
        player.CloseCaseFile();
        player.PlanDay(2, 4);
        player.Look("room-at-night");
        player.Sleep();
        player.ReadMail();
    }
}
