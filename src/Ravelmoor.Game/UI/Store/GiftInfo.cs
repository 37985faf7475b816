namespace Ravelmoor.Game.UI.Gifts;

/// <summary>A gift code and its amount. An exchange answers with the payment service's record of this name instead.</summary>
public sealed class GiftInfo
{
    public string num = "0";
    public string code = "";
}
