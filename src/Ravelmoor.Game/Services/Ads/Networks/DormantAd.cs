namespace Ravelmoor.Game.Services;

/// <summary>The adapter of a network whose library is not in this build. It has no native side, and never registers.</summary>
public abstract class DormantAd : AdBase
{
    public static void Create(ADTYPE adType, AdRegistry dic) { }
}
