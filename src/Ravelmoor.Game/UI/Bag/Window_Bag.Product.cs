/*
 * Plays a combination on the tray and books it once the player confirms. CompoundButton checks the
 * tray and starts Combine, whose sequence shows the product through ShowProduct and ends in
 * OnProductShown. CloseCompoundComplete then saves the combination, removes the parts and the host
 * and adds the product. It reads Host afresh, so the tray must keep its host from the button to
 * the confirmation.
 */
namespace Ravelmoor.Game.UI;

// Combining what lies on the tray. The bag itself changes only when the player confirms the product.
public sealed partial class Window_Bag
{
    public Node m_compoundCompleteObject = null!;
    public Image m_compoundCompleteIcon = null!;
    public Node m_compoundCompleteCloseButton = null!;
    public Label m_CCompleteText = null!;
    public Label m_CCompleteInstruct = null!;
    public Node m_compoundOverMaskImage = null!;
    public Node m_compoundLightImage = null!;

    public void CompoundButton()
    {
        // A host whose product is not in the item table goes no further than LookUp's error,
        // before any animation starts.
        if (!isCompound())
        {
            SoundManager.Instance.PlayButtonEffect();
            ShowTop(ArrayisContainNull() ? "585" : "586");
        }
        else if (LookUp(Host!.m_compoundName) != null)
            Combine(Host);
    }

    public void OpenCompoundComplete(ItemInfo info)
    {
        // Combine has moved the three icons away from their slots, so they are put back here for
        // the next combination.
        PutIconBack(m_hostCompoundIcon, Vector2.Zero);
        PutIconBack(m_secondaryCompoundUpIcon, Vector2.Zero);
        PutIconBack(m_secondaryCompoundDownIcon, new Vector2(72, 8));
        PlayEffect("Combine");
        m_compoundObject.SetActive(false);
        m_compoundCompleteIcon.ShowWithinParent(
            ChapterPictures.TryFind(info.m_compoundName) ?? GameDataManager.GetItemInfo(info.m_compoundName)?.m_Sprite
        );
    }

    public void CloseCompoundComplete()
    {
        HideProduct();
        SoundManager.Instance.PlayButtonEffect();
        // Without a host there is nothing to book, and only the product panel is hidden.
        if (Host is not { } host)
            return;
        SaveCombination(host.m_compoundName);
        if (!string.IsNullOrEmpty(host.m_ChatId))
            Window_Chat.StartChat(host.m_ChatId);
        MissionManager.Instance.m_MissionNow?.BagItemCompound(host.m_compoundName);
        CloseCompound();
        // Each DeleteItem empties one row, so a part listed twice costs two rows. A part that is
        // not in the bag is passed over. The loop works from the local host, because CloseCompound
        // has already run.
        foreach (string part in host.m_SecondaryCompound)
            DeleteItem(part);
        GetItemId(host.m_compoundName);
        DeleteItem(host.m_ItemName);
        m_LastItemSelect = null;
        NotificationCenter.Instance.Do(NotificationName.Combi, null);
    }

    static void SaveCombination(string productName) => DataMgr.SaveDo("Combine_" + productName);

    static void PutIconBack(Image slot, Vector2 rest) => IconOf(slot).Node.AnchoredPosition = rest;

    void Combine(ItemInfo host)
    {
        PlayEffect("Combine0");
        SwitchTop(false);
        // The loading background catches taps during the animation. OnProductShown releases them,
        // so the sequence below has to reach its last call.
        UIRoot.Instance.m_LoadingBg.TakesHits = true;
        IconOf(m_hostCompoundIcon).Node.TweenLocalPosition(new Vector2(135, -20), 1);
        IconOf(m_secondaryCompoundUpIcon).Node.TweenLocalPosition(new Vector2(-190, -105), 1);
        IconOf(m_secondaryCompoundDownIcon).Node.TweenLocalPosition(new Vector2(-120, 48), 1);
        // The light kindles halfway through the icons' one-second flight. The tray shrinks when
        // they arrive, and the wait of 0.3 seconds matches the time the product takes to grow.
        new Sequence()
            .CallAt(0.5f, KindleLight)
            .Insert(1, m_compoundObject.TweenScale(0, 0.3f))
            .Call(() => ShowProduct(host))
            .Wait(0.3f)
            .Call(OnProductShown);
    }

    void KindleLight()
    {
        m_compoundLightImage.TweenScale(2, 0.5f);
        Spin(m_compoundLightImage);
    }

    void ShowProduct(ItemInfo host)
    {
        OpenCompoundComplete(host);
        m_maskImage.SetActive(false);
        m_compoundOverMaskImage.SetActive(true);
        m_compoundCompleteObject.TweenScale(1, 0.3f);
        // Spin runs forever, so the light's tweens are killed once it has shrunk away.
        m_compoundLightImage.TweenScale(0, 0.1f).Then(() => m_compoundLightImage.KillTweens());
    }

    void OnProductShown()
    {
        // The tutorial measures the confirm button, so the panel must stand at its full size.
        m_compoundCompleteObject.CompleteTweens();
        UIRoot.Instance.m_LoadingBg.TakesHits = false;
        if (GameDataManager.NowChapter <= 0 && PanelMgr.Instance.GetCurrentPanel() is ICompoundTutor tutor)
            tutor.PickUpCompoundConfirm();
    }

    void HideProduct()
    {
        // Clear may call this while the product is still growing, and a live tween would raise the
        // scale again.
        m_compoundCompleteObject.KillTweens();
        m_compoundCompleteObject.Scale = Vector2.Zero;
        m_compoundOverMaskImage.SetActive(false);
    }
}
