/*
 * Drives the asset loader in a simulated world and checks when its callbacks run and what stays
 * loaded. Init has to finish before a test asks for a bundle, because the loader's start routine
 * only advances as the world steps. Callbacks made by Note append to the shared calls list, so
 * comparing that list checks both which callbacks ran and how often.
 */
using Quellin.Asset;
using Quellin.Core;

namespace Ravelmoor.Game.Tests;

public sealed class AssetLoaderTests : IDisposable
{
    readonly SdkWorld sdk = new();
    readonly List<string> calls = [];

    public void Dispose() => sdk.Dispose();

    [Theory]
    [InlineData(false, RuntimePlatform.Android, "loaded")]
    [InlineData(true, RuntimePlatform.Android, "loaded")]
    [InlineData(true, RuntimePlatform.Windows, "failed")]
    public void ABundleComesFromTheContentOrThePackAndTellsOnlyItsFirstCaller(
        bool fromPack,
        RuntimePlatform platform,
        string outcome
    )
    {
        BuildSetting.InitSetting().isAppBundle = fromPack;
        NativeBridge.Current.Platform = platform;
        Init();
        Asset.LoadABAsync("handset", Note("loaded"), Note("failed"));
        Asset.LoadABAsync("handset", Note("second"), Note("second"));
        // Nothing is loaded within the two calls themselves; the world has to step first.
        Assert.Empty(Asset.GetLoadedABNames()!);
        sdk.StepUntil(() => !Asset.IsAnyLoading());
        Assert.Equal([outcome], calls);
        Assert.Equal(outcome == "loaded" ? ["handset"] : [], Asset.GetLoadedABNames());
    }

    /// <summary>
    /// No names at all, or an empty or repeated name, still end in one done, while a single unknown
    /// name turns the whole list to failed.
    /// </summary>
    [Theory]
    [InlineData("done")]
    [InlineData("done", "", "handset")]
    [InlineData("done", "handset", "builtin", "rv_others", "handset")]
    [InlineData("failed", "none", "handset", "nothing")]
    public void AListCallsBackOnce(string outcome, params string[] names)
    {
        Init();
        // Requested first, so that the row naming builtin meets a bundle that was already asked
        // for.
        Asset.LoadABAsync("builtin");
        Asset.LoadABAsync([.. names], Note("done"), Note("failed"));
        sdk.Step(5);
        Assert.Equal([outcome], calls);
    }

    [Fact]
    public void WaitingLoadsShareABundleAndAMissingPictureIsTransparent()
    {
        Init();
        var text = AssetAsyncYieid.LoadRes<TextAsset>("handset", "PhoneText");
        var failed = AssetAsyncYieid.LoadRes<TextAsset>("none", "PhoneText");
        var picture = sdk.Answer<Picture?>(done => Asset.LoadAssetAsync("handset", "Missing", done));

        Assert.NotNull(picture);
        Assert.Same(Q_SDK.Builtin.Find<Picture>("QuellinMask_a"), picture);
        Assert.Equal((true, null), (failed.IsDone, failed.assetObj));
        Assert.NotNull(text.assetObj);
        // The bundle name does not matter while the asset is held. Once Unload has dropped
        // handset, even the right name gives null.
        Assert.Same(text.assetObj, Asset.LoadAsset<TextAsset>("Elsewhere", "PhoneText"));
        Asset.Unload("handset", unloadAll: false);
        Assert.Null(Asset.LoadAsset<TextAsset>("handset", "PhoneText"));
    }

    void Init()
    {
        var routine = Asset.Instance.StartRoutine(Asset.Init());
        sdk.StepUntil(() => routine.IsDone);
    }

    Action Note(string text) => () => calls.Add(text);
}
