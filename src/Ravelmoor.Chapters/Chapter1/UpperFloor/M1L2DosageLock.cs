/*
 * Compares the liquid poured into each glass with m_key. A click looks up which item of m_itemName
 * is selected in the bag and pours it; the pour records the liquid at once, but the glasses are
 * compared only when the fill ends. Opening the lock takes the bottles out of the bag.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>Glasses that must each be filled from the right bottle in the bag.</summary>
public sealed class M1L2DosageLock : LockBase
{
    public Image[] m_vesselImage = [];

    /// <summary>What each glass holds, as a place in <see cref="m_itemName"/>.</summary>
    public int[] m_myKey = [];
    /// <summary>
    /// The liquid wanted in each glass, an index into both m_itemName and m_colorValue.
    /// </summary>
    public int[] m_key = [];
    public Color[] m_colorValue = [];

    [ItemId]
    public string[] m_itemName = [];

    public override void OpenInit()
    {
        base.OpenInit();
        ShowAnswer();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int liquid = Array.FindIndex(m_itemName, item => Bag?.IsSelect(item) == true);
        if (liquid < 0)
            ItemUses.ShowRefusal("1_065");
        else
            Pour(liquid, index);
    }

    protected override void OnLockOpen()
    {
        // After a skip the glasses may hold anything, so the answer is painted over them; m_myKey
        // stays as it was.
        if (m_IsSkip)
            ShowAnswer();
        base.OnLockOpen();
        foreach (string item in m_itemName)
            Bag?.DeleteItem(item);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_vesselImage, m_key.Length);
        yield return Expect.Count(m_Triggers, m_key.Length);
        yield return Expect.Count(m_myKey, m_key.Length);
        yield return Expect.Count(m_colorValue, m_itemName.Length);
        yield return Expect.Below(m_key, m_itemName.Length, nameof(m_key));
    }

    void Pour(int liquid, int index)
    {
        PlayEffect("PourWater");
        var vessel = m_vesselImage[index];
        vessel.Color = m_colorValue[liquid];
        m_myKey[index] = liquid;
        // A fill still running from an earlier pour must end before the level drops to zero, or
        // both would drive FillAmount.
        vessel.CompleteTweens();
        vessel.FillAmount = 0;
        Own(vessel.TweenFill(1, 1))
            .Then(() =>
            {
                if (m_myKey.SequenceEqual(m_key))
                    LockOpen();
            });
    }

    void ShowAnswer()
    {
        foreach (var (vessel, liquid) in m_vesselImage.Zip(m_key))
            (vessel.Color, vessel.FillAmount) = (m_colorValue[liquid], 1);
    }
}
