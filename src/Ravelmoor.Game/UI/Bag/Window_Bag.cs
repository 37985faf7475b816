/*
 * Keeps the rows on screen in step with the item names in the save. GetItem fills a row and
 * RemoveItem empties one, which stays in m_ItemList for reuse. A null m_Info marks an empty row,
 * and counting, searching and sorting all rest on that. Init has to run first, since it makes the
 * first rows and measures the spacing that ScrollToNewest needs. Clear also resets the large
 * picture and the tray, which share the window's selection.
 */
namespace Ravelmoor.Game.UI;

/// <summary>What the player carries in a chapter: a column of rows, of which one may be in hand.</summary>
public sealed partial class Window_Bag : WindowBase
{
    /// <summary>
    /// This is also the number of places kept on show when the bag holds fewer items.
    /// </summary>
    const int RowsInView = 6;
    const string HideTopTask = "BagFloatingText";

    public ScrollView m_ScroolRect = null!;
    public Node m_VerticalTrans = null!;
    public Template m_BagItemPrefab = null!;
    public Label m_TopText = null!;
    public Image m_TopMaskBg = null!;
    public Image m_lightImage = null!;

    /// <summary>Every row ever made, in the order of making.</summary>
    readonly List<BagItem> m_ItemList = [];

    readonly Stack<Image> m_FloatingImageStack = [];
    int m_ItemSpacing;

    public int m_ItemCount => m_ItemList.Count(row => row.m_Info != null);

    public static Window_Bag? GetWindow() => WindowManager.Instance.GetWindow<Window_Bag>(WindowName.Window_Bag);

    /// <summary>Opens nothing while a developer has hidden the interface.</summary>
    public static Window_Bag? OpenWindow() =>
        GameDataManager.IsHideUI ? null : WindowManager.Instance.OpenWindow<Window_Bag>(WindowName.Window_Bag);

    public static void CloseWindow() => WindowManager.Instance.CloseWindow(WindowName.Window_Bag);

    public override void Init(WindowName name)
    {
        base.Init(name);
        m_ItemSpacing = (int)(m_BagItemPrefab.Prototype.Size.Y + m_VerticalTrans.Get<ColumnLayout>().Spacing);
        for (int i = 0; i < RowsInView; i++)
            AddItem();
        InitBag();
    }

    public override void Open()
    {
        RestLanguage();
        base.Open();
    }

    public void InitBag()
    {
        ResetBagInfo();
        LightRotate();
    }

    public void ResetBagInfo()
    {
        Clear();
        // The names come from the save, so SaveData is false: saving them again would record each
        // item a second time. Without bag data the bag stays empty, and a name that has no item
        // info is skipped by GetItem.
        foreach (string name in GameDataManager.BagData?.GetBagItems() ?? [])
            GetItem(GameDataManager.GetItemInfo(name), null, Floating: false, SaveData: false);
    }

    public void Clear()
    {
        CloseBig();
        foreach (var (index, row) in m_ItemList.Index())
        {
            row.Clear();
            // Places beyond the sixth are hidden until items need them.
            row.Node.SetActive(index < RowsInView);
        }
        CloseCompound();
        HideProduct();
    }

    public void RestLanguage()
    {
        m_compoundBtnText.SetText("588");
        m_CCompleteText.SetText("202");
        m_CCompleteInstruct.SetText("587");
        m_CompoundInstructions.SetText("585");
    }

    /// <summary>Shows a text on the bag's own hint line for three seconds.</summary>
    public new void ShowTop(string ID)
    {
        m_TopText.SetText(ID);
        SwitchTop(true);
        AddCoroutine(HideTopTask, HideTopLater());
    }

    public void OnClickSetting() => Window_Common.OpenSettingsWithHome();

    /// <param name="initPoint">Where the icon flies from; the pointer when there is none.</param>
    public BagItem? GetItem(ItemInfo? Info, Node? initPoint, bool Floating, bool SaveData)
    {
        if (Info == null)
            return null;
        if (SaveData)
            GameDataManager.SaveGetBagData(Info.m_ItemName);
        // True ranks above false, so an empty row already on show is taken before a hidden one.
        // MaxBy gives null when no row is empty, and only then is a new one made.
        var row = m_ItemList.Where(row => row.m_Info == null).MaxBy(row => row.Node.ActiveSelf) ?? AddItem();
        row.Refresh(Info);
        Sort();
        if (m_ItemCount > RowsInView)
            ScrollToNewest();
        if (Floating)
        {
            SoundManager.Instance.PlayEffect(SoundName.Pickup);
            // The row's icon is enabled by FloatingImage when the flight lands. Without a flight
            // it is enabled here at once.
            DelayStart(0, () => FloatingImage(row, initPoint));
            UIRoot.Instance.ShowTop(Info.m_ItemName);
        }
        else
            row.m_Icon.Enabled = true;
        return row;
    }

    public BagItem? GetItem([ItemId] string itemName, Node? initPoint) =>
        GetItem(GameDataManager.GetItemInfo(itemName), initPoint, Floating: true, SaveData: true);

