using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The ids and keys that the real-name service issued, for its live and its test environment.</summary>
public sealed class AuthenticationAsset : SettingsAsset<AuthenticationAsset>
{
    public string appID = "";

    /// <summary>Hexadecimal. It both encrypts and signs.</summary>
    public string secretKey = "";

    public string bizId = "";
    public bool isTest;
    public string appID_test = "";
    public string secretKey_test = "";
    public string bizId_test = "";

    /// <summary>The online setting of this name, or else the built-in resource, whose keys only the stand-in accepts.</summary>
    public static AuthenticationAsset? GetConfig()
    {
        var asset = LoadOnce(() =>
            OnlineSettings.Get(nameof(AuthenticationAsset)) is not "" and var json
                ? JsonUtil.FromJson<AuthenticationAsset>(json)
                : BuildData.Load<AuthenticationAsset>(nameof(AuthenticationAsset))
        );
        if (asset == null)
            Log.e("未发现实名认证配置文件");
        return asset;
    }
}
