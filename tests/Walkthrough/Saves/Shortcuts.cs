namespace Ravelmoor.Walkthrough;

/// <summary>Ways past the logo and the clinic, for runs that are about what lies behind them.</summary>
public static class Shortcuts
{
    /// <summary>Lets a game that has just been started build its managers, and leaves the screen empty.</summary>
    public static GameRun SkipLogo(this GameRun run)
    {
        run.Player.WaitUntil(() => GameManager.Instance.IsGetServerTime);
        foreach (var logo in run.World.Stage.FindAll<LogoTransition>())
            logo.Node.DestroyNow();
        return run;
    }

    /// <summary>
    /// Goes into the chapter that was played last, and waits for the black to lift. The clinic opens on its title
    /// first, as the logo leaves it, and the chapter is entered once the title waits for its tap: a clinic made only
    /// on the way back from the chapter would play the title's entrance under its case file.
    /// </summary>
    public static GameRun EnterChapter(this GameRun run)
    {
        run.SkipLogo();
        // Once, in a game just started; never for a test chapter beyond the story, which has no page in the case file.
        bool isClinicToOpen =
            WindowManager.Instance.FindWindow<Window_Clinic>(WindowName.Window_Clinic) == null
            && Enum.IsDefined((MissionName)GameDataManager.LastMission);
        if (isClinicToOpen)
        {
            Window_Clinic.OpenWindow();
            run.Player.Find("TitleScreen/Prompt");
        }
        GameManager.Instance.StartMission((MissionName)GameDataManager.LastMission);
        run.Player.WaitUntil(() => !UIRoot.Instance.m_LoadingBg.TakesHits);
        return MissionManager.Instance.m_MissionNow != null ? run : throw run.Player.Stuck("entering the chapter");
    }

    /// <summary>Kills the game, and goes back into the chapter from its files alone.</summary>
    public static GameRun RestartInChapter(this GameRun run)
    {
        run.Restart();
        return run.EnterChapter();
    }
}
