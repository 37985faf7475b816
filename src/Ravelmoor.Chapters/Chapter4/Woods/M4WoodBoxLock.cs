namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// Wooden boxes five to a row, each on side 0 or 1. A press dragged from one box to another spans a rectangle, and on
/// release every box in it turns over, if it is two rows and two columns or more. No box on side 1 opens the lock.
/// </summary>
public sealed class M4WoodBoxLock : LockBase
{
    const float HalfTurnSeconds = 0.3f;
    const float FadeSeconds = 1;

    /// <summary>Kept for the templates; nothing reads it.</summary>
    public Node[] m_moveTrans = [];
    public M4WoodBoxItem[] m_LockItem = [];
    public int[] m_InitKey = [];
    public Picture[] m_LockSprite = [];
    public Image[] m_ChooseImage = [];

    /// <summary>The box where the press began, or -1.</summary>
    [NotAuthored]
    public int m_ChooseIndex = -1;

    [NotAuthored]
    public int m_ChooseIndex2 = -1;

    /// <summary>Boxes per row.</summary>
    public int Row = 5;

    [NotAuthored]
    public int m_ChooseRow;

    [NotAuthored]
    public int m_ChooseList;

    [NotAuthored]
    public int[] m_ChooseLock = [];

    /// <summary>A try-out mode in which a box entered turns alone, and stays so as the start.</summary>
    [NotAuthored]
    public bool m_IsTest;

    /// <summary>The boxes of the rectangle from one box to another, row by row from the first one's corner.</summary>
    public static int[] Rectangle(int anchor, int other, int width)
    {
        int rows = anchor / width - other / width;
        int columns = anchor % width - other % width;
        return [.. from row in Span(rows) from column in Span(columns) select anchor - row * width - column];

        static IEnumerable<int> Span(int difference) =>
            Enumerable.Range(0, Math.Abs(difference) + 1).Select(step => Math.Sign(difference) * step);
    }

    /// <summary>Whether some rectangles of two by two or more, turned over, bring every box to side 0.</summary>
    public static bool CanClear(int[] sides, int width)
    {
        int rows = sides.Length / width;
        List<ulong> basis = [];
        for (int top = 0; top < rows; top++)
        for (int left = 0; left < width; left++)
        for (int bottom = top + 1; bottom < rows; bottom++)
        for (int right = left + 1; right < width; right++)
            Reduce(Mask(Rectangle(top * width + left, bottom * width + right, width)), basis, add: true);
        return Reduce(Mask([.. Enumerable.Range(0, sides.Length).Where(box => sides[box] == 1)]), basis, add: false)
            == 0;

        static ulong Mask(IEnumerable<int> boxes) => boxes.Aggregate(0UL, (mask, box) => mask | 1UL << box);
    }

    /// <summary>What is left of a set of boxes once the sets found so far are taken out of it.</summary>
    static ulong Reduce(ulong mask, List<ulong> basis, bool add)
    {
        foreach (ulong known in basis)
            mask = Math.Min(mask, mask ^ known);
        if (add && mask != 0)
        {
            basis.Add(mask);
            basis.Sort((a, b) => b.CompareTo(a));
        }
        return mask;
    }

    public override void Open() => base.Open();

    public override void OpenInit()
    {
        foreach (var (index, box) in m_LockItem.Index())
            box.Init(index, 0, this, m_LockSprite);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        foreach (var (index, box) in m_LockItem.Index())
            box.Init(index, m_InitKey[index], this, m_LockSprite);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index) { }

    public void OnPointerDown(int index)
    {
        if (m_ChooseIndex == -1)
            m_ChooseIndex = index;
    }

    public void OnPointerEnter(int index)
    {
        if (m_IsTest)
        {
            m_InitKey[index] = (m_InitKey[index] + 1) % 2;
            m_LockItem[index].SetSprite(m_InitKey[index], m_LockSprite);
            return;
        }
        if (m_ChooseIndex == -1 || index == m_ChooseIndex || index == m_ChooseIndex2)
            return;
        HideChoose();
        m_ChooseIndex2 = index;
        m_ChooseLock = GetChooseIndex(index);
        foreach (int box in m_ChooseLock)
            m_ChooseImage[box].Show(FadeSeconds);
    }

    public void OnPointerUp()
    {
        if (m_ChooseIndex2 != -1 && Math.Abs(m_ChooseRow) >= 1 && Math.Abs(m_ChooseList) >= 1)
            TurnOver(m_ChooseLock);
        m_ChooseIndex = m_ChooseIndex2 = -1;
        HideChoose();
    }

    public int[] GetChooseIndex(int index)
    {
        m_ChooseList = m_ChooseIndex / Row - index / Row;
        m_ChooseRow = m_ChooseIndex % Row - index % Row;
        return Rectangle(m_ChooseIndex, index, Row);
    }

    public void HideChoose()
    {
        foreach (var highlight in m_ChooseImage)
            highlight.Hide(FadeSeconds);
    }

    public void IsComplete()
    {
        if (m_LockItem.Any(box => box.m_Key == 1))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var box in m_LockItem)
            {
                box.Node.Scale = box.Node.Scale with { X = 1 };
                box.SetSprite(0, m_LockSprite);
            }
        base.OnLockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_ChooseIndex = m_ChooseIndex2 = -1;
        HideChoose();
        foreach (var (index, box) in m_LockItem.Index())
        {
            box.Node.Scale = box.Node.Scale with { X = 1 };
            box.SetSprite(m_InitKey[index], m_LockSprite);
        }
    }

    public void BtnTest() => m_IsTest = !m_IsTest;

    public void RandomKey() { }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_InitKey, m_LockItem.Length);
        yield return Expect.Count(m_ChooseImage, m_LockItem.Length);
        yield return Expect.Count(m_LockSprite, 2);
        yield return Expect.Below(m_InitKey, 2);
        yield return Expect.That(
            Row >= 2 && m_LockItem.Length % Row == 0 && m_LockItem.Length <= 64,
            "the boxes must fill whole rows, at most 64 of them"
        );
        yield return Expect.InRows([.. m_LockItem.Select(box => box.Node)], Row);
        yield return Expect.That(CanClear(m_InitKey, Row), "no rectangles turn every box to side 0");
    }

    void TurnOver(int[] boxes)
    {
        CanUITouch = false;
        foreach (int index in boxes)
        {
            var box = m_LockItem[index];
            Own(
                    new Sequence()
                        .For(this)
                        .Append(box.Node.TweenScaleX(0, HalfTurnSeconds))
                        .Call(() => box.SetSprite((box.m_Key + 1) % 2, m_LockSprite))
                        .Append(box.Node.TweenScaleX(1, HalfTurnSeconds))
                )
                .Then(() =>
                {
                    CanUITouch = true;
                    IsComplete();
                });
        }
    }
}
