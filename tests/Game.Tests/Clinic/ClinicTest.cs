namespace Ravelmoor.Game.Tests;

/// <summary>A game in the clinic, whose chapters are only negotiations.</summary>
public abstract class ClinicTest : IDisposable
{
    protected static readonly RunOptions Sittings = new() { Fixtures = ["sittings"] };

    protected GameRun Run { get; set; } = null!;
    protected Player Player => Run.Player;
    protected Window_Clinic Clinic => Player.Clinic!;
    protected Window_Dossier Dossier => Clinic.m_Window_Dossier;

    protected static int Day => GameDataManager.GetCurrentDay() + 1;
    protected static string TopText => UIRoot.Instance.m_TopText.Text;

    public void Dispose()
    {
        Run?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts on a day, counted from 1, and goes through the title into the room.</summary>
    protected void WakeOn(int day, SavedGame? saved = null, RunOptions? options = null)
    {
        saved ??= new SavedGame();
        saved = saved with
        {
            Settings = [$"CurrentDay={day - 1}", .. saved.Settings],
            GameKeys = [ClinicKeys.FilmSeen, .. saved.GameKeys],
        };
        Run = saved.Start(options ?? Sittings);
        Player.FollowClinic();
    }

    /// <summary>Reads the dialogue that comes, which must be this paragraph.</summary>
    protected void Hear(string paragraph)
    {
        Player.WaitUntil(() => Player.Dialogue != null);
        Assert.Equal(paragraph, Player.Dialogue!.m_ParagraphId);
        Player.ReadDialogue();
    }

    protected string TextOf(string path) => Player.Find(path).Get<Label>().Text;
}
