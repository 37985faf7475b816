namespace Ravelmoor.Game.Services;

/// <summary>Hears what a gift code was worth: 0 or less is a refusal.</summary>
public interface GiftListener
{
    void onRedeemResult(int propNumber, string propType, string msg);
}
