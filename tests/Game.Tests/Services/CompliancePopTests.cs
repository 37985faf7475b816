/*
 * Plays the three pops that can hold a player back before the game starts: the real-name check,
 * the play-time limit for minors and the permission request. Each test opens a pop through one of
 * the helpers at the end, acts as the player or the phone's web services, and then reads the
 * store, the log or the screen. The callbacks all add to one counter, so its value tells both that
 * a pop let the player through and that it did so no more often than it should.
 */
using Q_SDK;
using Quellin.Core;
using Ravelmoor.Handset;
using static Ravelmoor.Walkthrough.ComplianceSteps;

namespace Ravelmoor.Game.Tests;

public sealed class CompliancePopTests : IDisposable
{
    const string Adult = "910000199001010012";

    /// <summary>
    /// The marker file has to be in the folder before the game starts, so it is written by the
    /// folder callback. The fixed zone makes the local hour the same on any machine that runs the
    /// tests.
    /// </summary>
    readonly GameRun run = new GameRun(
        Games.Progress with
        {
            Adjust = options => options with { TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin") },
        },
        folder => File.WriteAllText(Path.Join(folder, BuildSetting.MarkerFile), $"{BuildSetting.DebugCode}")
    ).SkipLogo();

    readonly DefaultAuthentication store = new();
    /// <summary>
    /// Shared by the three kinds of pop and kept across a restart of the game, so a test that
    /// restarts expects the running total.
    /// </summary>
    int closes;

    /// <summary>
    /// Looked up at each use, so it follows whatever root is current after a restart.
    /// </summary>
    static Node Layer => UIRoot.Instance.m_WindowPanels[(int)Depth.Down];

    Player Player => run.Player;
    Phone Phone => Phone.Install(run.World);

    public void Dispose() => run.Dispose();

    [Fact]
    public void AConfirmedIdentityIsReportedAndKeptButNowhereInTheClear()
    {
        // Asking twice before the player answers must still end in one callback, which the count
        // of 1 below checks.
        AskForName();
        AskForName();
        Player.GiveIdentity("Ada Moor", Adult);
        Assert.Equal(1, closes);
        Assert.Equal(store.GetPi(), (string?)Assert.Single(Phone.RealName.Reports)["pi"]);

        run.Restart();
        run.SkipLogo();
        // Nothing is typed this time: the callback comes at once because the identity was kept,
        // which takes the count from 1 to 2.
        AskForName();
        Assert.Equal((2, "Ada Moor", Adult), (closes, store.GetName(), store.GetIDNumber()));
        // Searches each file the game left behind as well as the log, for the name and the number
        // alike.
        var written = Directory.GetFiles(run.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.All(
            written.Concat(run.Log.Select(line => line.Text)),
            text => Assert.DoesNotMatch($"Ada Moor|{Adult}", text)
        );
        // Unix file modes can't be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(run.PathOf("identity.key"))
            );
    }

    [Fact]
    public void WhenTheKeyIsLostTheNameIsAskedForAgain()
    {
        store.SaveAuthentication("Ada", Adult);
        store.SavePi("p1");
        // The key goes while the game is down, so the next start finds a saved identity that it
        // can no longer read.
        run.Restart(folder => File.Delete(Path.Join(folder, "identity.key")));
        run.SkipLogo();
        AskForName();
        Assert.True(Player.Sees(RealNamePop));
    }

    [Fact]
    public void ACheckThatStaysInProgressFailsAfterTenQueries()
    {
        int queries = 0;
        // Status 1 means still in progress. The JSON ends in three braces, so the raw string needs
        // four dollar signs to tell them from an interpolation.
        Phone.Web.Serve("idquery", _ => $$$$"""{"errcode":0,"n":{{{{++queries}}}},"data":{"result":{"status":1}}}""");
        AskForName();
        Player.GiveIdentity("Ada", Adult);

        Assert.Equal((10, 0, ""), (queries, closes, store.GetPi()));
        Assert.Equal("RealName.Failed".ToLanguage(), UIRoot.Instance.m_FloatingText.Text);
    }

    [Fact]
    public void ARefusalThatQuotesTheIdentityIsLoggedWithoutIt()
    {
        Phone.Web.Serve("idcheck", _ => $$"""{"errcode":9,"errmsg":"Ada is not {{Adult}}"}""");
        AskForName();
        Player.GiveIdentity("Ada", Adult);
        Assert.Contains("*** is not ***", Assert.Single(run.Errors));
    }

    [Fact]
    public void ABadKeyEndsTheWaitWithAMessage()
    {
        // Not a usable key, so the check fails before any identity is confirmed. The value must
        // not turn up in the error either.
        AuthenticationAsset.GetConfig()!.secretKey = "hush";
        AskForName();
        Player.GiveIdentity("Ada", Adult);

        Assert.Empty(run.World.Overlay.Children);
        Assert.Equal("RealName.Failed".ToLanguage(), UIRoot.Instance.m_FloatingText.Text);
        Assert.DoesNotContain("hush", Assert.Single(run.Errors));
    }

    [Fact]
    public void AnAnswerAfterTheCloseIsIgnored()
    {
        AskForName();
        var pop = Pop_Authentication.instance!;
        // The reference is taken before closing. The answer that follows would count as a success,
        // yet it must neither store its pi nor raise the count above the 1 from this close.
        pop.Closed();
        pop.OnResponse(
            new()
            {
                errcode = 0,
                status = 0,
                pi = "late",
            }
        );
        Assert.Equal((1, ""), (closes, store.GetPi()));
    }

    // The 6th of July 2030 is a Saturday, and in summer the zone is two hours ahead.
    [Theory]
    [InlineData(6, "19:59", "{}", false)]
    [InlineData(6, "20:00", "{}", true)]
    [InlineData(6, "21:00", "{}", false)]
    [InlineData(5, "20:59", "{}", true)]
    [InlineData(6, "20:30", """{"notrestday":["20300706"]}""", false)]
    [InlineData(9, "20:30", """{"holiday":["20300709"]}""", true)]
    [InlineData(9, "20:30", """{"holiday":["20300710"]}""", false)]
    [InlineData(6, "20:30", "<html>", false)]
    [InlineData(6, "20:30", null, false)]
    public void AMinorPlaysForOneHourOnDaysOff(int day, string time, string? holidays, bool mayPlay)
    {
        // An empty object leaves the weekday to decide. HTML or no body at all stops the minor
        // even at 20:30 on a Saturday, so an unreadable calendar counts against play.
        Phone.Web.Serve("holidays", _ => holidays);
        TestPlayTime($"2030-07-0{day}T{time}+02:00");
        Assert.Equal((mayPlay, !mayPlay), (closes == 1, Player.Sees(PlayTimePop)));
    }

    [Fact]
    public void TheStandInKnowsTheFixedHolidays()
    {
        // A Tuesday, and no calendar is served by the test, so only the phone's own list of
        // holidays can let the minor play.
        TestPlayTime("2030-10-01T20:30+02:00");
        Assert.Equal(1, closes);
    }

    [Fact]
    public void AHolidayRequestThatHangsStopsTheMinor()
    {
        using var server = new LoopbackServer(_ => null);
        // The host is read from a settings file, so the file is written during the restart and the
        // short timeout is set afterwards.
        run.Restart(folder =>
            File.WriteAllText(Path.Join(folder, OnlineSettings.FileName), $$"""{"HolidayHost":"{{server.Url}}"}""")
        );
        run.SkipLogo();
        HttpRequest.Instance.Timeout = TimeSpan.FromMilliseconds(50);
        TestPlayTime("2030-07-06T20:30+02:00");
        Assert.True(Player.Sees(PlayTimePop));
    }

    [Fact]
    public void WithNothingToAskForAgreeingClosesThePopForGood()
    {
        // None of these three gets a row, so the pop says that nothing is needed. Refusing leaves
        // it open with the agreement at 0. After agreeing, even a permission that would need
        // explaining calls back without a tap, for a total of 2.
        AskToAgree("android.permission.INTERNET", "", "android.permission.UNEXPLAINED");
        Player.Find("NoneNeeded");
        Player.Tap("Refuse");
        Assert.Equal(("0", 0), (new DefaultPermission().GetIsAgreement(), closes));
        Player.Tap("Agree");
        AskToAgree("android.permission.READ_PHONE_STATE");
        Assert.Equal(2, closes);
    }

    [Fact]
    public void TwoPermissionsOfOneRowAreBothWaitedFor()
    {
        AskToAgree("android.permission.READ_EXTERNAL_STORAGE", "android.permission.WRITE_EXTERNAL_STORAGE");
        Assert.Single(Player.FindAll("Rows/Row*"));
        Player.Tap("Agree");
        // One row, but two alerts on the phone. The short wait gives a pop that counted rows
        // instead of permissions time to close too early.
        Player.Tap("PhoneAlert/Second");
        Player.Wait(0.1f);
        Assert.Equal(0, closes);
        Player.Tap("PhoneAlert/First");
        Player.WaitUntil(() => closes == 1);
    }

    void AskForName() => Pop_Authentication.IfNeedOpen(store, Layer, () => closes++);

    void AskToAgree(params string[] permissions) =>
        Pop_PermissionsRequest.IfNeedOpen(
            permissions,
            new DefaultShowMsg(),
            new DefaultPermission(),
            Layer,
            () => closes++
        );

    /// <summary>
    /// The clock hands over plain seconds, so the offset in the text is lost and the game's zone
    /// restores the hour: 20:00+02:00 is 18:00 UTC and 20:00 again in Berlin. The holiday answer
    /// arrives later, hence the wait for either outcome.
    /// </summary>
    void TestPlayTime(string time)
    {
        Pop_NonageTip.IfNeedOpen(store, new StoppedClock(DateTimeOffset.Parse(time)), Layer, () => closes++);
        Player.WaitUntil(() => closes > 0 || Player.Sees(PlayTimePop));
    }

    sealed class StoppedClock(DateTimeOffset time) : IServerTime
    {
        public long GetServerTime() => time.ToUnixTimeSeconds();
    }
}
