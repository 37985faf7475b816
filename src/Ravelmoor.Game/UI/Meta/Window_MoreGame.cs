/*
 * Cycles through the games by itself. Stay waits 3 seconds and calls NextGame, which leads through
 * ItemMove to FadeTo, and the end of that fade calls Stay again. OnStarted gathers the rows and
 * starts this loop. A tap goes through Choose first, which stops the loop so that the new fade can
 * restart it.
 */
namespace Ravelmoor.Game.UI;

/// <summary>A carousel of the maker's other games.</summary>
public sealed class Window_MoreGame : WindowBase
{
    const float FadeSeconds = 0.5f;
    const float StaySeconds = 3;
    const float FirstRowY = 222.5263f;
    const float RowHeight = 64;

    public Node m_ItemIOSParent = null!;

    /// <summary>The picture that fades in, over the one that fades out.</summary>
    public Image m_BgImage1 = null!;

    public Image m_BgImage2 = null!;
    public Node m_CursorTran = null!;
    public Image m_DownImage = null!;
    public int m_Num = 1;

    readonly List<Window_MoreGameItem> items = [];
    Tween? stay;

    public int m_Index { get; private set; }

    public static Window_MoreGame OpenWindow() =>
        WindowManager.Instance.OpenWindow<Window_MoreGame>(WindowName.Window_MoreGame);

    public static void ChangeImageSprite(string abName, Image? srcImage, string AB_SpriteName)
    {
        if (srcImage == null)
            World.Current.Log.Error("srcImage is null");
        else
            srcImage.SetSprite(AB_SpriteName);
    }

    public void NextGame()
    {
        // Wraps round: with five games, index 4 is followed by 0.
        m_Index = m_Index + 1 < items.Count ? m_Index + 1 : 0;
        ItemMove(items[m_Index]);
    }

    public void ItemMove(Window_MoreGameItem mgitem)
    {
        World.Log.Info($"{mgitem.m_GameName}_{m_Index}");
        FadeTo(mgitem.m_BigSprite, m_Index);
    }

    public void BtnClickItem(Window_MoreGameItem item)
    {
        Choose(item.m_Index);
        ItemMove(item);
    }

    /// <summary>Chooses by a picture's number, which counts from 1.</summary>
    public void Btn_Select(int index)
    {
        Choose(index);
        // The number is one more than the row: 3 loads game3 and puts the cursor on row 2.
        FadeTo(AssetBundleManager.GetSprite($"game{index}"), index - 1);
    }

    /// <summary>The large picture has no address to open yet.</summary>
    public void Btn_BGClick() => Links.Visit("");

    public void Btn_Close()
    {
        SoundManager.Instance.PlayButtonEffect();
        Close();
    }

    protected override void OnStarted()
    {
        foreach (var item in m_ItemIOSParent.Children.Select(child => child.Get<Window_MoreGameItem>()))
        {
            item.OnClickCall = BtnClickItem;
            // The count is taken before the row is added, so the first row gets 0. At least one
            // row must exist, since items[0] is read below.
            item.SetIndex(items.Count);
            items.Add(item);
        }
        m_BgImage1.Picture = items[0].m_BigSprite;
        Stay();
        string language = LanguageCode.Choose(GameDataManager.Language, "cn", "en", "jp", "en");
        ChangeImageSprite(nameof(AssetBundleNames.rv_textures), m_DownImage, "gm_free_" + language);
        GameAnalysis.OpenMoreGame();
    }

    /// <summary>
    /// Must run before a new fade. If the old fade were left going, its end would call Stay and a
    /// second timer would run beside the new one.
    /// </summary>
    void Choose(int index)
    {
        SoundManager.Instance.PlayButtonEffect();
        stay?.Kill();
        m_Index = index;
        m_BgImage1.KillTweens();
        m_BgImage2.KillTweens();
        m_CursorTran.KillTweens();
    }

    void FadeTo(Picture? picture, int row)
    {
        (m_BgImage1.Picture, m_BgImage1.Alpha) = (picture, 0);
        m_BgImage2.TweenAlpha(0, FadeSeconds);
        m_BgImage1.TweenAlpha(1, FadeSeconds).Then(Stay);
        // Row 2 lies at 222.5263 - 128 = 94.5263.
        m_CursorTran.TweenAnchoredY(FirstRowY - row * RowHeight, FadeSeconds);
    }

    /// <summary>
    /// Copies the finished picture to the image beneath at full strength, so that the next fade can
    /// start the upper one from 0 without a blank.
    /// </summary>
    void Stay()
    {
        (m_BgImage2.Picture, m_BgImage2.Alpha) = (m_BgImage1.Picture, 1);
        stay = new Sequence().Wait(StaySeconds).Then(NextGame);
    }
}
