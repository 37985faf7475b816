/*
 * Answers what isPay value a row id has: Create passes Index to Tables.Config to build the
 * dictionary, and lookups read only that, so later changes to the list's membership go unseen
 * until Index runs again.
 */
using Q_SDK;

namespace Ravelmoor.Game.Core;

/// <summary>The interstitial triggers by row id. The game itself reads them through <see cref="ShowAdManager"/>.</summary>
public sealed class Config_InterstitialAd : DataBase
{
    public List<InterstitialAdInfo> showAdData = [];

    Dictionary<string, InterstitialAdInfo> m_DataDic = [];

    public static Config_InterstitialAd? Create(string fileName) =>
        Tables.Config<Config_InterstitialAd>(fileName, t => t.Index());

    /// <summary>
    /// An unknown id gives -1, while a row that leaves isPay unset gives 0.
    /// </summary>
    public int GetPlayState(string id) => m_DataDic.GetValueOrDefault(id)?.isPay ?? -1;

    void Index() =>
        m_DataDic = Tables.Index(
            showAdData ??= [],
            row => row.ID,
            id => Log.e($"------>{m_DataFileName}配置表有相同的ID: {id}")
        );

    /// <summary>One trigger.</summary>
    public sealed class InterstitialAdInfo
    {
        public string ID = "";
        public string condition = "";
        public int isPay;
    }
}
