using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>Masks on a box, put into the order a clue shows by swapping two at a time. The clue is drawn at every load.</summary>
public sealed class M7GFBoxLock : LockBase
{
    public Picture[] m_MaskSprite = [];
    public Image[] m_MaskImage = [];
    public Picture[] m_TipsSprite = [];
    public Image[] m_TipsImage = [];
    public Image[] m_MainTipsImage = [];

    [NotAuthored]
    public int[] m_Key = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];

    [NotAuthored]
    public int m_ChooseIndex = SwapChoice.None;

    /// <summary>The draw follows the set-up, so a solved box shows its masks in their first order.</summary>
    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        int[] first = [.. Enumerable.Range(0, m_MaskSprite.Length)];
        m_MyKey = [.. first];
        do m_Key = Tools.RandomSort(first);
        while (m_Key.SequenceEqual(m_MyKey));
        m_InitKey = [.. m_MyKey];
        UpdateSprite();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        // The box greys the button that was tapped, not the mask.
        int first = SwapChoice.Tap(ref m_ChooseIndex, index, m_Triggers);
        if (first == SwapChoice.None)
            return;
        m_MyKey = Boards.Swapped(m_MyKey, first, index);
        UpdateSprite();
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public void UpdateSprite()
    {
        foreach (var (place, mask) in m_MyKey.Index())
            m_MaskImage[place].Picture = m_MaskSprite[mask];
        foreach (var clues in (Image[][])[m_TipsImage, m_MainTipsImage])
        foreach (var (clue, mask) in clues.Zip(m_Key))
            clue.Picture = m_TipsSprite[mask];
    }

    public void UseDessert() => UpdateSprite();

    public override void LockReset()
    {
        base.LockReset();
        if (m_ChooseIndex >= 0)
            m_Triggers[m_ChooseIndex].Color = Color.White;
        m_ChooseIndex = SwapChoice.None;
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
        // Else no clue could differ from the start.
        yield return Expect.That(m_MaskSprite.Length >= 2, "the box needs two masks or more");
        yield return Expect.Count(m_MaskImage, m_MaskSprite.Length);
        yield return Expect.Count(m_Triggers, m_MaskSprite.Length);
        yield return Expect.Count(m_TipsSprite, m_MaskSprite.Length);
        yield return Expect.Count(m_TipsImage, m_MaskSprite.Length);
    }
}
