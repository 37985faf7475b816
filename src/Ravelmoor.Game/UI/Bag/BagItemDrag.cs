namespace Ravelmoor.Game.UI;

/// <summary>
/// Carries an item from its row of the bag onto the scene: dropped on a thing, it does what taking it in hand and
/// tapping the thing would. A drag along the list still scrolls it, and items that open something when taken in hand
/// are only ever tapped.
/// </summary>
public sealed class BagItemDrag : Component, IDragHandler
{
    const float CarriedAlpha = 0.85f;
    const float LeftBehindAlpha = 0.35f;

    BagItem Row => Node.Get<BagItem>();

    Window_Bag Bag => Node.FindAbove<Window_Bag>()!;

    /// <summary>The icon under the finger, shown while an item is carried, and kept for the next time.</summary>
    Image? carried;

    /// <summary>Set while the drag is the list's.</summary>
    ScrollView? scrolling;

    bool IsCarrying => carried is { Enabled: true };

    public void OnBeginDrag(PointerEventData eventData)
    {
        scrolling = null;
        if (IsCarriable && Math.Abs(eventData.Delta.X) > Math.Abs(eventData.Delta.Y))
            PickUp(eventData);
        else
        {
            scrolling = Bag.m_ScroolRect;
            scrolling.OnBeginDrag(eventData);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        scrolling?.OnDrag(eventData);
        if (IsCarrying)
            carried!.Node.WorldPosition = eventData.WorldPosition;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        scrolling?.OnEndDrag(eventData);
        scrolling = null;
        if (!IsCarrying)
            return;
        PutBack();
        DropAt(eventData);
    }

    protected override void OnDisabled()
    {
        if (IsCarrying)
            PutBack();
    }

    bool IsCarriable => Row.m_Info is { m_ItemType: ItemType.Normal } && !Bag.m_isCompound;

    void PickUp(PointerEventData eventData)
    {
        carried ??= Bag.Node.AddChild("Carried").Add<Image>();
        carried.Node.BringToFront();
        (carried.Picture, carried.KeepAspect, carried.Alpha, carried.Enabled) = (
            Row.m_Info!.m_Sprite,
            true,
            CarriedAlpha,
            true
        );
        carried.Node.Size = Row.m_IconTrans.Size;
        carried.Node.WorldPosition = eventData.WorldPosition;
        Row.m_Icon.Alpha = LeftBehindAlpha;
    }

    void PutBack()
    {
        carried!.Enabled = false;
        Row.m_Icon.Alpha = 1;
    }

    /// <summary>
    /// Dropped back on the bag, it stays as it was; anywhere else it is in hand, and the place is tapped. A drop is one
    /// try: an item that was not in hand before goes back to the bag unless the place took it into a close-up, where it
    /// is wanted in hand, so a refused drop leaves nothing lit.
    /// </summary>
    void DropAt(PointerEventData eventData)
    {
        var hit = World.Pointer.HitAt(eventData.Position);
        if (hit == null || hit.IsWithin(Bag.Node) || Row.m_Info == null)
            return;
        bool wasInHand = Bag.m_SelectedItem == Row;
        PopBase[] openBefore = [.. PopMgr.Instance.m_OpenedPops];
        if (!wasInHand)
            Bag.SelectItem(Row);
        if (Pointer.HandlerOf<IClickHandler>(hit) is { } target)
        {
            var tap = new PointerEventData(eventData.Position) { Hit = hit, PressHit = hit };
            Pointer.SendClick(target, tap);
        }
        bool openedCloseUp = PopMgr.Instance.m_OpenedPops.Any(pop => !openBefore.Contains(pop));
        if (!wasInHand && !openedCloseUp && Bag.m_SelectedItem == Row)
            Bag.CancelUnSelect();
    }
}
