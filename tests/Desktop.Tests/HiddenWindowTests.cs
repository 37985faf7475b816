using System.Text.RegularExpressions;

namespace Ravelmoor.Desktop.Tests;

/// <summary>A game whose window cannot be seen goes on, and draws nothing until it can be seen again.</summary>
public sealed partial class HiddenWindowTests : IDisposable
{
    readonly VirtualDesktop desktop = new();

    [LinuxFact]
    public void While_the_window_is_hidden_the_snow_falls_on_unseen_and_nothing_is_drawn()
    {
        var game = desktop.StartGame(["--scene", "FallingSnow"]);
        desktop.TakeWindow(568, 320);
        desktop.HideWindow();
        Assert.True(VirtualDesktop.Eventually(() => Log.Contains("nothing is drawn until it can")));
        desktop.ShowWindow();
        Assert.True(VirtualDesktop.Eventually(() => SeenAgain().Success), Log);

        var seenAgain = SeenAgain();
        Assert.True(int.Parse(seenAgain.Groups["steps"].Value) > 0, seenAgain.Value);
        Assert.Equal("0", seenAgain.Groups["frames"].Value);
        game.AskToEnd();
        Assert.Equal(0, game.WaitForEnd().ExitCode);
    }

    public void Dispose() => desktop.Dispose();

    /// <summary>What the game has logged so far, if it has made its log yet.</summary>
    string Log => File.Exists(Path.Combine(desktop.DataFolder, "log.txt")) ? desktop.Log : "";

    Match SeenAgain() => SeenAgainNote().Match(Log);

    [GeneratedRegex(@"It could not for (?<steps>\d+) steps, and (?<frames>\d+) frames were drawn meanwhile")]
    private static partial Regex SeenAgainNote();
}
