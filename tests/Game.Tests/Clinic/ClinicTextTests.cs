/*
 * Shows the clinic's case files, letters and activities one after another in each language, with a
 * Critic attached to the run before the first of them and asked for its verdict only at the end.
 */
namespace Ravelmoor.Game.Tests;

public sealed class ClinicTextTests : ClinicTest
{
    public static TheoryData<string> Languages => [.. RunOptions.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_patient_letter_and_activity_fits_where_it_is_shown(string language)
    {
        // Marks chapters 0 to 7 as over, leaving chapter 8 as the current one.
        var saved = new SavedGame { Chapter = 8, GameKeys = [.. Enumerable.Range(0, 8).Select(ClinicKeys.DaysOver)] };
        WakeOn(23, saved, Sittings with { Language = language });
        var critic = new Critic(Run);

        Player.OpenCaseFile();
        for (int chapter = 8; chapter >= 0; chapter--)
        {
            Player.TurnTo(chapter);
            Player.Tap("Advice");
            Clinic.StarPaperAnim(chapter);
            Player.FollowClinic();
        }
        Player.CloseCaseFile();

        var letter = WindowManager.Instance.OpenWindow<Window_Mail>(WindowName.Window_Mail);
        // OfType drops the nulls, so a number from 1 to 24 without a letter is passed over.
        foreach (var mail in Enumerable.Range(1, 24).Select(MailManager.Instance.GetMailInfoForId).OfType<MailInfo>())
        {
            letter.SetContent(mail);
            Player.Look(mail.Content);
        }
        letter.Close();

        Player.Tap("Controls/Arrange");
        Player.DragBy("Activities", new Vector2(0, 220));
        Player.DragBy("Activities", new Vector2(0, 220));
        Player.PlanDay(6, 7);
        critic.ThrowIfDispleased();
    }
}
