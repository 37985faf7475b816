/*
 * Draws an achievement row from saved progress and sells its description. Init stores the callback
 * and passes the data to UpdateAchievementInfo, which works out the whole look afresh; OnClickBuy
 * pays, saves the Unlock mark and calls it again.
 */
namespace Ravelmoor.Game.UI;

/// <summary>One row of the achievements. Until it is earned, its description has to be bought.</summary>
public sealed class AchievementItem : Component
{
    public Label m_TitleText = null!;
    public Label m_SubtitleText = null!;
    public Label m_UseGoldText = null!;
    public Image m_BuyImage = null!;
    public Image m_CompleteImage = null!;
    public Image m_Emblem = null!;

    /// <summary>One for each <see cref="AchievementName"/>.</summary>
    public Picture[] m_Emblems = [];

    public AchievementInfo m_info { get; private set; } = null!;
    public CallBack? m_callback { get; private set; }

    public void Init(AchievementInfo info, CallBack? callback)
    {
        m_callback = callback;
        UpdateAchievementInfo(info);
    }

    public void UpdateAchievementInfo(AchievementInfo info)
    {
        m_info = info;
        var words = AchievementManager.Instance;
        // Two flags give three states. Earned implies known, so an earned row shows its
        // description and no buy picture even if Unlock was not saved.
        bool isComplete = DataMgr.IsDoGame(info.Complete) || DataMgr.IsDoGame(info.Title);
        bool isKnown = isComplete || DataMgr.IsDoGame(info.Unlock);
        m_TitleText.Text = words.GetAchievementWord(info.Title);
        m_SubtitleText.Text = isKnown ? words.GetAchievementWord(info.Subtitlee) : "???";
        m_UseGoldText.Text = $"{info.UseGold}";
        m_BuyImage.Node.SetActive(!isKnown);
        m_CompleteImage.Node.SetActive(isComplete);
        // Needs a picture at each index the enum can give; a code that does not parse takes the
        // ISC one.
        m_Emblem.Picture = m_Emblems[(int)(AchievementCode.Parse(info.Complete)?.Type ?? AchievementName.ISC)];
        m_Emblem.Alpha = isComplete ? 1 : 0.45f;
    }

    public void OnClickBuy()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (!Purse.TryPay(m_info.UseGold, "成就界面入口"))
            return;
        DataMgr.SaveDoGame(m_info.Unlock);
        UpdateAchievementInfo(m_info);
    }
}
