/*
 * Checks the core services one by one, mostly in a run from Games.Backstage that has the managers
 * up and an empty screen. Time moves only as the test asks, through Wait, WaitUntil or a faster
 * clock, so delays and time limits can be checked closely. Requests go to the nested Server, which
 * answers three fixed paths and passes others to the handler it replaced.
 */
using System.Net;

namespace Ravelmoor.Game.Tests;

/// <summary>Sound, fades, scene-object helpers, plain requests and the fit to the screen.</summary>
public sealed class CoreServiceTests
{
    [Fact]
    public void MusicThatIsOffIsRememberedAndAnAdResumesOnlyMusicThatIsOn()
    {
        using var run = Games.Backstage(new() { Settings = ["OpenSoundBg=False"] });
        var sound = SoundManager.Instance;
        // Nothing sounds while music is off, but the name is kept: once music is on, closing an ad
        // starts Talk without another PlayBGM.
        sound.PlayBGM("Talk");
        AdManager.OnAdClose!();
        Assert.False(sound.m_ASBGM.IsPlaying);

        GameDataManager.IsOpenBgSound = true;
        AdManager.OnAdClose();
        Assert.Equal("Talk", Assert.Single(sound.m_ASBGM.Sounding).Name);
        sound.PlayBGM("P_Room");
        Assert.Equal("P_Room", Assert.Single(sound.m_ASBGM.Sounding).Name);
    }

    [Fact]
    public void EffectsLayerUnlessAskedToWaitForSilence()
    {
        using var run = Games.Backstage();
        var sound = SoundManager.Instance;
        // Silences whatever the start of the game left sounding, so that the list below holds this
        // test's effects alone.
        sound.StopEffect();
        sound.PlayEffectNoSuccession(SoundName.Knock);
        // Knock still sounds, so Saw is dropped. Bee, played by the plain call, layers over Knock,
        // and Fire is dropped because sound is off by then.
        sound.PlayEffectNoSuccession(SoundName.Saw);
        sound.PlayEffect("NoSuchSound");
        sound.PlayEffect(SoundName.Bee);
        GameDataManager.IsOpenSound = false;
        sound.PlayEffect(SoundName.Fire);

        Assert.Equal(["Knock", "Bee"], sound.m_ASEffect.Sounding.Select(effect => effect.Name));
        // A sound that no score has plays as silence, and is a fault that ends any run that meets it.
        Assert.Contains("has no Sound 'NoSuchSound'", run.TakeException());
    }

    [Fact]
    public void APictureThatTheChapterLacksIsAFault()
    {
        using var run = new SavedGame().Enter();
        Assert.Null(ChapterPictures.Find("NoSuchPicture"));
        // Taking the fault out of the run is part of the test, as a fault left in it would end the
        // run.
        Assert.Contains("rv_textureschapter1 has no Picture 'NoSuchPicture'", run.TakeException());
    }

