using Q_SDK;
using static Ravelmoor.Game.Services.ADTYPE;

namespace Ravelmoor.Game.Tests;

public sealed class AdTests : ServiceTest
{
    readonly List<string> shown = [];

    public AdTests() => QSDK.Instance.Init();

    static AdManager Ads => AdManager.Instance;

    [Fact]
    public void WithNoNetworkNothingIsReadyOrPlayed()
    {
        var events = Events(EventCenterName.PlayAd);
        Assert.Empty(Ads.AdCtr!.m_AdDic);
        Assert.False(Ads.IsRewardAdOk() || Ads.IsInterAdOk() || Ads.IsBannerReady());
        Ads.ShowRewardAdConfig(null);
        Ads.ShowInterstitialAd(A_Config);
        Ads.ShowClueAd();
        Assert.Empty(events);
    }

    [Theory]
    [InlineData("zh-CN", A_Auto, "A_GDT")]
    [InlineData("zh-TW", A_Auto, "A_Admob")]
    [InlineData("en", A_VQK, "A_VQK")]
    [InlineData("en", A_OPPO, "A_Admob")]
    public void AVideoGoesToTheNetworkAskedForOrElseByPreference(string language, ADTYPE asked, string played)
    {
        Sdk.Device.Language = language;
        Register(A_VQK, A_Admob, A_GDT);
        Register(A_TTAd).IsReady = false;
        var events = Events(EventCenterName.PlayVideoName, EventCenterName.PlayAd);
        Ads.ShowRewardAd(null, asked);

        Assert.Equal([$"video {played}"], shown);
        Assert.Equal([$"PlayVideoName {played}", "PlayAd"], events);
    }

    [Fact]
    public void ANetworkThatWasDrawnTwiceStepsBackUnlessItIsTheOnlyOne()
    {
        var other = Register(A_Admob, A_VQK);
        AdRandomCtr.InitRandomConfig(Table("""["A_Admob"]""", "[1]"));
        Ads.ShowRewardAdConfig(null);
        Ads.ShowRewardAdConfig(null);
        Ads.ShowRewardAd(null);
        other.IsReady = false;
        Ads.ShowRewardAd(null);
        Assert.Equal(["video A_Admob", "video A_Admob", "video A_VQK", "video A_Admob"], shown);
    }

    [Fact]
    public void OnlyEveryThirdDrawOfOneNetworkIsRerouted()
    {
        Register(A_VQK, A_Admob);
        AdRandomCtr.InitRandomConfig(Table("""["A_Admob"]""", "[1]"));
        for (int i = 0; i < 9; i++)
            Ads.ShowRewardAdConfig(null);
        Assert.Equal("AAVAAVAAV", string.Concat(shown.Select(line => line["video A_".Length])));
    }

    [Fact]
    public void InterstitialsKeepSixSecondsApartAndPreferAFullScreenVideo()
    {
        var network = Register(A_VQK);
        Ads.ShowInterstitialAd();
        network.HasFullScreen = true;
        Sdk.Step(5 * 60);
        Assert.False(Ads.IsInterAdOk());
        Ads.ShowInterstitialAd(A_VQK);
        Sdk.Step(61);
        Ads.ShowInterstitialAd(A_Config);
        Assert.Equal(["interstitial A_VQK", "full A_VQK"], shown);
    }

    [Fact]
    public void TheTimedInterstitialOpensAfterThreeMinutesAndThenAfterItsWait()
    {
        Register(A_VQK);
        Sdk.Step(179 * 60);
        Assert.False(Ads.IsInterAd_WaitTimeOk());
        Sdk.Step(2 * 60);
        Ads.SetInterstitialAdWaitTime(10);
        Ads.ShowInterstitialAd_WaitTime(() => shown.Add("closed"));
        Sdk.World.Send("NativeCallBack", "InterstitialClose", "");
        Sdk.Step(9 * 60);
        Assert.False(Ads.IsInterAd_WaitTimeOk());
        Sdk.Step(2 * 60);
        Assert.True(Ads.IsInterAd_WaitTimeOk());
        Assert.Equal(["interstitial A_VQK", "closed"], shown);
    }

    [Fact]
    public void ABannerShowsOnAnyOneReadyNetworkAndHidesOnAll()
    {
        Register(A_VQK, A_Admob, A_GDT).IsReady = false;
        for (int i = 0; i < 20; i++)
            Ads.ShowBannerAd();
        Assert.Equal(20, shown.Count);
        Assert.Equal(["banner A_Admob", "banner A_VQK"], shown.Distinct().Order());
        Ads.HideBannerAd();
        Assert.Equal(["hide A_VQK", "hide A_Admob", "hide A_GDT"], shown.Skip(20));
    }

    [Fact]
    public void DrawsFollowTheWeights()
    {
        AdRandomCtr.InitRandomConfig(Table("""["A_VQK","A_Admob"]""", "[1,3]"));
        var list = AdRandomCtr.cn!;
        Assert.Equal(
            [(A_VQK, 100, 0), (A_Admob, 300, 1)],
            list.Select(entry => (entry.adtype, entry.Weight, entry.item))
        );
        Assert.Empty(AdRandomCtr.cnInterstitialAd!);
        Assert.InRange(Wins(AdRandomCtr.GetItemRandom3), 380, 620);
        Assert.InRange(Wins(AdRandomCtr.GetRandomItem2), 380, 620);
        Assert.Same(list, AdRandomCtr.GetRandomList(list, 2));
        Assert.Single(AdRandomCtr.GetRandomList(list, 1)!);

        int Wins(Func<List<ItemRandomObject>, ItemRandomObject> pick) =>
            Enumerable
                .Range(0, 2000)
                .Count(_ =>
                {
                    Sdk.Step();
                    return pick(list).adtype == A_VQK;
                });
    }

