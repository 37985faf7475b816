using Q_SDK;

namespace Ravelmoor.Game.UI;

/// <summary>The web pages that buttons lead to. Every address is a setting, and an empty one opens nothing.</summary>
public static class Links
{
    public static string Rating => GameManager.IsTamsel ? OnlineSettings.Get("CommunityGameUrl") : AppConst.LikeUrl;
    public static string MoreGames => GameManager.IsTamsel ? Community : AppConst.MoreGameUrl;

    /// <summary>The maker's page in the players' community store.</summary>
    public static string Community => OnlineSettings.Get("CommunityMakerUrl");

    /// <summary>The maker's page in the store that this build came from, or else the community's.</summary>
    public static string MakerOnThisChannel =>
        (ChannelID)Tools.GetChannelID() switch
        {
            ChannelID.C_IOS => OnlineSettings.Get("MoreGameUrlIos"),
            ChannelID.C_GooglePlay => OnlineSettings.Get("MoreGameUrlAndroid"),
            _ => Community,
        };

    public static string News => OnlineSettings.Get("NewsUrl");
    public static string Recommended => OnlineSettings.Get("RecommendUrl");
    public static string PrivacyPolicy => OnlineSettings.Get("PrivacyPolicyUrl");
    public static string UserAgreement => OnlineSettings.Get("UserAgreementUrl");

    /// <summary>What a link's button does: its sound, and then the page.</summary>
    public static void Visit(string address)
    {
        SoundManager.Instance.PlayButtonEffect();
        Open(address);
    }

    public static void Open(string address)
    {
        if (address != "")
            World.Current.Device.OpenLink(address);
    }
}