    [Fact]
    public void AFadeFinishesTheOneBeforeItAndGoesThroughAGroup()
    {
        using var run = Games.Backstage();
        var image = run.World.Stage.AddChild("Moth").Add<Image>();
        var group = image.Node.Add<FadeGroup>();
        image.Hide();
        image.Show();
        // Show has completed the fade of Hide at once, which leaves the group at 0, from where the
        // new fade starts. The image's own alpha stays 1, because the group carries the fade.
        Assert.Equal((0, 1), (group.Alpha, image.Alpha));

        image.InVisiable();
        run.Player.Wait(1.1f);
        Assert.Equal(0, group.Alpha);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(-5)]
    public void AServersDateIsUnixSecondsInEveryZone(int hours)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hours), null, null);
        using var run = Games.Backstage(options: new() { Adjust = options => options with { TimeZone = zone } });
        run.World.HttpHandler = new Server(run.World.HttpHandler);
        // The two answers may come in either order, and the set sorts them. It also drops equal
        // values, so the wait below ends only when the stamps differ: 0 for the empty address and
        // Server.Now for the dated one.
        SortedSet<long> stamps = [];
        HttpRequestManager.Instance.GetServerTime("http://localhost/dated", stamp => stamps.Add(stamp));
        HttpRequestManager.Instance.GetServerTime("", stamp => stamps.Add(stamp));
        run.Player.WaitUntil(() => stamps.Count == 2);

        Assert.Equal([0, Server.Now], stamps);
    }

    [Fact]
    public void AFailedRequestCallsBackOnlyWhenAskedTo()
    {
        using var run = Games.Backstage();
        run.World.HttpHandler = new Server(run.World.HttpHandler);
        List<string> answers = [];
        var http = HttpRequestManager.Instance;
        http.Request("http://localhost/dated", answers.Add);
        // Fails without FailedDefaultInit, so it must stay silent. A callback from it would show
        // up as an extra or a wrong answer in the list.
        http.Request("http://localhost/missing", answers.Add);
        http.Request("http://localhost/silent", answers.Add, FailedDefaultInit: true);
        // Speeds up the game's clock so that the silent request reaches its time limit soon.
        run.World.Clock.TimeScale = 100;
        run.Player.WaitUntil(() => answers.Count == 2);

        Assert.Equal(["Hello", "OverTime!"], answers);
    }

    /// <summary>
    /// In the second and third rows the width is 640 times the screen's ratio: 640 × 1920 / 1080 =
    /// 1137.8, which rounds to 1138, and 640 × 2 = 1280. The first and last screens are narrower in
    /// proportion than 1136 by 640, so there the width stays at 1136.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1136, true, false)]
    [InlineData(1920, 1080, 1138, false, false)]
    [InlineData(2000, 1000, 1280, false, false)]
    [InlineData(900, 1950, 1136, false, true)]
    public void TheCanvasFitsByWidthOrByHeight(int width, int height, int fullWidth, bool isTablet, bool isNotch)
    {
        var fit = new ScreenFit(new Vector2(width, height));
        Assert.Equal((fullWidth, isTablet, isNotch), (MathF.Round(fit.FullScreenSize.X), fit.IsTablet, fit.IsNotch));
    }

    [Fact]
    public void AMissingElementOfAListIsLoggedAndSkipped()
    {
        using var run = Games.Backstage();
        var shelf = run.World.Stage.AddChild("Shelf").Add<Shelf>();
        var (first, last) = (shelf.Node.AddChild("Cup").Add<Image>(), shelf.Node.AddChild("Jug").Add<Image>());
        // The null in the middle must not keep the last image from being hidden. With isNowSet the
        // alphas are 0 at once, so no wait is needed.
        shelf.Clear(first, null, last);
        Assert.Equal((0, 0), (first.Alpha, last.Alpha));
        Assert.Equal(["HideImages Image is NULL--->Shelf"], run.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADelayedParagraphOutlivesItsCallerAndRepeatsOnlyUnsaved(bool isSave)
    {
        using var run = new SavedGame { Keys = ["Progress.Ask"] }.Enter(Games.Progress);
        var caller = run.World.Stage.AddChild("Caller").Add(new GameBase { m_DelayedChatTimes = 1 });
        Action<string> show = isSave ? caller.ShowChat : caller.ShowChatNoSave;
        show("Progress.Ask");
        // The caller goes before its delay of one second is over, so the paragraph must not depend
        // on the caller's node. It is still absent at 0.9 seconds and due by 1.1.
        caller.Node.Destroy();
        run.Player.Wait(0.9f);
        Assert.False(IsTalking());
        run.Player.Wait(0.2f);
        // The save already holds the key Progress.Ask, so ShowChat skips the paragraph, while
        // ShowChatNoSave shows it again.
        Assert.Equal(!isSave, IsTalking());

        static bool IsTalking() => Window_Chat.GetWindow()?.IsOpen == true;
    }

    [Theory]
    [InlineData(RuntimePlatform.IOS, "iOS")]
    [InlineData(RuntimePlatform.MacOS, "OSX")]
    public void BundlesHaveTheirOwnPlatformNames(RuntimePlatform platform, string name)
    {
        using var sdk = new SdkWorld();
        NativeBridge.Current.Platform = platform;
        Assert.Equal(name, AssetBundleManager.GetPlatformName());
    }

    sealed class Shelf : GameBase
    {
        public void Clear(params Image?[] images) => HideImages(images, isNowSet: true);
    }

    sealed class Server(HttpMessageHandler others) : DelegatingHandler(others)
    {
        /// <summary>
        /// Lies above 2,147,483,647, the largest signed 32-bit number, so a stamp squeezed into an
        /// int would not match.
        /// </summary>
        public const long Now = 2_300_000_000;

        /// <summary>
        /// The task for /silent never completes and does not watch the token, so only the caller's
        /// own time limit can end that request.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            request.RequestUri!.AbsolutePath switch
            {
                "/dated" => Task.FromResult(
                    new HttpResponseMessage
                    {
                        Content = new StringContent("Hello"),
                        Headers = { Date = DateTimeOffset.FromUnixTimeSeconds(Now) },
                    }
                ),
                "/missing" => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound)),
                "/silent" => new TaskCompletionSource<HttpResponseMessage>().Task,
                _ => base.SendAsync(request, token),
            };
    }
}
