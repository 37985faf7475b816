/*
 * Turns a tap on the enlarged item into a change of the bag. Btn_BigIconClick gets a recipe from
 * GetCSInfo, looks up its products, has RemoveParts take out the parts and then adds the products
 * through GetItem. The rows in play are m_SelectedItem and m_LastItemSelect, which the rest of the
 * window shares. CloseBig forgets the latter, so it must come after RemoveParts.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ravelmoor.Game.UI;

// An item's large picture. A tap on it takes the item apart, or joins it to another, where a recipe says so.
public sealed partial class Window_Bag
{
    public Image m_CSBg = null!;
    public Image m_CSIcon = null!;
    public CSInfo[] m_CombiInfos = [];
    public CSInfo[] m_SplitInfos = [];

    public void Btn_CloseBig()
    {
        SoundManager.Instance.PlayButtonEffect();
        CloseBig();
        CloseCompound();
    }

    public void Btn_BigIconClick()
    {
        if (InHand is not { m_ItemType: not ItemType.Tip } item)
            return;
        // With no earlier row to pair with, the held row stands in for it, so a combination is
        // then sought for the item with itself.
        m_LastItemSelect ??= m_SelectedItem;
        if (!GetCSInfo(out var recipe))
        {
            World.Log.Warn("不存在组合／拆解道具：" + item.m_ItemName);
            return;
        }
        List<ItemInfo?> products = [.. recipe.m_CombiName.Select(LookUp)];
        // This check comes before RemoveParts, so an empty product list or one unknown name ends
        // the tap with the parts still in the bag.
        if (products is not [{ } first, ..] || products.Contains(null))
            return;
        RemoveParts(recipe);
        var rows = products.ConvertAll(product => GetItem(product, null, Floating: true, SaveData: true)!);
        SaveCombination(first.m_ItemName);
        CloseBig();
        Hold(rows[0]);
    }

    public bool GetCSInfo([NotNullWhen(true)] out CSInfo? csinfo)
    {
        csinfo = InHand?.m_ItemType switch
        {
            ItemType.Combi => FindPairing(m_LastItemSelect?.m_Info, InHand),
            ItemType.Split => Array.Find(m_SplitInfos, recipe => IsSelect(recipe.m_Part1Name)),
            _ => null,
        };
        return csinfo != null;
    }

    public bool ContaionCombiInfo(ItemInfo last, ItemInfo now) => FindPairing(last, now) != null;

    CSInfo? FindPairing(ItemInfo? one, ItemInfo? other) =>
        Array.Find(m_CombiInfos, recipe => recipe.Pairs(one?.m_ItemName, other?.m_ItemName));

    void RemoveParts(CSInfo recipe)
    {
        var (held, other) = (m_SelectedItem!, m_LastItemSelect!);
        // Without a second part the held row goes, whatever the destroy flags say.
        if (recipe.m_Part2Name == "")
        {
            RemoveItem(held);
            return;
        }
        var (first, second) = IsSelect(recipe.m_Part1Name) ? (held, other) : (other, held);
        if (recipe.m_Destroy1)
            RemoveItem(first);
        // Both parts may be the same row. Removing the first has then emptied it, and RemoveItem
        // would throw on its null m_Info.
        if (recipe.m_Destroy2 && second.m_Info != null)
            RemoveItem(second);
    }

    void OpenBig(ItemInfo info)
    {
        m_LastItemSelect = null;
        ShowBig(info.m_BigSprite ?? info.m_Sprite);
        CloseCompound();
    }

    void CloseBig()
    {
        CancelUnSelect();
        m_LastItemSelect = null;
        ShowBig(null);
    }

    void ShowBig(Picture? picture)
    {
        m_CSIcon.ShowWithinParent(picture);
        m_CSBg.Enabled = m_CSIcon.Enabled = picture != null;
    }
}
