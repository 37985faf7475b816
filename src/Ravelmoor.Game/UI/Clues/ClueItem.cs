/*
 * Draws a clue in one of three states and decides what a tap on it does. The state is not stored
 * here but read from the saved marks through IsComplete and IsUnlocked, with completeness taking
 * precedence. Init has to come before any tap, since it supplies the clue and the callbacks. Buy
 * changes the saved mark and then calls UpdateClueInfo to redraw.
 */
namespace Ravelmoor.Game.UI;

/// <summary>One clue in the case file: a locked silhouette, one whose hint was bought, or the thing as it was found.</summary>
public sealed class ClueItem : Component
{
    const string StoreEntry = "线索界面入口";

    public Label m_TitleText = null!;
    public Image m_ClueImage = null!;
    public Image m_ItemBgImage = null!;
    public Image m_MagnifyingGlassImage = null!;
    public Image m_LockImage = null!;

    ClueInfo m_info = null!;
    Action<ClueInfo>? m_callback;
    Action<ClueInfo>? m_callback2;

    static Color Silhouette => Color.FromBytes(0, 0, 0, 80);

    bool IsComplete => DataMgr.IsDo(m_info.CompleteName);
    bool IsUnlocked => DataMgr.IsDo(m_info.UnlockName);

    /// <param name="callback">Opens the hint of a clue that is unlocked.</param>
    /// <param name="callback2">Opens a clue that is complete.</param>
    public void Init(ClueInfo info, Action<ClueInfo>? callback, Action<ClueInfo>? callback2)
    {
        (m_callback, m_callback2) = (callback, callback2);
        UpdateClueInfo(info);
    }

    public void UpdateClueInfo(ClueInfo info)
    {
        m_info = info;
        m_TitleText.Text = ClueManager.Instance.GetClueWord(info.Name);
        m_TitleText.Node.SetActive(IsComplete);
        // A random tilt between -5 and 5 degrees, drawn anew at each refresh: a sample of 0.3
        // gives 2.
        m_ItemBgImage.Node.Angle = 5 - World.Random.NextSingle() * 10;
        m_ItemBgImage.Alpha = IsComplete ? 1 : 0;
        m_ClueImage.Picture = ChapterPictures.Find(info.ImageName, info.InSection);
        m_ClueImage.Color = IsComplete ? Color.White : Silhouette;
        m_MagnifyingGlassImage.Node.SetActive(!IsComplete && IsUnlocked);
        m_LockImage.Node.SetActive(!IsComplete && !IsUnlocked);
    }

    /// <summary>
    /// Only a locked clue leads to the purchase dialog, which receives Buy as its action.
    /// </summary>
    public void OnClickBuy()
    {
        if (IsComplete)
            m_callback2?.Invoke(m_info);
        else if (IsUnlocked)
        {
            World.Log.Info("完成解锁");
            m_callback?.Invoke(m_info);
        }
        else
            Window_CW.OpenWindow().BuyClueConfirm(m_info.UseGold, Buy);
    }

    void Buy()
    {
        // A payment that fails leaves the clue locked and opens no hint.
        if (!Purse.TryPay(m_info.UseGold, StoreEntry))
            return;
        // Saved before the refresh, which reads this mark to swap the lock for the magnifying
        // glass.
        DataMgr.SaveDo(m_info.UnlockName);
        UpdateClueInfo(m_info);
        m_callback?.Invoke(m_info);
    }
}
