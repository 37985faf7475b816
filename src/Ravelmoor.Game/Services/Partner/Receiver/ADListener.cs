namespace Ravelmoor.Game.Services;

/// <summary>Hears how a rewarded video ended: "1" is watched to the end.</summary>
public interface ADListener
{
    void RewardVideo(string code);
}
