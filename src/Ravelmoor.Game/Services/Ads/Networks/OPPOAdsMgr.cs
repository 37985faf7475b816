using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_OPPO"/>.</summary>
public sealed class OPPOAdsMgr : DormantAd
{
    public void InitCallBack(string str) => IsInitOk = true;

    public void InterstitialClose(string str) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    /// <summary>This network has no message of its own for the end of a video.</summary>
    public void RewardCallBack(string flag)
    {
        EventCenter.SendEvent(EventCenterName.RewardComplete);
        EventCenter.SendEvent(EventCenterName.RewardClose);
    }
}
