namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_Admob"/>.</summary>
public sealed class Google_AdmobAdMgr : DormantAd
{
    public bool m_init;

    public static string GetAdMobAppId() => "";
}
