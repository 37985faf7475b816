namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The magic circle, on whose places rocks from the bag are set before its signs can be turned.</summary>
public sealed class M2PVZR2MagicCircle : LockSpriteBase
{
    /// <summary>One operation for each place of a rock.</summary>
    public OperationItem[] m_RockItem = [];

    /// <summary>Sets the rock in hand on the last place that takes it; a wrong or missing rock gets the tapped place's tip.</summary>
    public void OnClickRock(int index)
    {
        var place = m_RockItem.LastOrDefault(rock => rock.IsItemSelect(false));
        if (place is { m_Value: 0 })
        {
            Bag?.UseItem(true);
            place.OnPointerClickSave(false);
            return;
        }
        m_RockItem[index].IsItemSelect(true);
    }

    bool litNow;

    protected override void OnLockOpen()
    {
        litNow = true;
        base.OnLockOpen();
    }

    /// <summary>The remark on the circle, a little after it lights.</summary>
    public void DelayStartStartChat()
    {
        // A circle restored from the save did not just light, and the remark would come out of nowhere, over whatever
        // board is open by then.
        if (litNow)
            DelayStart(2, () => Window_Chat.StartChat("D2_048", null, true, false));
    }
}
