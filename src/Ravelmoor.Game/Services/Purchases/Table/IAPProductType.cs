namespace Ravelmoor.Game.Services;

/// <summary>How often a product can be bought.</summary>
public enum IAPProductType
{
    NonConsumable = 0,
    Consumable = 1,
    Subscription = 3,
}
