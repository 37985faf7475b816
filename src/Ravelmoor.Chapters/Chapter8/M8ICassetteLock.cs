using Q_SDK;

namespace Ravelmoor.Chapters.Chapter8;

/// <summary>
/// A row of cassette covers to be put in the order that the tip row shows, two at a time: a tap picks one, the next
/// swaps it with another. The order wanted is drawn at every entry.
/// </summary>
public sealed class M8ICassetteLock : LockBase
{
    [NotAuthored]
    public int[] m_Key = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];
    public Picture[] m_MaskSprite = [];
    public Image[] m_MaskImage = [];

    [NotAuthored]
    public int m_ChooseIndex = -1;
    public Image[] m_TipsImage = [];
    public Picture[] m_TipsSprite = [];

    /// <summary>The order after a pick at one place and a tap at another; the same place twice changes nothing.</summary>
    public static int[] Swapped(int[] order, int picked, int index)
    {
        int[] swapped = [.. order];
        (swapped[picked], swapped[index]) = (swapped[index], swapped[picked]);
        return swapped;
    }

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        m_MyKey = [.. Enumerable.Range(0, m_MaskSprite.Length)];
        m_Key = [.. m_MyKey];
        RrandomKey();
        m_InitKey = [.. m_MyKey];
        UpdateSprite();
    }

    /// <summary>
    /// Draws an order that is not the start. With at least two covers one exists, so the draw ends; with two it is
    /// the swapped pair.
    /// </summary>
    public void RrandomKey()
    {
        do m_Key = Tools.RandomSort(m_Key);
        while (m_Key.SequenceEqual(m_MyKey));
    }

    public void UpdateSprite()
    {
        for (int place = 0; place < m_MyKey.Length; place++)
        {
            m_MaskImage[place].Picture = m_MaskSprite[m_MyKey[place]];
            m_TipsImage[place].Picture = m_TipsSprite[m_Key[place]];
        }
    }

    /// <summary>The covers shown again once the dessert has been used on the player; bound in the scene.</summary>
    public void UseDessert() => UpdateSprite();

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_ChooseIndex < 0)
        {
            m_ChooseIndex = index;
            m_MaskImage[index].Color = Color.Grey;
            return;
        }
        m_MyKey = Swapped(m_MyKey, m_ChooseIndex, index);
        m_MaskImage[m_ChooseIndex].Color = Color.White;
        UpdateSprite();
        m_ChooseIndex = -1;
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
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
        yield return Expect.That(m_MaskSprite.Length >= 2, "there must be at least two covers to swap");
        yield return Expect.Count(m_MaskImage, m_MaskSprite.Length);
        yield return Expect.Count(m_Triggers, m_MaskSprite.Length);
        yield return Expect.Count(m_TipsImage, m_MaskSprite.Length);
        yield return Expect.Count(m_TipsSprite, m_MaskSprite.Length);
    }
}