    /// <summary>
    /// Unlike the overload that takes a name and a node, this one goes through LookUp, so an
    /// unknown name is logged before null comes back.
    /// </summary>
    public BagItem? GetItemId([ItemId] string itemName, bool Floating = true, bool SaveData = true) =>
        GetItem(LookUp(itemName), null, Floating, SaveData);

    public bool DeleteItem([ItemId] string name)
    {
        if (GetItemByName(name) is not { } row)
            return false;
        RemoveItem(row);
        return true;
    }

    public void RemoveItemForName([ItemId] string name)
    {
        if (IsSelect(name))
            UseItem(true);
        else
            DeleteItem(name);
    }

    /// <summary>
    /// Searches in the order of making, so of two rows with the same item the older row is found,
    /// wherever it stands in the column. A null name is ruled out first, because it would equal the
    /// missing name of an empty row.
    /// </summary>
    public BagItem? GetItemByName(string? name) =>
        m_ItemList.Find(row => name != null && row.m_Info?.m_ItemName == name);

    public BagItem? GetChooseItemForName(string name) => GetItemByName(name);

    public BagItem? GetBagItemForName(string name) => GetItemByName(name);

    public bool HasItem(string name) => GetItemByName(name) != null;

    public bool IsContain(string name) => HasItem(name);

    static void Spin(Node node) => node.TweenRotation(360, 5, RotationMode.AddLocal).Linear().Forever();

    ItemInfo? LookUp(string itemName)
    {
        var info = GameDataManager.GetItemInfo(itemName);
        if (info == null)
            World.Log.Error("===没有此道具:" + itemName);
        return info;
    }

    BagItem AddItem()
    {
        var row = m_BagItemPrefab.Instantiate(m_VerticalTrans).Get<BagItem>();
        row.Init(this);
        m_ItemList.Add(row);
        return row;
    }

    void RemoveItem(BagItem row)
    {
        if (row == m_SelectedItem)
            CancelUnSelect();
        // The name has to be read before row.Clear empties m_Info. The row must hold an item, or
        // this line throws.
        GameDataManager.SaveUseBagData(row.m_Info!.m_ItemName);
        row.Clear();
        // The count no longer includes this row. Going from 7 items to 6 hides it and scrolls back
        // to 0, while going from 6 to 5 leaves it on show as an empty place.
        if (m_ItemCount >= RowsInView)
        {
            row.Node.SetActive(false);
            ScrollToNewest();
        }
        Sort();
    }

    void Sort()
    {
        // Moving the empty rows behind the others keeps the filled ones together in their order:
        // A, empty, C becomes A, C, empty. A row just filled thus ends up last of the filled ones,
        // where ScrollToNewest looks for it.
        foreach (var row in m_ItemList.Where(row => row.m_Info == null))
            row.Node.BringToFront();
    }

    void ScrollToNewest()
    {
        m_ScroolRect.Movement = ScrollMovement.Clamped;
        // A scroll still under way would pull against the new one. Whichever scroll finishes last
        // puts the elastic movement back.
        m_VerticalTrans.KillTweens();
        // With a spacing of 110 and 8 items the column moves to 110 * (8 - 6) = 220, which brings
        // the last two rows into view. Callers make sure that the count is at least RowsInView, so
        // the target is not negative.
        m_VerticalTrans
            .TweenAnchoredY(m_ItemSpacing * (m_ItemCount - RowsInView), 0.1f)
            .Then(() => m_ScroolRect.Movement = ScrollMovement.Elastic);
    }

    void FloatingImage(BagItem row, Node? initPoint)
    {
        // Images that have landed wait on the stack for the next flight, so a new one is made only
        // when all are in the air.
        var image = m_FloatingImageStack.TryPop(out var idle) ? idle : Node.AddChild("Floating").Add<Image>();
        (image.Picture, image.KeepAspect, image.Enabled) = (row.m_Info?.m_Sprite, true, true);
        image.Node.Size = row.m_IconTrans.Size;
        var start = initPoint?.WorldPosition ?? Screen.ToWorld(World.Pointer.Position);
        image.Node.WorldPosition = start;
        // The list may scroll or be sorted during the flight, so the icon follows its row.
        Tween
            .Float(() => 0, Follow, 1, 0.4f)
            .Then(() =>
            {
                // The item may have been removed during the flight, and an empty row must not show
                // an icon.
                row.m_Icon.Enabled = row.m_Info != null;
                image.Enabled = false;
                m_FloatingImageStack.Push(image);
            });

        void Follow(float share) =>
            image.Node.WorldPosition = Vector2.Lerp(start, row.m_IconTrans.WorldPosition, share);
    }

    void LightRotate()
    {
        // InitBag may run more than once, and each Spin is endless, so the old one is killed
        // before another starts.
        m_lightImage.Node.KillTweens();
        Spin(m_lightImage.Node);
    }

    IEnumerator HideTopLater()
    {
        yield return Wait.Seconds(3);
        SwitchTop(false);
    }

    /// <summary>The hint line takes the place of the tray's instructions, which it may repeat.</summary>
    void SwitchTop(bool on)
    {
        m_TopText.Enabled = m_TopMaskBg.Enabled = on;
        m_CompoundInstructions.Enabled = !on;
    }
}
