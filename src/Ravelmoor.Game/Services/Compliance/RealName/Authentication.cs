using System.Text;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>
/// The client of the real-name service. A check or a query calls back exactly once. A test code chooses the test
/// endpoints, if the settings are in test mode.
/// </summary>
public static class Authentication
{
    public const string CheckHostKey = "RealNameCheckHost";

    const string QueryHostKey = "RealNameQueryHost";

    /// <summary>Submits a name and an identity-card number.</summary>
    /// <param name="ai">The game's own id for this identity.</param>
    public static void GetIdCard(
        string? name,
        string? cardID,
        string? ai,
        Action<ResponseData>? callAction,
        string testCode = ""
    )
    {
        if (InitConfig(callAction) is not { } account)
            return;
        string url =
            TestUrl(account, "authentication/check", testCode) ?? Url(CheckHostKey, "idcard/authentication/check");
        Post(
            account,
            url,
            new
            {
                name,
                idNum = cardID,
                ai,
            },
            (_, reply) => callAction?.Invoke(Read(reply))
        );
    }

    /// <summary>Asks how a check that was still in progress has ended.</summary>
    public static void QueryIdCard(string? ai, Action<ResponseData>? callAction, string testCode = "")
    {
        if (InitConfig(callAction) is not { } account)
            return;
        ai ??= "";
        string url =
            TestUrl(account, "authentication/query", testCode) ?? Url(QueryHostKey, "idcard/authentication/query");
        HttpRequest.Instance.Get(
            $"{url}?ai={Uri.EscapeDataString(ai)}",
            account.makeHeader("", ai),
            (_, reply) => callAction?.Invoke(Read(reply))
        );
    }

    /// <summary>Reports that a player went online (<paramref name="bt"/> 1) or offline (0).</summary>
    public static void Loginout(string ai, string pi, int bt, string testCode = "")
    {
        if (InitConfig(null) is not { } account)
            return;
        var record = new OrderedDictionary<string, object>
        {
            ["no"] = 1,
            ["si"] = Tools.md5(OnlineSettings.Get("RealNameSessionSalt") + ai),
            ["bt"] = bt,
            ["ot"] = GetTimeStamp(),
        };
        if (account.IsTest)
            record["di"] = OnlineSettings.Get("RealNameTestDeviceId");
        (record["ct"], record["pi"]) = (account.IsTest ? 2 : 0, pi);
        string url =
            TestUrl(account, "collection/loginout", testCode) ?? Url(QueryHostKey, "behavior/collection/loginout");
        Post(account, url, new { collections = (object[])[record] }, null);
    }

    public static ResponseData GetResult(string answer)
    {
        var message = JsonMessage.TryParse(answer);
        int errcode = message?.FindNumber("errcode") ?? -1;
        var result = errcode == 0 ? message?.FindObject("data")?.FindObject("result") : null;
        return new ResponseData
        {
            errcode = errcode,
            status = result?.FindNumber("status") ?? -1,
            pi = result?.FindText("pi") ?? "",
            errmsg = answer,
        };
    }

    static RealNameAccount? InitConfig(Action<ResponseData>? callAction)
    {
        var account = RealNameAccount.InitConfig();
        if (account == null)
            callAction?.Invoke(new ResponseData { errmsg = "The real-name settings cannot be used." });
        return account;
    }

    /// <summary>By the device's own clock, to the nearest second.</summary>
    static long GetTimeStamp() => World.Current.Clock.UtcNow.AddSeconds(0.5).ToUnixTimeSeconds();

    static string Url(string hostKey, string path) => $"{OnlineSettings.Get(hostKey)}/{path}";

    static string? TestUrl(RealNameAccount account, string path, string testCode) =>
        account.IsTest && !string.IsNullOrEmpty(testCode)
            ? Url("RealNameTestHost", $"test/{path}/{Uri.EscapeDataString(testCode)}")
            : null;

    static void Post(RealNameAccount account, string url, object content, Action<bool, WebTransfer?>? callback)
    {
        string body = account.BodyEncrypt(content);
        HttpRequest.Instance.Post(url, Encoding.UTF8.GetBytes(body), account.makeHeader(body), callback);
    }

    static ResponseData Read(WebTransfer? reply) =>
        reply == null ? new ResponseData { errmsg = "实名认证接口 请求错误" } : GetResult(reply.Text);

    /// <summary>The answer to a check or a query.</summary>
    public sealed class ResponseData
    {
        public const int Authenticated = 0;
        public const int InProgress = 1;
        public const int Failed = 2;

        /// <summary>0 when the request was accepted.</summary>
        public int errcode = -1;

        public int status = -1;

        /// <summary>The player id of an authenticated identity.</summary>
        public string pi = "";

        /// <summary>The whole answer, or why there is none.</summary>
        public string errmsg = "";
    }
}
