using System.Text;
using Newtonsoft.Json;

namespace Ravelmoor.Handset;

/// <summary>Our own exchange of gift codes, for a build without the partner.</summary>
static class GiftService
{
    public static string? Answer(WebCall call, Ledger ledger)
    {
        if (call.Path != "/raradudadozoru.php" || call.Query("exchange") != "yes")
            return null;
        object reply = ledger.Redeem(call.Query("gameid") ?? "") is { } gift
            ? new
            {
                status = "1",
                propType = "golds",
                num = gift.Product,
            }
            : new { status = "-1" };
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(reply)));
    }
}
