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

    public void DelayStartStartChat() => DelayStart(2, () => Window_Chat.StartChat("D2_048", null, true, false));
}
