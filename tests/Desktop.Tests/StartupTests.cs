/*
 * Starts the real program on a virtual X server and checks when it refuses to run and what it
 * leaves behind. Each of these runs has its own VirtualDesktop, whose temporary folder holds the
 * saves, so no state passes between tests. AssertRefused judges a refusal by the exit code and the
 * error text. The check of links needs neither a window nor a process.
 */
namespace Ravelmoor.Desktop.Tests;

public class StartupTests
{
    [LinuxFact]
    public void With_no_display_it_says_so_and_writes_nothing()
    {
        using var desktop = new VirtualDesktop();

        // StartGame puts these after its own settings, and the test relies on the later DISPLAY
        // and SDL_VIDEO_DRIVER taking the place of the earlier ones.
        var game = desktop.StartGame([], "DISPLAY=", "WAYLAND_DISPLAY=none", "SDL_VIDEO_DRIVER=x11,offscreen");

        AssertRefused(game, "no display");
        Assert.False(Directory.Exists(desktop.DataFolder));
    }

    [LinuxFact]
    public void A_data_folder_that_cannot_be_written_or_an_unknown_option_is_refused()
    {
        using var desktop = new VirtualDesktop();
        // A plain file at this path stops a directory from being made there, whatever rights the
        // user running the test has.
        File.WriteAllText(desktop.DataFolder, "a file in the way");

        AssertRefused(desktop.StartGame([]), $"cannot write its saves to {desktop.DataFolder}");
        AssertRefused(desktop.StartGame(["--fullscreen"]), "'--fullscreen'");
        Assert.Equal("a file in the way", File.ReadAllText(desktop.DataFolder));
    }

    [LinuxFact]
    public void A_second_game_on_the_same_folder_is_refused_and_the_first_goes_on_silently_with_no_sound_card()
    {
        using var desktop = new VirtualDesktop();
        var first = desktop.StartGame(["--no-gl"], "SDL_AUDIO_DRIVER=none");
        desktop.TakeWindow(568, 320);
        Assert.True(
            VirtualDesktop.Eventually(() => File.Exists(Path.Combine(desktop.DataFolder, "Ravelmoor_Setting")))
        );
        // Read only once the settings file exists. The later StartsWith lets the first game add
        // lines, but fails if the second start empties or rewrites the log.
        string log = desktop.Log;
        Assert.Single(log.Split('\n'), line => line.Contains("no audio device"));

        AssertRefused(desktop.StartGame([]), "already running");

        Assert.StartsWith(log, desktop.Log);
        first.AskToEnd();
        Assert.Equal((0, ""), first.WaitForEnd());
        Assert.DoesNotContain("[Exception]", desktop.Log);
    }

    /// <summary>
    /// A null means that the address is refused. An accepted one comes back normalised: the space
    /// becomes %20 and the scheme goes to lower case.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("HTTP://example.com/", "http://example.com/")]
    [InlineData("mailto:doctor@example.com", "mailto:doctor@example.com")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_addresses_are_opened(string address, string? opened) =>
        Assert.Equal(opened, DesktopDevice.SafeLink(address));

    static void AssertRefused(ChildProcess game, string reason)
    {
        var (exitCode, errors) = game.WaitForEnd();
        Assert.Equal(1, exitCode);
        // TrimEnd drops the last line break, which would otherwise give Split an empty second
        // entry and make Single fail.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
