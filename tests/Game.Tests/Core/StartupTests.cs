/*
 * Follows the game from its first step to the clinic and checks what start-up settles on the way:
 * settings, the ad count, the language and the data tables. A bare GameRun stops at the logo and
 * SkipLogo carries it further, whereas Games.Backstage returns a run that is ready for use. The
 * last two tests feed in one faulty table at a time and separate the faults that stop start-up
 * from those that are logged and survived.
 */
using Q_SDK;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

public sealed class StartupTests
{
    [Fact]
    public void TheLogoComesFirstAndHandsOverToTheClinic()
    {
        using var run = new GameRun();
        Assert.True(AssetBundleManager.Instance.IsLoadAseetBundle);
        var logo = run.Player.Find("LogoTransition(Clone)").Get<LogoTransition>();
        // When the shine begins, the logo is fully visible and the clinic has not been made yet.
        // The clinic is expected only once the logo is destroyed.
        run.Player.WaitUntil(() => logo.IsShinyPlay);
        Assert.Equal(1, logo.m_LogoImage.Alpha);
        Assert.Null(Window_Clinic.GetWindow());

        run.Player.WaitUntil(() => logo.IsDestroyed);
        Assert.True(Window_Clinic.GetWindow()?.IsOpen);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void FirstRunSettingsAreRecordedOnce()
    {
        using var run = new GameRun().SkipLogo();
        string installTime = GameDataManager.GetSetttingData("InstallTime", "");
        Assert.Equal($"{run.World.Clock.UtcNow.ToUnixTimeSeconds()}", installTime);
        Assert.Equal((5, true), (GameDataManager.LuckyCount, GameDataManager.IsOpenSound));
        (GameDataManager.LuckyCount, GameDataManager.IsOpenSound) = (1, false);
        run.Player.Wait(2);

        run.Restart();
        run.SkipLogo();
        Assert.Equal((1, false), (GameDataManager.LuckyCount, GameDataManager.IsOpenSound));
        Assert.Equal(installTime, GameDataManager.GetSetttingData("InstallTime", ""));
    }

    /// <summary>
    /// The count is kept while the reset time lies ahead and cleared once it has passed. The row
    /// for 2040 lies beyond January 2038, when Unix seconds outgrow a 32-bit integer.
    /// </summary>
    [Theory]
    [InlineData(2030, -60, 0)]
    [InlineData(2030, 60, 3)]
    [InlineData(2040, -60, 0)]
    public void TheAdCountIsResetOnceItsTimeHasPassed(int year, int secondsUntilReset, int count)
    {
        var now = new DateTimeOffset(year, 1, 8, 12, 0, 0, TimeSpan.Zero);
        long reset = now.ToUnixTimeSeconds() + secondsUntilReset;
        using var run = Games.Backstage(
            new() { Settings = ["AdCount=3", "OneAdMaxCount", $"AdRefenshTime={reset}"] },
            new() { Adjust = options => options with { StartTime = now } }
        );
        GetServerTime.NTPServerTime = now.ToUnixTimeSeconds();
        GetServerTime.SetGetTime();
        // The count is looked at after a step has run with the server's time in place.
        run.Step();

        Assert.Equal(count, GameDataManager.AdCount);
        // After a reset the next one is due one second past the coming midnight: from noon, 12
        // hours and 1 second. Otherwise the stored time stays as it was.
        Assert.Equal(count == 0 ? now.AddHours(12).ToUnixTimeSeconds() + 1 : reset, GameDataManager.AdRefenshTime);
    }

    /// <summary>
    /// With nothing stored the device decides, and a language without texts, such as fr, falls back
    /// to English. A stored number wins over the device: 2 gives English on a ch device, and 1
    /// gives Chinese on an en device.
    /// </summary>
    [Theory]
    [InlineData("ja", "", "切符", "ja")]
    [InlineData("tw", "", "車票", "zh-TW")]
    [InlineData("fr", "", "Bus ticket", "en")]
    [InlineData("ch", "2", "Bus ticket", "en")]
    [InlineData("en", "1", "车\u3000票", "zh-CN")]
    public void TheDeviceChoosesTheLanguageOnlyUntilOneIsStored(string device, string stored, string text, string tag)
    {
        using var run = Games.Backstage(
            new() { Settings = [$"Language={stored}"] },
            Games.Progress with
            {
                Language = device,
            }
        );

        Assert.Equal(text, LanguageManager.Instance.GetLanguageTextEscape("RVL_1_Ticket"));
        Assert.Equal(tag, run.World.Get<Typography>().Language);
        // An unknown id shows as itself, and is a fault that no test passes.
        Assert.Equal("Nowhere", LanguageManager.GetText("Nowhere"));
        Assert.Contains("ID:Nowhere", run.TakeException());
    }

    [Theory]
    [InlineData("BagItem", "{'bagItem':[{'Name':'Cup'},{'Name':'Cup'}]}", "Cup")]
    [InlineData("ChatData", "{'chatData':[{'ID':'Hello'},{'ID':'Hello'}]}", "Hello")]
    [InlineData("LanguageText", "{'languageText':[{'En':'No id'}]}", "")]
    [InlineData("ClueData", "{'clueData':[{'CompleteName':'Ring'},{'CompleteName':'Ring'}]}", "Ring")]
    [InlineData("MailData", "{'mailData':[{'ID':41},{'ID':41}]}", "41")]
    [InlineData("statisticsLevel", "", "")]
    [InlineData("ShowAdData", "", "")]
    [InlineData("StatisticsMission", "", "")]
    [InlineData("scheduleData", "", "")]
    [InlineData("TransformationData", "", "")]
    [InlineData("AchievementData", "", "")]
    [InlineData("ClueData", "", "")]
    [InlineData("phoneChat", "", "")]
    [InlineData("MailData", "", "")]
    public void ABrokenTableStopsStartUpAndIsNamed(string table, string json, string key)
    {
        using var scratch = new ScratchFixture($"{table}.alone.json", json);
        using var run = new GameRun(scratch.Options);

        // The fault surfaces in SkipLogo, not in the constructor. Just the first line of the
        // message is checked, so the table and the duplicate key must be named there and not
        // somewhere further down.
        string message = Assert.Throws<PlayException>(() => run.SkipLogo()).Message.Split('\n')[0];
        Assert.Contains(table, message);
        Assert.Contains(key, message);
    }

    /// <summary>
    /// One row per table, but the same checks run for each: an unlisted skip costs 1, chapter 9 has
    /// no hints, and the achievement with the unreadable score is not earned. The single error
    /// shows that the fault is logged once and causes no others.
    /// </summary>
    [Theory]
    [InlineData("SkipConsume", "")]
    [InlineData("TipConfig", "{'tipConfig':3}")]
    [InlineData("ChatTexts", "{'chatTexts':[{'ID':'Twice'},{'ID':'Twice'}]}")]
    [InlineData("AchievementData", "{'achievementData':[{'Title':'Odd','Complete':'XSZ_D_many','IsShow':1}]}")]
    public void ALesserFaultInATableIsLoggedAndPlayGoesOn(string table, string json)
    {
        using var scratch = new ScratchFixture($"{table}.alone.json", json);
        using var run = Games.Backstage(options: scratch.Options);
        // Has the achievements judged, so that the row whose condition cannot be parsed is
        // actually passed over.
        AchievementManager.Instance.AchievementComplete("XSZ");

        Assert.Equal(1, SkipManager.Instance.GetSkipInfoByNameForGold("Unlisted"));
        Assert.Null(TipManager.Instance.GetNowMissionAllTipsInfo(9));
        Assert.False(DataMgr.IsDoGame("Odd"));
        Assert.Single(run.Errors);
    }
}
