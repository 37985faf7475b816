/*
 * Loads the real-name settings and turns the content of a request into signed headers and an
 * encrypted body. InitConfig must succeed first, because it fills the State of the current World
 * that everything else here reads. A check and a report pass through Sealed, which encrypts the
 * content and signs the result; a query has no body, so GetArgs2 signs the account id instead.
 * Both ways end in makeHeader.
 */
using System.Globalization;
using System.Text;
using Q_SDK;
using Headers = System.Collections.Generic.OrderedDictionary<string, string>;

namespace Ravelmoor.Game.Services;

// The active settings, and how a request is encrypted and signed with them.
public static partial class Authentication
{
    /// <summary>
    /// These return references, so an assignment to one of them writes straight into the State.
    /// </summary>
    static ref string appID => ref World.Current.Get<State>().AppId;
    static ref string bizId => ref World.Current.Get<State>().BizId;
    static ref string secretKey => ref World.Current.Get<State>().SecretKey;
    static ref bool isTest => ref World.Current.Get<State>().IsTest;

    /// <summary>False when the settings cannot be used. The callback has then been told why.</summary>
    static bool InitConfig(Action<ResponseData>? callAction)
    {
        if (AuthenticationAsset.GetConfig() is not { } asset)
            return Refuse("The real-name settings are missing.");
        // Set before the ids and the key, since it selects which set of them is taken.
        isTest = asset.isTest;
        (appID, bizId, secretKey) = isTest
            ? (asset.appID_test, asset.bizId_test, asset.secretKey_test)
            : (asset.appID, asset.bizId, asset.secretKey);
        // The values are stored even when the key is rejected, so a caller must stop on false.
        return AesGcm.IsKey(secretKey) || Refuse("The real-name key is not 16, 24 or 32 bytes in hexadecimal.");

        bool Refuse(string reason)
        {
            // The errcode stays at its default of -1, so a refusal does not look like an accepted
            // request.
            callAction?.Invoke(new ResponseData { errmsg = reason });
            return false;
        }
    }

    /// <summary>Of a check.</summary>
    static (Headers Headers, string Body) GetArgs(string? name, string? idNum, string? ai) =>
        Sealed(
            new
            {
                name,
                idNum,
                ai,
            }
        );

    /// <summary>Of a query, whose account is signed but travels in the address.</summary>
    static Headers GetArgs2(string ai) => makeHeader("ai" + ai, "");

    /// <summary>Of a report.</summary>
    static (Headers Headers, string Body) GetArgs3(string ai, string pi, int bt)
    {
        // The si depends only on the salt and ai, so the online and offline reports of one account
        // carry the same si while the salt is unchanged.
        var record = new OrderedDictionary<string, object>
        {
            ["no"] = 1,
            ["si"] = Tools.md5(OnlineSettings.Get("RealNameSessionSalt") + ai),
            ["bt"] = bt,
            ["ot"] = GetTimeStamp(),
        };
        // The di entry exists only in test mode; otherwise the key is absent, not empty.
        if (isTest)
            record["di"] = OnlineSettings.Get("RealNameTestDeviceId");
        (record["ct"], record["pi"]) = (isTest ? 2 : 0, pi);
        return Sealed(new { collections = (object[])[record] });
    }

    /// <summary>By the device's own clock, to the nearest second.</summary>
    static long GetTimeStamp() => World.Current.Clock.UtcNow.AddSeconds(0.5).ToUnixTimeSeconds();

    static (Headers Headers, string Body) Sealed(object content)
    {
        // Encrypted once, and the same string is both signed and sent. A second encryption would
        // draw another nonce, and the signature would no longer match the body.
        string body = BodyEncrypt(content);
        return (makeHeader("", body), body);
    }

    /// <summary>
    /// Only the inner JSON is encrypted; it travels as the data field of a plain outer object.
    /// </summary>
    static string BodyEncrypt(object content) =>
        JsonUtil.ToJson(new { data = AesGcm.Encrypt(JsonUtil.ToJson(content), secretKey) });

    static Headers makeHeader(string firstEntry, string body)
    {
        // The service wants milliseconds, and the server's clock has none.
        string stamp = Tools.GetNowTimeStamp().ToString(CultureInfo.InvariantCulture) + "123";
        // The stamp in the header must be the one that is signed, so it is computed once above.
        return new()
        {
            ["Content-Type"] = "application/json;charset=utf-8",
            ["appId"] = appID,
            ["bizId"] = bizId,
            ["timestamps"] = stamp,
            ["sign"] = sign($"{firstEntry}appId{appID}bizId{bizId}timestamps{stamp}", body),
        };
    }

    /// <summary>
    /// Names and values are joined without separators, and their order matters. With ai p7, appId
    /// A, bizId B and stamp 1000123, a query hashes the key followed by
    /// aip7appIdAbizIdBtimestamps1000123. Content-Type is not signed.
    /// </summary>
    static string sign(string entries, string body) => SHA256(secretKey + entries + body);

    static string SHA256(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Held by the World, not in static fields, so another World has its own settings.
    /// </summary>
    sealed class State
    {
        public string AppId = "";
        public string BizId = "";
        public string SecretKey = "";
        public bool IsTest;
    }
}
