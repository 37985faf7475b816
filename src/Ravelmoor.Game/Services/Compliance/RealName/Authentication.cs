using System.Text;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>
/// The client of the real-name service. A check or a query calls back exactly once. A test code chooses the test
/// endpoints, if the settings are in test mode.
/// </summary>
public static partial class Authentication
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
        if (!InitConfig(callAction))
            return;
        string url = TestUrl("authentication/check", testCode) ?? Url(CheckHostKey, "idcard/authentication/check");
        var (headers, body) = GetArgs(name, cardID, ai);
        HttpRequest.Instance.Post(url, Encoding.UTF8.GetBytes(body), headers, Answering(callAction));
    }

    /// <summary>Asks how a check that was still in progress has ended.</summary>
    public static void QueryIdCard(string? ai, Action<ResponseData>? callAction, string testCode = "")
    {
        if (!InitConfig(callAction))
            return;
        ai ??= "";
        string url = TestUrl("authentication/query", testCode) ?? Url(QueryHostKey, "idcard/authentication/query");
        HttpRequest.Instance.Get($"{url}?ai={Uri.EscapeDataString(ai)}", GetArgs2(ai), Answering(callAction));
    }

    /// <summary>Reports that a player went online (<paramref name="bt"/> 1) or offline (0).</summary>
    public static void Loginout(string ai, string pi, int bt, string testCode = "")
    {
        if (!InitConfig(null))
            return;
        string url = TestUrl("collection/loginout", testCode) ?? Url(QueryHostKey, "behavior/collection/loginout");
        var (headers, body) = GetArgs3(ai, pi, bt);
        HttpRequest.Instance.Post(url, Encoding.UTF8.GetBytes(body), headers, null);
    }

    /// <summary>Writes nothing: what passes through this client is identities and keys.</summary>
    public static void Log(string message) { }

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

    static string Url(string hostKey, string path) => $"{OnlineSettings.Get(hostKey)}/{path}";

    static string? TestUrl(string path, string testCode) =>
        isTest && !string.IsNullOrEmpty(testCode)
            ? Url("RealNameTestHost", $"test/{path}/{Uri.EscapeDataString(testCode)}")
            : null;

    static Action<bool, WebTransfer?> Answering(Action<ResponseData>? callAction) =>
        (_, reply) =>
            callAction?.Invoke(
                reply == null ? new ResponseData { errmsg = "实名认证接口 请求错误" } : GetResult(reply.Text)
            );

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
