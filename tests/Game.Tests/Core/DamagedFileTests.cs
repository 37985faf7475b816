/*
 * Damages or blocks the files that a played game leaves behind, and checks what the game makes of
 * it. PlayedGame writes through each store by way of SaveEverywhere, and FilesOf then takes a
 * snapshot of path and bytes. One test restarts the game once for each file with that file harmed;
 * the other saves again on a full disk and compares with the snapshot.
 */
using Ravelmoor.Handset;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>Every file that the game and the phone read back, on a disk that has let them down.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// Each harm turns a file's sound bytes into damaged ones. For 103 bytes, the cut at a group
    /// keeps 3 + 103 / 8 * 4 = 51: the mark and twelve whole groups of four. The random bytes are
    /// seeded by the length, so a failure can be repeated.
    /// </summary>
    static readonly Dictionary<string, Func<byte[], byte[]>> Harms = new()
    {
        ["empty"] = _ => [],
        ["cut short"] = bytes => bytes[..(bytes.Length / 2)],
        // What is left of a save, after its three bytes of mark, is still Base64.
        ["cut at a group"] = bytes => bytes[..(3 + bytes.Length / 8 * 4)],
        ["random"] = bytes =>
            new Random(bytes.Length).GetItems([.. Enumerable.Range(0, 256).Select(i => (byte)i)], 200),
    };

    public static TheoryData<string> HarmNames => [.. Harms.Keys];

    [Theory]
    [MemberData(nameof(HarmNames))]
    public void WhicheverFileIsDamagedTheGameStartsSaysSoAndKeepsIt(string harm)
    {
        using var run = PlayedGame();
        var sound = FilesOf(run);
        // Fails when a file is added or lost, so that SaveEverywhere is kept in step with the
        // stores.
        Assert.Equal(11, sound.Count);

        foreach (var (path, bytes) in sound)
        {
            byte[] damaged = Harms[harm](bytes);
            int errorsBefore = run.Errors.Count();
            run.Restart(_ =>
            {
                // Puts back the sound bytes of the other files, so that damage from an earlier
                // pass does not count in this one.
                foreach (var file in sound)
                    File.WriteAllBytes(file.Key, file.Key == path ? damaged : file.Value);
            });
            run.Player.WaitUntil(() => Window_Clinic.GetWindow() != null);
            // The chapter's data and the phone's ledger are read here explicitly, so that damage
            // to their files is met as well.
            GameDataManager.GetMissionDatas(1);
            _ = Phone.Install(run.World).Ledger.OpenOrders;

            Assert.Contains(run.Errors.Skip(errorsBefore), error => error.StartsWith(path + " cannot be read"));
            Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        }
    }

    [Fact]
    public void AFullDiskLosesNothingAndLeavesNoLitter()
    {
        using var run = PlayedGame();
        var before = FilesOf(run);
        using var full = DiskFault.Full(
            run,
            [.. before.Keys.Select(path => Path.GetFileName(path)), SaveJournal.FileName]
        );

        // Posted to the world, so the saving runs within the next step.
        run.World.Post(() => SaveEverywhere(run, "Lost"));
        run.Step();

        Assert.Contains(run.Errors, error => error.Contains(SaveJournal.FileName));
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        // What is left of a failed write is the fault alone, which the next step lays again.
        Assert.DoesNotContain(
            Directory.GetFiles(run.DataFolder, "*.tmp"),
            path => File.ResolveLinkTarget(path, false) == null
        );
    }

    static GameRun PlayedGame()
    {
        var run = Games.Backstage();
        SaveEverywhere(run, "Kept");
        return run;
    }

    static void SaveEverywhere(GameRun run, string key)
    {
        DataMgr.SaveDo(key);
        DataMgr.SaveDoGame(key);
        DataMgr.SaveDoSetting(key);
        GameDataManager.SaveNegotiate(key, "1");
        GameDataManager.SaveAnalysisData(key, "1");
        GameDataManager.SaveGetBagData(key);
        TipManager.AddUnLockTip("1_901", 1);
        run.World.Settings.SetInt(key, 1);
        var ledger = Phone.Install(run.World).Ledger;
        ledger.Close(ledger.Open("1"));
    }

    /// <summary>
    /// Leaves out logs, which are written but not read back as saves.
    /// </summary>
    static Dictionary<string, byte[]> FilesOf(GameRun run) =>
        Directory
            .GetFiles(run.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) != ".log")
            .ToDictionary(path => path, File.ReadAllBytes);
}
