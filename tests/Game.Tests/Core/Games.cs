using System.Text;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>Runs of the game on the "progress" fixture, and looks into their files.</summary>
static class Games
{
    public static RunOptions Progress => new() { Fixtures = ["progress"] };

    /// <summary>The managers are up and the chapter's stores open, with nothing on the screen.</summary>
    public static GameRun Backstage(SavedGame? saved = null, RunOptions? options = null)
    {
        var run = (saved ?? new SavedGame()).Start(options ?? Progress).SkipLogo();
        GameDataManager.GetMissionDatas();
        return run;
    }

    public static string PathOf(this GameRun run, string fileName) => Path.Join(run.DataFolder, fileName);

    public static string Json(this GameRun run, string fileName) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(run.PathOf(fileName))));

    /// <summary>Every analytics report from now on. Each is also logged, to be seen in order with the rest.</summary>
    public static List<string> Reports(this GameRun run)
    {
        List<string> reports = [];
        foreach (var client in (AnalyticsClient[])[AnalyticsClient.Game, AnalyticsClient.Usage])
        {
            client.Reported += reports.Add;
            client.Reported += run.World.Log.Info;
        }
        return reports;
    }
}
