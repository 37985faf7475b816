// PENDING
namespace Ravelmoor.Game.Services;

public sealed class GiftInfo
{
    public string code = "";
    public string value = "";
    public string propType = "golds";
}
