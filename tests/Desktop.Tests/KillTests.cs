namespace Ravelmoor.Desktop.Tests;

public sealed class KillTests
{
    const int Kills = 3;
    const int OldKeys = 20_000;

    [LinuxFact]
    public void Killed_while_it_saves_the_game_leaves_every_file_readable()
    {
        // With no time of installation a start writes the settings several times, and with so many keys that takes a while.
        var saved = new SavedGame
        {
            Settings = ["SaveInstallTime=", .. Enumerable.Range(0, OldKeys).Select(i => $"Old{i}")],
        };
        using var desktop = new VirtualDesktop();
        string folder = Directory.CreateDirectory(desktop.DataFolder).FullName;

        for (int kill = 0; kill < Kills; kill++)
        {
            saved.WriteTo(folder);
            KillAtChange(desktop, count: 1 + kill % 12);

            using var run = new GameRun(new() { Adjust = options => options with { DataFolder = folder } }).SkipLogo();
            GameDataManager.GetMissionDatas();
            Assert.Empty(run.Errors);
            Assert.True(DataMgr.IsDoSetting($"Old{OldKeys - 1}"));
        }
    }

    /// <summary>Starts the game, and kills it as soon as it has been seen to touch its settings so many times.</summary>
    static void KillAtChange(VirtualDesktop desktop, int count)
    {
        var changes = new SemaphoreSlim(0);
        using var watcher = new FileSystemWatcher(desktop.DataFolder, GameDataManager.m_SettingName + "*");
        watcher.Created += (_, _) => changes.Release();
        watcher.Changed += (_, _) => changes.Release();
        watcher.EnableRaisingEvents = true;
        var game = desktop.StartGame(["--no-gl"]);
        for (int i = 0; i < count; i++)
            Assert.True(changes.Wait(ChildProcess.Patience), "The game did not save.");
        game.Kill();
    }
}
