using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>Starts the SDK layer.</summary>
public static class SDK_Init
{
    public const string channel = "";

    public static void Init() => QSDK.Instance.Init();
}
