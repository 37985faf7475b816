namespace Q_SDK;

/// <summary>The events that travel between the SDK layer, the services and the game.</summary>
public enum EventCenterName
{
    PlayVideoName,
    PlayInterstitialName,
    RewardComplete,
    RewardClose,
    InterstitialClose,
    AdClose,
    PlayAd,
    UserInfo,
    LoginOut,
    SwitchAccount,
}
