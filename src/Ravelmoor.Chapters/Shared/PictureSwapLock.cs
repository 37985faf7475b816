namespace Ravelmoor.Chapters;

/// <summary>
/// Pictures put into the lock's order two at a time: a tap picks one, greyed, and the next swaps it with another. A reset
/// puts back the order the lock started from; a paid skip shows the answer before it opens.
/// </summary>
public abstract class PictureSwapLock : LockBase
{
    public Image[] m_MaskImage = [];
    public Picture[] m_MaskSprite = [];

    /// <summary>The picture each place must hold.</summary>
    public int[] m_Key = [];

    /// <summary>The picture at each place.</summary>
    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];

    [NotAuthored]
    public int m_ChooseIndex = SwapChoice.None;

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

    /// <summary>The pictures shown again; the scene calls it once the dessert has been used.</summary>
    public void UseDessert() => UpdateSprite();

    public virtual void UpdateSprite()
    {
        foreach (var (place, picture) in m_MyKey.Index())
            m_MaskImage[place].Picture = m_MaskSprite[picture];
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
}