    [Theory]
    [InlineData("weights", A_GDT)]
    [InlineData("nobody", A_VQK)]
    public void ATableFromAServerReplacesTheBuiltInOneIfItComes(string host, ADTYPE first)
    {
        Sdk.Phone.Web.Serve("weights", _ => Table("""["A_GDT"]""", "[1]"));
        AdRandomCtr.InitRandomConfigUrl($"http://{host}.ravelmoor.invalid/");
        Sdk.Step(5);

        Assert.Equal(first, AdRandomCtr.cn![0].adtype);
    }

    [Fact]
    public void SquareBannersAndFeedsGoToTheNetworksThatHaveThem()
    {
        Register(A_Admob).HasSquare = true;
        Register(A_GDT).HasFeed = true;
        Ads.ShowClueAd();
        Ads.ShowExpressFeedAd(A_Admob);

        Assert.Equal(["square A_Admob", "feed A_GDT"], shown);
    }

    [Fact]
    public void TheDormantNetworksCallbacksRewardAndClose()
    {
        var events = Events(EventCenterName.RewardComplete, EventCenterName.RewardClose);
        new TTAdsMgr().RewardCallBack("");
        new OPPOAdsMgr().RewardCallBack("");

        Assert.Equal(["RewardComplete", "RewardComplete", "RewardClose"], events);
    }

    [Theory]
    [InlineData("""["A_VQK"]""", "[]")]
    [InlineData("""["A_Nobody"]""", "[1]")]
    [InlineData("""["A_VQK"]""", "[-1]")]
    [InlineData("null", "[1]")]
    [InlineData("[", "")]
    public void AnUnusableTableIsLoggedAndChangesNothing(string keys, string values)
    {
        var before = AdRandomCtr.cn;
        AdRandomCtr.InitRandomConfig(Table(keys, values));
        Assert.NotEmpty(before!);
        Assert.Same(before, AdRandomCtr.cn);
        Assert.Single(Sdk.Logged(LogLevel.Error));
    }

    [Fact]
    public void ANetworkBehindTheAndroidBridgePlaysThroughItsClass()
    {
        var library = new Recorder("com.example.Ads");
        Ads.AdCtr!.RegisterAd(new AdBase { adType = A_GDT, m_IAd = new AdAndroid().Init("{}", "com.example.Ads") });
        Ads.ShowInterstitialAd();
        Assert.Equal(["init {}", "interstitial"], library.Take());
    }

    [Fact]
    public void MissingAndStrayIdsBringAnAlert()
    {
        Assert.Null(KolvADManager.GetKolvADConfig());
        var ids = AnalyzeAsset.GetConfig()!;
        ids.UmengAppKey = ids.GDTActionSecretKey = ids.BDActionAppName = "stray";
        UmengInit.Init();
        Assert.False(BeaconAsset.CheckBeacon(new() { AppKey = "stray" }));
        new AdCtr().Init();
        Assert.Equal(
            [
                "没找到广告配置文件: Resources/QSDK/Android/Vostrik/KolvADAsset",
                "你配置了友盟统计ID,但是你没有使用宏定义",
                "你配置了[腾讯灯塔]ID,但是你没有使用宏定义",
                "你配置 [广点通] 归因ID,但是你没有使用[宏定义]",
                "你配置 [数说] 归因[ID],但是你没有使用[宏定义]",
            ],
            Alerts
        );
    }

    static string Table(string keys, string values) =>
        $$$"""{"cn":{"key":{{{keys}}},"value":{{{values}}}},"other":{"key":{{{keys}}},"value":{{{values}}}}}""";

    /// <summary>Gives the last of them.</summary>
    Network Register(params ADTYPE[] types)
    {
        var networks = Array.ConvertAll(types, type => new Network(what => shown.Add($"{what} {type}")));
        foreach (var (type, network) in types.Zip(networks))
            Ads.AdCtr!.RegisterAd(new AdBase { adType = type, m_IAd = network });
        return networks[^1];
    }

    sealed class Network(Action<string> show) : IAdInterface
    {
        public bool IsReady = true;
        public bool HasFullScreen;
        public bool HasSquare;
        public bool HasFeed;

        public bool IsCubeReady(ADTYPE adtype) => HasSquare;

        public bool IsExpressFeedReady(ADTYPE adtype) => HasFeed;

        public bool IsRewardAdReady(ADTYPE adtype) => IsReady;

        public bool IsInterAdReady(ADTYPE adtype) => IsReady;

        public bool IsBannerReady(ADTYPE adtype) => IsReady;

        public bool IsFullScreenVideoAdReady() => HasFullScreen;

        public void ShowRewardAd(ADTYPE adtype) => show("video");

        public void ShowInterstitialAd(ADTYPE adtype) => show("interstitial");

        public void ShowFullScreenVideoAd() => show("full");

        public void ShowBannerAd(ADTYPE adtype) => show("banner");

        public void ShowClueAd(ADTYPE adtype) => show("square");

        public void ShowExpressFeedAd(ADTYPE adtype) => show("feed");

        public void HideBannerAd() => show("hide");
    }
}
