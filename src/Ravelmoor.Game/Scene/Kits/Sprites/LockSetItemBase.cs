namespace Ravelmoor.Game.Scene;

/// <summary>Slots that take items from the bag, each item in its own. What lies in them is saved.</summary>
public class LockSetItemBase : KitLock
{
    const int Empty = -1;

    /// <summary>In the order of the slots that they belong in.</summary>
    [ItemId]
    public string[] m_ItemNames = [];
    public Image[] m_ItemImages = [];
    public Picture[] m_ItemSprites = [];

    /// <summary>Whether any item fits any slot and can be taken out again. If not, each fits only its own, for good.</summary>
    public bool m_CanGet;

    /// <summary>For a tap on an empty slot with an empty hand.</summary>
    [TextId]
    public string m_TipsID = "";

    /// <summary>The item in each slot.</summary>
    public int[] m_MyKey { get; private set; } = [];

    public override void CloseInit()
    {
        Restore(withPictures: m_CanGet);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_MyKey[index] != Empty)
            TakeOut(index);
        else if (Bag?.InHand is { } held)
            PutIn(index, Array.IndexOf(m_ItemNames, held.m_ItemName));
        else
            ShowTop(m_TipsID);
    }

    protected override void ShowAnswer()
    {
        for (int slot = 0; m_IsSkip && slot < m_Triggers.Length; slot++)
            SaveInt(SlotKey(slot), slot);
        Restore(withPictures: true);
    }

    protected override IEnumerable<string?> Check() =>
        [
            Expect.Count(m_ItemNames, m_Triggers.Length),
            Expect.Count(m_ItemImages, m_Triggers.Length),
            Expect.Count(m_ItemSprites, m_Triggers.Length),
        ];

    string SlotKey(int slot) => $"{m_OpreationName}Set{slot}";

    void Restore(bool withPictures)
    {
        m_MyKey = [.. m_Triggers.Select((_, slot) => GetInt(SlotKey(slot), Empty))];
        foreach (var (slot, item) in m_MyKey.Index().Where(entry => entry.Item != Empty))
        {
            Fill(slot, item, withPictures);
            m_ItemImages[slot].Visiable();
        }
    }

    void Fill(int slot, int item, bool withPicture)
    {
        var image = m_ItemImages[slot];
        if (withPicture)
        {
            image.Picture = m_ItemSprites[item];
            image.SetNativeSize();
        }
        if (!m_CanGet)
            image.TakesHits = m_Triggers[slot].TakesHits = false;
    }

    void TakeOut(int slot)
    {
        Bag?.GetItem(m_ItemNames[m_MyKey[slot]], null);
        SaveString(SlotKey(slot), "");
        m_MyKey[slot] = Empty;
        m_ItemImages[slot].Hide();
    }

    void PutIn(int slot, int item)
    {
        if (item < 0 || (!m_CanGet && item != slot))
            return;
        Fill(slot, item, withPicture: m_CanGet);
        m_ItemImages[slot].Show();
        SaveInt(SlotKey(slot), item);
        Bag!.UseItem();
        m_MyKey[slot] = item;
        OpenIf(m_MyKey.SequenceEqual(Enumerable.Range(0, m_MyKey.Length)));
    }
}
