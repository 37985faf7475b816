/*
 * Translates the network's messages into a ready flag, events and log warnings. The reward and the
 * closing of the video arrive as separate messages, so each sends just its own event.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_TTAd"/>.</summary>
public sealed class TTAdsMgr : DormantAd
{
    public void InitCallBack(string str) => IsInitOk = true;

    public void InterstitialClose(string str) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    public void RewardClose(string str) => EventCenter.SendEvent(EventCenterName.RewardClose);

    public void RewardCallBack(string flag) => EventCenter.SendEvent(EventCenterName.RewardComplete);

    public void TTCallBack(string str) => Log.w(str);

    public void LogCallBack(string str) => Log.w(str);
}
