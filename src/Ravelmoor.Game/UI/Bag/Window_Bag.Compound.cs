/*
 * Runs the tray on which parts are laid beside a host item. PickUp opens it with OpenCompound and
 * then stores the host's row; after that SelectItem sends taps on other items to
 * IsFullAddSecondaryCompound. m_AddCompound holds the names of the laid parts, and the slot icons
 * and the marks on the bag rows have to change together with it. isCompound() compares those names
 * with the host's parts, while m_isCompound only says that the tray is open.
 */
namespace Ravelmoor.Game.UI;

// The combining tray: a host item, and one or two slots for the parts that go with it.
public sealed partial class Window_Bag
{
    const float SlotFadeSeconds = 0.5f;

    public Node m_compoundObject = null!;
    public Node m_maskImage = null!;
    public Image m_hostCompoundIcon = null!;
    public Image m_secondaryCompoundUpIcon = null!;
    public Image m_secondaryCompoundDownIcon = null!;
    public Label m_CompoundInstructions = null!;
    public Label m_compoundBtnText = null!;
    public Node m_compoundButton = null!;

    /// <summary>What lies in the slots; there are as many as the host has parts.</summary>
    string?[] m_AddCompound = [];

    /// <summary>The host's row.</summary>
    BagItem? m_LastItemSelect;

    public bool m_isCompound { get; private set; }

    /// <summary>
    /// Read through the row, so it turns null once that row is cleared.
    /// </summary>
    ItemInfo? Host => m_LastItemSelect?.m_Info;

    public void OpenCompound(ItemInfo Info)
    {
        ShowBig(null);
        // One slot per part: a host with two parts gets two nulls and shows both slot images, a
        // host with one part hides the lower image.
        m_AddCompound = new string?[Info.m_SecondaryCompound.Length];
        m_isCompound = true;
        m_maskImage.SetActive(true);
        m_compoundObject.SetActive(true);
        m_compoundObject.TweenScale(1, 0.1f);
        IconOf(m_hostCompoundIcon).Picture = Info.m_Sprite;
        IconOf(m_hostCompoundIcon).Visiable();
        // Removes icons and row marks left over from the last time the tray was open.
        DeleteAllCompoundItem();
        m_secondaryCompoundUpIcon.Node.SetActive(true);
        m_secondaryCompoundDownIcon.Node.SetActive(m_AddCompound.Length >= 2);
    }

    public void CloseCompound()
    {
        m_isCompound = false;
        m_maskImage.SetActive(false);
        m_compoundObject.SetActive(false);
        SwitchTop(false);
        // The host's row stays stored after closing; it is the emptied slots that make
        // isCompound() false.
        DeleteAllCompoundItem();
        CancelUnSelect();
    }

    /// <summary>Lays a part on the tray. True when the tap is used up otherwise: it took the part off, or found no room.</summary>
    public bool IsFullAddSecondaryCompound(ItemInfo Info)
    {
        if (m_AddCompound.Length == 0)
            return false;
        // With a single slot, a part that already lies there is not taken off here but gets the
        // no-room answer. If it is the item in hand, SelectItem has already sent the tap to
        // PutDown, which takes it off.
        if (m_AddCompound.Length > 1 && TakeOffTray(Info))
            return true;
        // The first gap is filled: with the upper slot emptied and the lower one taken, the next
        // part goes to index 0.
        int free = Array.IndexOf(m_AddCompound, null);
        if (free < 0)
        {
            ShowTop("584");
            return true;
        }
        m_AddCompound[free] = Info.m_ItemName;
        ShowIcon(Slot(free), Info.m_Sprite);
        return false;
    }

    public void DeleteCompoundItem(int index)
    {
        SoundManager.Instance.PlayButtonEffect();
        // An index beyond the slots yields null instead of throwing. The row is looked up before
        // the slot is cleared, because the slot holds the only name to find it by.
        if (GetItemByName(m_AddCompound.ElementAtOrDefault(index)) is not { } row)
            return;
        row.CancelChooseCompound();
        DeleteIcon(Slot(index));
        m_AddCompound[index] = null;
        // Empties the hand whatever it holds, even if that is not the part taken off.
        CancelUnSelect();
    }

    public void DeleteAllCompoundItem()
    {
        DeleteIcon(m_secondaryCompoundUpIcon);
        DeleteIcon(m_secondaryCompoundDownIcon);
        Array.Clear(m_AddCompound);
        foreach (var row in m_ItemList.Where(row => row.m_Info != null))
            row.CancelChooseCompound();
    }

    public int getCompoundNameListForIndex(string name) => Array.IndexOf(m_AddCompound, name);

    /// <summary>
    /// Position does not matter: isCompound() asks this for each part, so a tray of b, a completes
    /// a host that needs a, b.
    /// </summary>
    public bool ArrayisContain(string itemName) => m_AddCompound.Contains(itemName);

    public bool ArrayisContainNull() => m_AddCompound.Any(string.IsNullOrEmpty);

    /// <summary>Whether every part of the host lies on the tray.</summary>
    public bool isCompound() => Host?.m_SecondaryCompound is { Length: > 0 } parts && parts.All(ArrayisContain);

    public void ShowIcon(Image image, Picture? iconSprite)
    {
        IconOf(image).Picture = iconSprite;
        IconOf(image).Show(SlotFadeSeconds);
        PartOf(image, "deleteIcon").Show(SlotFadeSeconds);
        PartOf(image, "deleteButton").TakesHits = true;
    }

    public void DeleteIcon(Image image)
    {
        IconOf(image).Hide(SlotFadeSeconds);
        PartOf(image, "deleteIcon").Hide(SlotFadeSeconds);
        // Hits stop at once although the icon takes half a second to fade, so a vanishing part
        // cannot be tapped again.
        PartOf(image, "deleteButton").TakesHits = false;
    }

    static Image IconOf(Image slot) => PartOf(slot, "icon");

    /// <summary>
    /// The slot's child nodes are found by name; renaming one makes this throw.
    /// </summary>
    static Image PartOf(Image slot, string name) => slot.Node.FindChild(name)!.Get<Image>();

    /// <summary>
    /// Any index other than 0 means the lower image, so the tray can show two parts at most.
    /// </summary>
    Image Slot(int index) => index == 0 ? m_secondaryCompoundUpIcon : m_secondaryCompoundDownIcon;

    /// <summary>False when it was not on it.</summary>
    bool TakeOffTray(ItemInfo part)
    {
        int index = getCompoundNameListForIndex(part.m_ItemName);
        if (index >= 0)
            DeleteCompoundItem(index);
        return index >= 0;
    }
}
