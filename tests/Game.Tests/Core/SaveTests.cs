/*
 * Pins down how progress is written, read back and rescued. The tests save through DataMgr,
 * GameDataManager or the store itself and then compare the files in the run's folder, byte for
 * byte or as decoded JSON. What is in memory and what is on disk are checked apart:
 * GetMissionDatas loads a chapter's stores again, and a failed write may leave the two different
 * for a while.
 */
using System.Globalization;
using System.Text;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

public sealed class SaveTests
{
    const string ChapterFile = "Ravelmoor_Mission1";

    [Fact]
    public void FilesAreMarkedBase64OfCompactJson()
    {
        using var run = Games.Backstage();
        DataMgr.SaveDo("a");
        DataMgr.SaveString("b", "钥匙\"");
        DataMgr.SaveString("c", null);
        foreach (string item in (string[])["Key", "Cup", "Key"])
            GameDataManager.SaveGetBagData(item);
        // Using Key takes away the first of the two, which leaves Cup before Key in the file.
        GameDataManager.SaveUseBagData("Key");
        TipManager.AddUnLockTip("1_901", 1);

        AssertFile(ChapterFile, """{"data":{"a":{"Value":"1"},"b":{"Value":"钥匙\""},"c":{"Value":null}}}""");
        AssertFile("Ravelmoor_Bag1", """{"data":["Cup","Key"]}""");
        AssertFile("Ravelmoor_TipsInfo", """[{"ID":"1_901","IsComplete":false}]""");
        // Loads the stores again, so the values below come from the file and not from memory.
        GameDataManager.GetMissionDatas();
        Assert.Equal("钥匙\"", DataMgr.GetString("b"));
        // The fallback serves a key that is stored with null. A key that is absent gives an empty
        // text, even though a fallback was passed.
        Assert.Equal(("fallback", ""), (DataMgr.GetString("c", "fallback"), DataMgr.GetString("absent", "fallback")));

        void AssertFile(string name, string json) =>
            Assert.Equal(
                [0xEF, 0xBB, 0xBF, .. Encoding.ASCII.GetBytes(Convert.ToBase64String(Encoding.UTF8.GetBytes(json)))],
                File.ReadAllBytes(run.PathOf(name))
            );
    }

    [Fact]
    public void OnlyAChangeIsWrittenAndThenTheWholeStoreIs()
    {
        using var run = Games.Backstage(new() { Keys = ["a", "b"] });
        // With the file gone, any write would bring it back. Saving a value already held, or an
        // empty key, must not.
        File.Delete(run.PathOf(ChapterFile));
        DataMgr.SaveDo("a");
        DataMgr.SaveDo("");
        Assert.False(File.Exists(run.PathOf(ChapterFile)));

        // Removes b, the last key, and writes. The key a is in the new file although the old one
        // was deleted, so the store is written whole from memory.
        GameDataManager.DeleteLastMissionData();
        Assert.Equal("""{"data":{"a":{"Value":"1"}}}""", run.Json(ChapterFile));
    }

    [Fact]
    public void AFailedWriteSaysSoKeepsTheOldFileAndIsMadeUpFor()
    {
        using var run = Games.Backstage(new() { Keys = ["Old"] });
        string before = run.Json(ChapterFile);
        // A directory under the temporary name makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(run.PathOf(ChapterFile + ".tmp"));
        var store = GameDataManager.MissionData!;

        Assert.False(store.SaveData("New", "1"));
        // The value is in memory by now, yet the same save must try again and report failure, not
        // pass as unchanged. Once the obstacle is gone, the same call succeeds and brings the file
        // up to date.
        Assert.False(store.SaveData("New", "1"));
        Assert.True(DataMgr.IsDo("New"));
        Assert.Equal(before, run.Json(ChapterFile));
        Assert.NotEmpty(run.Errors);

        obstacle.Delete();
        Assert.True(store.SaveData("New", "1"));
        Assert.Contains("New", run.Json(ChapterFile));
    }

