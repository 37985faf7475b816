/*
 * Exchanges gift codes through the partner when Platform.IsVqk is set, and otherwise over HTTP. On
 * the HTTP path the reply is decoded from Base64, parsed as JSON and turned into a GiftInfo by
 * ReadGift.
 */
using System.Globalization;
using Q_SDK;

namespace Ravelmoor.Game.Services;

// Gift codes. A refusal and a failure are both answered with null.
public sealed partial class IAPManager
{
    public void GiftExchange(string giftCode, Action<GiftInfo?> giftCall)
    {
        if (Platform.IsVqk)
            iap?.GiftExchange(giftCode, giftCall);
        else
            QuellinGiftExchange(giftCode, giftCall);
    }

    /// <summary>Asks our own server, as a build without the partner does.</summary>
    public void QuellinGiftExchange(string? giftCode, Action<GiftInfo?> giftCall)
    {
        // An empty code is answered at once, with no dialog and no request.
        if (string.IsNullOrEmpty(giftCode))
        {
            giftCall(null);
            return;
        }
        NativeLoadingDialog.ShowLoading("", "Please Wait...");
        HttpRequest.Instance.Get(
            $"{OnlineSettings.Get("GiftHost")}/raradudadozoru.php?gameid={Uri.EscapeDataString(giftCode)}&exchange=yes",
            (_, reply) =>
            {
                // Hidden before the answer, whether or not a reply came.
                NativeLoadingDialog.HideLoading();
                giftCall(reply == null ? null : ReadGift(reply.Text));
            }
        );
    }

    static string Decode(string body)
    {
        try
        {
            // A body that is not Base64 is logged and read as empty text, so the exception does
            // not reach the HTTP callback.
            return Tools.Base64Decode(body);
        }
        catch (FormatException error)
        {
            Log.w(error.Message);
            return "";
        }
    }

    /// <summary>The reply's "num" names a product, whose gold is the gift.</summary>
    GiftInfo? ReadGift(string body)
    {
        var reply = JsonMessage.TryParse(Decode(body));
        // A missing "num" refuses the gift, and so does a "status" of "-1" even when "num" is
        // there.
        if (reply?.FindText("num") is not { } product || reply.FindText("status") == "-1")
            return null;
        // A negative count is taken to mean that no product has this id.
        int count = GetBuyNumByID(Tools.Str2Int(product));
        if (count < 0)
            return null;
        // If "num" is "3" and GetBuyNumByID gives 500 for it, value is "500", and the kind is gold
        // unless the reply names another.
        return new GiftInfo
        {
            propType = reply.FindText("propType") ?? GiftInfo.Gold,
            value = count.ToString(CultureInfo.InvariantCulture),
        };
    }
}
