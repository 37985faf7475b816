using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ravelmoor.Handset;

/// <summary>
/// The publishing partner's side of the player activity: a silent guest login, payments that cost nothing, one
/// video, gift codes, and the question before leaving.
/// </summary>
public sealed class PartnerSdk(Phone phone, Ledger ledger)
{
    const int Paid = 0;
    const int Cancelled = 1;

    bool isLoggedIn;
    AlertDialog? exitDialog;

    PhoneDialogs Dialogs => phone.Dialogs;

    public void ReciveMessageFromEngine(int type, string text)
    {
        var request = (PartnerRequest)type;
        // The game hears no result until it has heard of a login.
        if (request == PartnerRequest.Login || !isLoggedIn)
            LogIn();
        Action? handle = request switch
        {
            PartnerRequest.Pay => () => AskToPay(JObject.Parse(text)),
            PartnerRequest.Video => PlayVideo,
            PartnerRequest.Gift => () => Redeem(text),
            PartnerRequest.Delivered => () => ledger.Close(text),
            PartnerRequest.Exit => AskToLeave,
            PartnerRequest.Account => AskAboutAccount,
            _ => null,
        };
        handle?.Invoke();
    }

    public bool GetVideoFlag() => isLoggedIn;

    public bool GetIntersFlag() => false;

    public bool GetBigNativeFlag() => false;

    public bool IsSupportExit() => true;

    void LogIn()
    {
        if (!isLoggedIn)
            Reply(PartnerReply.Started);
        isLoggedIn = true;
        Reply(PartnerReply.LoggedIn);
        foreach (var (order, product) in ledger.OpenOrders)
            ReplyToPayment(Paid, product, order);
    }

    void AskToPay(JObject request)
    {
        string product = (string)request["ProductId"]!;
        // The partner's catalogue names our products in the player's language, and their ids end in their gold.
        string name = product.Split('.') is [.., "gold", var gold]
            ? Dialogs.Text("Pay.Gold", gold)
            : (string)request["ProductName"]!;
        Dialogs.Ask(
            Dialogs.Text("Pay.Title", name, request["Price"]!),
            Dialogs.Text("Pay.Message"),
            new Choice(Dialogs.Text("Pay.Confirm"), () => ReplyToPayment(Paid, product, ledger.Open(product))),
            new Choice(Dialogs.Text("Cancel"), () => ReplyToPayment(Cancelled, product, ""))
        );
    }

    void PlayVideo() =>
        Dialogs
            .Show("PhoneVideo")
            .Get<VideoCard>()
            .Play(Dialogs, wasWatched => Reply(PartnerReply.Video, wasWatched ? "1" : "0"));

    void Redeem(string code)
    {
        int gold = ledger.Redeem(code)?.Gold ?? 0;
        var result = new
        {
            propNumber = gold,
            propType = "golds",
            msg = gold > 0 ? "success" : "refused",
        };
        Reply(PartnerReply.Gift, JsonConvert.SerializeObject(result));
    }

    /// <summary>Asking again, which is the back key once more, takes the question away.</summary>
    void AskToLeave()
    {
        if (exitDialog is { IsDestroyed: false })
        {
            exitDialog.Node.Destroy();
            return;
        }
        exitDialog = Ask("Exit", ("Exit.Confirm", phone.World.Device.Quit), ("Exit.Stay", null));
    }

    /// <summary>Logging out and switching share one request, so the player is asked which is meant.</summary>
    void AskAboutAccount() =>
        Ask(
            "Account",
            ("Account.LogOut", () => Reply(PartnerReply.LoggedOut)),
            ("Account.Switch", () => Reply(PartnerReply.Switched))
        );

    AlertDialog Ask(string id, (string Id, Action Action) first, (string Id, Action? Action) second) =>
        Dialogs.Ask(
            Dialogs.Text($"{id}.Title"),
            Dialogs.Text($"{id}.Message"),
            new Choice(Dialogs.Text(first.Id), first.Action),
            new Choice(Dialogs.Text(second.Id), second.Action)
        );

    void ReplyToPayment(int payResult, string productId, string orderId) =>
        Reply(
            PartnerReply.Payment,
            JsonConvert.SerializeObject(
                new
                {
                    payResult,
                    productId,
                    orderId,
                }
            )
        );

    void Reply(PartnerReply type, string msg = "") =>
        phone.Send("VosReceive", "recieveMessageFromAndroid", JsonConvert.SerializeObject(new { type, msg }));
}
