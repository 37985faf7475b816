/*
 * Passes what the native ad library reports on to EventCenter, and its start and log messages to
 * the world's log.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Turns the messages of an Android ad bridge into events.</summary>
public sealed class NativeCallBack : Component
{
    /// <summary>
    /// Looked up in the current world on each read, and null while none is attached there.
    /// </summary>
    public static NativeCallBack? Instance => World.Current.Find<NativeCallBack>();

    public static void Create() => SdkRoot.Attach<NativeCallBack>();

    public void InterstitialClose(string str) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    public void RewardClose(string str) => EventCenter.SendEvent(EventCenterName.RewardClose);

    /// <summary>
    /// The flag is not read: the arrival of the message alone completes the reward.
    /// </summary>
    public void RewardCallBack(string flag) => EventCenter.SendEvent(EventCenterName.RewardComplete);

    public void InitCallBack(string str) => World.Log.Info("===InitCallBack:" + str);

    public void AdLog(string str) => World.Log.Info("[NativeLog]" + str);
}
