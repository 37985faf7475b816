namespace Ravelmoor.Game.Services;

/// <summary>The time that the servers agree on, which setting the device's clock does not change.</summary>
public sealed class DefaultServerTime : IServerTime
{
    public long GetServerTime() => Q_SDK.Tools.GetNowTimeStamp();
}
