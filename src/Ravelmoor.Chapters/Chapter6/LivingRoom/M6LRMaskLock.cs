namespace Ravelmoor.Chapters.Chapter6;

/// <summary>Masks on the wall, changed two at a time until they hang in the lock's order. Their start is new at every load.</summary>
public sealed class M6LRMaskLock : LockBase
{
    public Image[] m_MaskImage = [];
    public Picture[] m_MaskSprite = [];

    /// <summary>The mask each place must hold.</summary>
    public int[] m_Key = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];

    [NotAuthored]
    public int m_ChooseIndex = SwapChoice.None;

    /// <summary>An order of the masks that is not the answer.</summary>
    public static int[] Draw(int[] answer)
    {
        int[] order = [.. Enumerable.Range(0, answer.Length)];
        do order = Q_SDK.Tools.RandomSort(order);
        while (order.SequenceEqual(answer));
        return order;
    }

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        // Drawn for a solved lock too, which keeps its solved look.
        m_MyKey = Draw(m_Key);
        m_InitKey = [.. m_MyKey];
        UpdateSprite();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int first = SwapChoice.Tap(ref m_ChooseIndex, index, m_MaskImage);
        if (first == SwapChoice.None)
            return;
        m_MyKey = Boards.Swapped(m_MyKey, first, index);
        UpdateSprite();
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public void UseDessert() => UpdateSprite();

    public void UpdateSprite()
    {
        foreach (var (place, mask) in m_MyKey.Index())
            m_MaskImage[place].Picture = m_MaskSprite[mask];
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        UpdateSprite();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_MyKey = [.. m_Key];
            UpdateSprite();
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MaskImage.Length >= 2, "the lock needs two masks");
        yield return Expect.Count(m_Triggers, m_MaskImage.Length);
        yield return Expect.Count(m_MaskSprite, m_MaskImage.Length);
        yield return Expect.Rearranged(m_Key, Enumerable.Range(0, m_MaskImage.Length));
    }
}
