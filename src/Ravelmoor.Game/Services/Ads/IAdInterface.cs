namespace Ravelmoor.Game.Services;

/// <summary>What an ad network can do. A kind of ad that it leaves out is never ready, and showing it does nothing.</summary>
public interface IAdInterface
{
    void Init() { }
    void RetryInitSdk() { }

    bool IsBannerReady(ADTYPE adtype) => false;
    void ShowBannerAd(ADTYPE adtype) { }
    void HideBannerAd() { }

    /// <summary>The cube, or clue ad, is a square banner in the middle of the screen.</summary>
    bool IsCubeReady(ADTYPE adtype) => false;
    void ShowClueAd(ADTYPE adtype) { }
    void HideClueAd() { }

    bool IsInterAdReady(ADTYPE adtype) => false;
    bool IsInterAd_WaitTimeReady(ADTYPE adtype) => false;
    void ShowInterstitialAd_WaitTime(ADTYPE adtype) { }
    void ShowInterstitialAd(ADTYPE adtype) { }

    bool IsRewardAdReady(ADTYPE adtype) => false;
    void ShowRewardAd(ADTYPE adtype) { }
    void ShowRewardAdConfig() => ShowRewardAd(ADTYPE.A_Config);
    void ShowRewardAd2() => ShowRewardAd(ADTYPE.A_Auto);

    bool IsFullScreenVideoAdReady() => false;
    void ShowFullScreenVideoAd() { }

    void ShowExpressFeedAd(ADTYPE adtype) { }
    void HideExpressFeedAd() { }
    bool IsExpressFeedReady(ADTYPE adtype) => false;

    /// <summary>The player wants to leave the game.</summary>
    void OnExitGame() { }
}
