// PENDING
namespace Ravelmoor.Game.Services;

public sealed class AdManager
{
    Action? onAdClose;

    public static AdManager Instance => World.Current.Get<AdManager>();

    public static Action? OnAdClose
    {
        get => Instance.onAdClose;
        set => Instance.onAdClose = value;
    }

    public static void Create() { }

    public bool IsRewardAdOk(ADTYPE adtype = ADTYPE.A_Auto) => false;

    public void ShowRewardAd(Action<bool> callback, ADTYPE adtype = ADTYPE.A_Auto) { }

    public bool IsInterAdOk(ADTYPE adtype = ADTYPE.A_Auto) => false;

    public void ShowInterstitialAd(ADTYPE adtype = ADTYPE.A_Auto) { }

    public void ExitGame() { }
}
