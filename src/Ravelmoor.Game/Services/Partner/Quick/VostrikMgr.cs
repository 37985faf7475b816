/*
 * Accepts the calls of a partner manager without acting on them. No callback handed to it is ever
 * invoked, so a caller must not wait for an answer.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The manager of the partner's quick path, which is not in this build: every operation is empty.</summary>
public sealed class VostrikMgr
{
    public Action<bool, string>? OnExtraGameData;

    /// <summary>
    /// Taken from the current world at each access, so it is not shared between worlds.
    /// </summary>
    public static VostrikMgr Instance => World.Current.Get<VostrikMgr>();

    public static void Create(ADTYPE adType, AdRegistry dic) { }

    public void Init() { }

    public void OnLoginSuccess() { }

    public void OnLogout() { }

    public void ExitGame() { }

    public void SubmitGameDataAfferent() { }

    public void SubmitGameDataAfferent(string data) { }

    public void ShowInterstitialAd() { }

    public void ShowAd() { }

    /// <summary>
    /// With false here, callers that check first do not go on to ShowRewardAd.
    /// </summary>
    public bool IsRewardAdLoadReady() => false;

    public void ShowRewardAd(Action<bool>? action) { }

    public void BuyProduct(
        string s_ID,
        string productId,
        string s_price,
        string des,
        Action<bool, string>? callBackAction
    ) { }

    public void OnPayResult(string result) { }
}
