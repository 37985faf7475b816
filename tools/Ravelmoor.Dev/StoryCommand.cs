using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>
/// Plays the stories on a data folder, from whatever it holds, and names each moment as it comes: for a test that
/// kills the program there. For a few steps after each, it goes at about the pace of a window, so that a kill lands
/// inside the moment.
/// </summary>
static class StoryCommand
{
    const int SlowSteps = 90;

    public static int Run(Arguments arguments)
    {
        string folder = arguments.Required("data");
        using var run = new GameRun(new RunOptions { Adjust = options => options with { DataFolder = folder } });
        Console.WriteLine("start-up");
        string last = "start-up";
        int slow = SlowSteps;
        run.Stepped += () =>
        {
            string moment = MomentOf(run.World);
            if (moment != last)
            {
                Console.WriteLine(last = moment);
                slow = SlowSteps;
            }
            if (slow-- > 0)
                Thread.Sleep(2);
        };
        foreach (var story in Story.Legs.First())
            story.Resume(run.Player);
        Console.WriteLine("end");
        return 0;
    }

    /// <summary>Where the game is, such as "hub sleep" or "chapter1 film".</summary>
    static string MomentOf(World world)
    {
        if (world.Find<GameManager>() is not { IsGetServerTime: true } || world.Find<UIRoot>() is not { } root)
            return "start-up";
        // The title and its film come before the prologue, and are the hub's.
        bool isInside = MissionManager.Instance.m_MissionNow != null;
        string part =
            !isInside ? "hub"
            : GameDataManager.NowChapter == 0 ? "prologue"
            : $"chapter{GameDataManager.NowChapter}";
        string kind =
            root.m_LoadingBg.TakesHits ? "entry"
            : Window_Negotiate.GetWindow()?.Node.IsActive == true ? "negotiation"
            : Window_Chat.GetWindow()?.Node.IsActive == true ? (isInside ? "dialogue" : "call")
            : Window_CalendarAnim.GetWindow()?.Node.IsActive == true ? "sleep"
            : world.Stage.ActiveNodes().Any(node => node.Name.EndsWith("Film", StringComparison.Ordinal)) ? "film"
            : "play";
        return $"{part} {kind}";
    }
}