    [Theory]
    [InlineData("Ravelmoor_Setting", "not Base64!")]
    [InlineData("Ravelmoor_Game", "eyJkYXRhIjp7ImEi")] // {"data":{"a"
    [InlineData("Ravelmoor_Bag1", "eyJkYXRhIjp7fX0=")] // {"data":{}}
    [InlineData("Ravelmoor_TipsInfo", "e30=")] // {}
    public void ADamagedFileIsSetAsideAndTheGameStarts(string name, string damage)
    {
        // The damage is in place before the game starts. The chapter's bag is not covered by
        // start-up alone, so the next line loads chapter 1 explicitly.
        using var run = new GameRun(prepare: folder => File.WriteAllText(Path.Join(folder, name), damage)).SkipLogo();
        GameDataManager.GetMissionDatas(1);

        Assert.Equal(damage, File.ReadAllText(run.PathOf(name + ".damaged")));
        Assert.Contains(name, Assert.Single(run.Errors));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNotOverwritten()
    {
        using var run = Games.Backstage(new() { Keys = ["Old"] });
        // The exclusive handle makes the load fail although the content is sound. The store then
        // starts out empty, and the next save must move the old file aside before writing.
        using (File.Open(run.PathOf(ChapterFile), FileMode.Open, FileAccess.Write, FileShare.None))
            GameDataManager.GetMissionDatas();
        DataMgr.SaveDo("New");
        Assert.False(DataMgr.IsDo("Old"));
        Assert.Contains("Old", run.Json(ChapterFile + ".damaged"));
    }

    [Fact]
    public void AKeyIsDoneWhenItHoldsAPositiveInteger()
    {
        using var run = Games.Backstage();
        string[] done = ["1", " 2 ", "+2"];
        // 2147483648 is one more than an int can hold, so it counts as no number.
        string[] texts = [.. done, "", "0", "-1", "1.0", "true", "false", "2147483648"];
        Array.ForEach(texts, text => DataMgr.SaveString("Key" + text, text));

        Assert.Equal(done, texts.Where(text => DataMgr.IsDo("Key" + text)));
        // GetBool gives false for 0 alone. Texts that are no integer, even "false", fall back to
        // the default passed in, and -1 counts as true although IsDo refuses it.
        Assert.Equal(["0"], texts.Where(text => !DataMgr.GetBool("Key" + text, true)));
        Assert.Equal(7, DataMgr.GetInt("Key1.0", 7));
    }

    [Fact]
    public void NumbersAreTheSameInEveryCulture()
    {
        using var run = Games.Backstage(new() { Settings = ["Observe=many"] });
        var usual = CultureInfo.CurrentCulture;
        // A culture with a comma for the decimal point and a tilde for the minus sign, so any
        // formatting or parsing that follows the current culture shows at once.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            DataMgr.SaveFloat("X", -1234.56789f);
            DataMgr.SaveInt("N", -3);
            // Saving rounds -1234.56789 to -1234.568, and reading gives the rounded number back.
            Assert.Equal(("-1234.568", "-3"), (DataMgr.GetString("X"), DataMgr.GetString("N")));
            Assert.Equal((-1234.568f, -3), (DataMgr.GetFloat("X"), DataMgr.GetInt("N")));
            // The stored "many" is no number, so the default of 10 applies.
            Assert.Equal(10, GameDataManager.Observe);
        }
        finally
        {
            // Restored even when an assertion fails, so that later code on this thread is not left
            // with the odd culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void TheHighestChapterOnlyRisesAndExitPanelsGoByTheCurrentOne()
    {
        using var run = Games.Backstage();
        GameDataManager.LastMission = 3;
        DataMgr.ExitPanelName = "Pier";
        GameDataManager.LastMission = 1;

        Assert.Equal((3, ""), (GameDataManager.LastMaxMission, DataMgr.ExitPanelName));
        // The panel is kept under a key that ends in the chapter's number. Going back to chapter 1
        // reads another key, which is empty, while chapter 3's value stays.
        Assert.Equal("Pier", DataMgr.GetString("ExitPanelName3"));
    }
}
