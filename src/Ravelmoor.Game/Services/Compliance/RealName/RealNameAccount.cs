using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The game's ids with one environment of the real-name service. It encrypts and signs the requests.</summary>
sealed class RealNameAccount(string appID, string bizId, string secretKey, bool isTest)
{
    public bool IsTest => isTest;

    /// <summary>Null when the settings are missing or their key is none.</summary>
    public static RealNameAccount? InitConfig()
    {
        if (AuthenticationAsset.GetConfig() is not { } asset)
            return null;
        var (app, business, key) = asset.isTest
            ? (asset.appID_test, asset.bizId_test, asset.secretKey_test)
            : (asset.appID, asset.bizId, asset.secretKey);
        if (AesGcm.IsKey(key))
            return new RealNameAccount(app, business, key, asset.isTest);
        Log.e("The key of the real-name service is not 16, 24 or 32 bytes in hexadecimal.");
        return null;
    }

    public string BodyEncrypt(object content) =>
        JsonUtil.ToJson(new { data = AesGcm.Encrypt(JsonUtil.ToJson(content), secretKey) });

    /// <param name="ai">The account that a query asks about. It is signed, but travels in the address.</param>
    public OrderedDictionary<string, string> makeHeader(string body, string? ai = null)
    {
        // The service wants milliseconds, and the server's clock has none.
        string stamp = Tools.GetNowTimeStamp().ToString(CultureInfo.InvariantCulture) + "123";
        return new()
        {
            ["Content-Type"] = "application/json;charset=utf-8",
            ["appId"] = appID,
            ["bizId"] = bizId,
            ["timestamps"] = stamp,
            ["sign"] = sign($"{(ai == null ? "" : "ai" + ai)}appId{appID}bizId{bizId}timestamps{stamp}{body}"),
        };
    }

    string sign(string entries) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secretKey + entries)));
}
