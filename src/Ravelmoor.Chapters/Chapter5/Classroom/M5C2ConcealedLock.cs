using Q_SDK;

namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// A seven by seven grid with a count for every row and column of the cells still to be marked. Both sides' counts
/// are orders of the same seven numbers, so their sums agree and some marking always meets them all.
/// </summary>
public sealed class M5C2ConcealedLock : LockBase
{
    const int Marked = 1;

    /// <summary>The state of each cell, row by row. The template starts them all at 0.</summary>
    public int[] m_MyKey = [];
    public Image[] m_RowImage = [];
    public Image[] m_ListImage = [];
    public Picture[] m_CircleSprite = [];
    public int m_Row = 7;

    [NotAuthored]
    public int[] m_InitKey = [];

    /// <summary>What each column still needs.</summary>
    [NotAuthored]
    public int[] m_RowNumber = [];

    /// <summary>What each row still needs.</summary>
    [NotAuthored]
    public int[] m_ListNumber = [];

    [NotAuthored]
    public int[] m_InitRowNumber = [];

    [NotAuthored]
    public int[] m_InitListNumber = [];

    /// <summary>What each column (or, with <paramref name="byRow"/>, each row) still needs.</summary>
    public static int[] Remaining(int[] cells, int[] targets, int width, bool byRow) =>
        [
            .. targets.Select(
                (target, line) =>
                    target
                    - cells
                        .Where((state, cell) => state == Marked && (byRow ? cell / width : cell % width) == line)
                        .Count()
            ),
        ];

    public override void CloseInit()
    {
        DrawTargets();
        InitNumber();
        base.CloseInit();
    }

    /// <summary>Entered again solved, the board shows a pegging that meets a fresh draw of counts, all of them met.</summary>
    public override void OpenInit()
    {
        DrawTargets();
        ShowAnswer();
        base.OpenInit();
    }

    void DrawTargets()
    {
        m_InitKey = [.. m_MyKey];
        List<int> values = [];
        CrateNumber(values);
        m_InitRowNumber = Tools.RandomSort(values.ToArray());
        m_InitListNumber = Tools.RandomSort(Tools.RandomSort(values.ToArray()));
        m_RowNumber = [.. m_InitRowNumber];
        m_ListNumber = [.. m_InitListNumber];
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey[index] = (m_MyKey[index] + 1) % m_CircleSprite.Length;
        SetCircleSprite(m_Triggers[index], m_MyKey[index]);
        UpdateText();
        if (m_RowNumber.All(count => count == 0) && m_ListNumber.All(count => count == 0))
        {
            m_IsSkip = false;
            LockOpen();
        }
    }

    public void UpdateText()
    {
        m_RowNumber = Remaining(m_MyKey, m_InitRowNumber, m_Row, byRow: false);
        m_ListNumber = Remaining(m_MyKey, m_InitListNumber, m_Row, byRow: true);
        ShowCounters();
    }

    public void SetText(Image image, int number)
    {
        if (image.Node.FindChild("Text")?.Find<Label>() is not { } text)
            return;
        text.Text = number < 0 ? "" : $"{number}";
        image
            .Node.FindChild("circle")
            ?.Find<Image>()
            ?.Color = number switch
            {
                0 => new Color(0.2f, 0.75f, 0.3f),
                < 0 => new Color(0.85f, 0.2f, 0.15f),
                _ => Color.White,
            };
    }

    public void SetCircleSprite(Image image, int number) =>
        image.Node.FindChild("circle")?.Find<Image>()?.Picture = m_CircleSprite[number];

    public void InitNumber()
    {
        ShowCounters();
        foreach (var cell in m_Triggers)
            SetCircleSprite(cell, 0);
    }

    public void InitSprite()
    {
        m_MyKey = [.. m_InitKey];
        m_RowNumber = [.. m_InitRowNumber];
        m_ListNumber = [.. m_InitListNumber];
    }

    public override void LockReset()
    {
        base.LockReset();
        InitSprite();
        InitNumber();
    }

    /// <summary>
    /// Raises a column's target. Bound to nothing: one raised target is no longer matched by the rows' sum, and the
    /// board could not be solved.
    /// </summary>
    public void OnClickRow(int index)
    {
        m_InitRowNumber[index] = (m_InitRowNumber[index] + 1) % m_Row;
        LockReset();
    }

    /// <summary>Raises a row's target. Bound to nothing, for the reason given at <see cref="OnClickRow"/>.</summary>
    public void OnClickList(int index)
    {
        m_InitListNumber[index] = (m_InitListNumber[index] + 1) % m_Row;
        LockReset();
    }

    public static void CrateNumber(List<int> list)
    {
        list.Clear();
        list.AddRange([1, 2, 3, 4, 5, 6, 3]);
    }

    public int CreateNum(int number) => World.Random.Next(1, number);

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            ShowAnswer();
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        int[] targets = [];
        yield return Expect.That(m_Row == 7, "the seven counts of a side make a board seven wide");
        yield return Expect.Count(m_MyKey, m_Row * m_Row);
        yield return Expect.Count(m_Triggers, m_Row * m_Row);
        yield return Expect.Count(m_RowImage, m_Row);
        yield return Expect.Count(m_ListImage, m_Row);
        yield return Expect.InRows([.. m_Triggers.Select(cell => cell.Node)], m_Row);
        yield return Expect.That(m_CircleSprite.Length >= 2, "a cell needs a state that is marked");
        // Every cell is shown in its first state at the start, so that is where each must be.
        yield return Expect.That(m_MyKey.All(state => state == 0), "the cells must start unmarked");
    }

    void ShowCounters()
    {
        foreach (var (counter, count) in m_RowImage.Zip(m_RowNumber).Concat(m_ListImage.Zip(m_ListNumber)))
            SetText(counter, count);
    }

    /// <summary>A marking that meets every count, for a skip: each row's marks go to the columns that need most.</summary>
    void ShowAnswer()
    {
        var cells = Solve(m_InitRowNumber, m_InitListNumber, m_Row);
        for (int cell = 0; cell < cells.Length; cell++)
        {
            m_MyKey[cell] = cells[cell];
            SetCircleSprite(m_Triggers[cell], cells[cell]);
        }
        UpdateText();
    }

    /// <summary>
    /// Marks that meet the counts, filling row by row the columns with most still to go. With equal sums that always
    /// succeeds: the greedy choice is the usual construction for such a table of noughts and ones.
    /// </summary>
    public static int[] Solve(int[] columns, int[] rows, int width)
    {
        var cells = new int[width * rows.Length];
        int[] needed = [.. columns];
        foreach (var (row, count) in rows.Index())
        foreach (int column in Enumerable.Range(0, width).OrderByDescending(column => needed[column]).Take(count))
        {
            cells[row * width + column] = Marked;
            needed[column]--;
        }
        return cells;
    }
}
