/*
 * Runs a puzzle in which two taps swap two rows or two columns, and a button slides the boards
 * together to be judged. m_MyKey holds the state that the rules read, and InitGem carries it over
 * to the pictures. Btn_TriggerClick chooses a line or hands a second one to ChangeAction, which
 * changes m_MyKey at once while FlyCopy shows the move; FinishSwap redraws when it is over.
 * OnClickMove leads to Judge, which opens the lock or sends the boards back. CloseInit must come
 * before a reset or a judgement, as it saves the starting gems and board positions.
 */
namespace Ravelmoor.Chapters.Chapter2;

/// <summary>
/// Two boards of gems. On the left one whole rows swap, on the right one whole columns; laid on each other, the boards
/// must leave no place without a gem. Cells 0 to 15 are the left board and 16 to 31 the right, row by row.
/// </summary>
public sealed class M2PVZRDoorLock : LockBase
{
    const int Rows = 0;
    const int Columns = 1;
    const int None = -1;
    const float SwapSeconds = 0.5f;
    const float SlideSeconds = 1;
    const float LookSeconds = 2;

    /// <summary>
    /// A 1 marks a gem. Swap changes this array in place, so anything that must keep an earlier
    /// state needs a copy.
    /// </summary>
    public int[] m_MyKey = [];
    public Image[] m_GemImage = [];
    public int m_MaxCount = 16;
    public int m_Row = 4;

    /// <summary>The highlight of a chosen row, and of a chosen column.</summary>
    public Image[] m_ChooseImage = [];
    public int m_ChooseIndex = None;
    public int m_ChooseType = None;

    /// <summary>Where the moving copies of a swap are made, for rows and for columns.</summary>
    public Image[] m_MoveImage = [];

    /// <summary>The left board, the right board, and the point where they meet.</summary>
    public Node[] m_bgMoveTrans = [];

    public int[] m_InitKey { get; private set; } = [];
    public Vector2[] m_bgMovePoint { get; private set; } = [];

    /// <summary>The cells of a row of the left board or of a column of the right one, ascending.</summary>
    public static int[] Line(int type, int line, int row, int count) =>
        type switch
        {
            Rows => [.. Enumerable.Range(0, count).Where(cell => cell / row == line)],
            Columns => [.. Enumerable.Range(count, count).Where(cell => cell % row == line)],
            _ => [],
        };

    /// <summary>Whether every place holds a gem on one board or the other.</summary>
    public static bool IsCovered(int[] gems, int count) =>
        Enumerable.Range(0, count).All(place => gems[place + count] != -gems[place]);

    /// <summary>
    /// Cells are paired by their place in the two lists, so both must run in the same order for a
    /// gem to keep its column in a row swap, or its row in a column swap.
    /// </summary>
    public static void Swap(int[] gems, int[] a, int[] b)
    {
        foreach (var (from, to) in a.Zip(b))
            (gems[from], gems[to]) = (gems[to], gems[from]);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_InitKey = [.. m_MyKey];
        m_bgMovePoint = [.. m_bgMoveTrans.Select(board => board.AnchoredPosition)];
        InitGem();
    }

    public void InitGem()
    {
        foreach (var (cell, gem) in m_GemImage.Index())
        {
            if (m_MyKey[cell] == 1)
                gem.Visiable();
            else
                gem.InVisiable();
        }
        // FlyCopy hides the cells that it copies, so each redraw has to bring them back.
        ActiveObject(m_Triggers.Select(trigger => trigger.Node), true);
    }

    public override void Btn_TriggerClick(int index)
    {
        World.Log.Info("Btn_TriggerClick index" + index);
        base.Btn_TriggerClick(index);
        // A second tap on the same board drops the choice if it falls on the same line and swaps
        // if it falls on another. A tap on the other board moves the choice there.
        if (m_ChooseIndex != None)
        {
            int type = index >= m_MaxCount ? Columns : Rows;
            if (type == m_ChooseType)
            {
                int line = LineOf(index);
                if (line == m_ChooseIndex)
                    InitChoose();
                else
                    ChangeAction(line);
                return;
            }
            InitChoose();
        }
        SetChoose(index);
    }

    public void SetChoose(int index)
    {
        var cell = m_Triggers[index].Node.AnchoredPosition;
        m_ChooseType = index >= m_MaxCount ? Columns : Rows;
        m_ChooseIndex = LineOf(index);
        var highlight = m_ChooseImage[m_ChooseType];
        highlight.Node.AnchoredPosition = m_ChooseType == Rows ? new Vector2(-3, cell.Y) : new Vector2(cell.X, 3);
        highlight.Node.CompleteTweens();
        highlight.Show();
    }

    public void InitChoose()
    {
        // None is -1 and cannot index m_ChooseImage, so with nothing chosen there is no highlight
        // to hide.
        if (m_ChooseType != None)
        {
            m_ChooseImage[m_ChooseType].Node.CompleteTweens();
            m_ChooseImage[m_ChooseType].Hide(0);
        }
        m_ChooseIndex = m_ChooseType = None;
    }

    public int[] GetGemIndex(int line) => Line(m_ChooseType, line, m_Row, m_MaxCount);

    public void ChangeAction(int line)
    {
        World.Log.Info("ChangeAction " + m_ChooseIndex + "index" + line);
        int[] from = GetGemIndex(m_ChooseIndex);
        int[] to = GetGemIndex(line);
        // The state changes before the pictures do: the gems stay as they were until FinishSwap
        // calls InitGem.
        Swap(m_MyKey, from, to);
        CanTouch = false;
        var container = m_MoveImage[m_ChooseType].Node;
        foreach (var (a, b) in from.Zip(to).Concat(to.Zip(from)))
            FlyCopy(container, a, b);
        InitChoose();
        DelayStart(SwapSeconds, () => FinishSwap(container));
    }

    public void OnClickMove()
    {
        PlayEffect("Move");
        CanTouch = false;
        var meeting = m_bgMoveTrans[2].AnchoredPosition;
        m_bgMoveTrans[0].TweenAnchoredPosition(meeting, SlideSeconds);
        m_bgMoveTrans[1].TweenAnchoredPosition(meeting, SlideSeconds);
        // The slide takes one second and this wait two, which leaves a second to look at the laid
        // boards.
        DelayStart(LookSeconds, Judge);
    }

    /// <summary>
    /// With 1 for a gem and 0 for none, a place fails only where both boards hold 0, since 0 equals
    /// -0; 1 against 0 passes, and so does 1 against 1.
    /// </summary>
    public bool IsComplete() => IsCovered(m_MyKey, m_MaxCount);

    public override void LockReset()
    {
        base.LockReset();
        // A fresh copy again, or the next swap would change the saved start as well.
        m_MyKey = [.. m_InitKey];
        InitGem();
        InitChoose();
    }

    protected override IEnumerable<string?> Check()
    {
        // The lengths are tested first because CanBeCovered indexes both boards by them.
        if (
            m_MyKey.Length != 2 * m_MaxCount
            || m_GemImage.Length != m_MyKey.Length
            || m_Triggers.Length != m_MyKey.Length
        )
            yield return "both boards need a value, a gem and a cell for every place";
        else if (m_bgMoveTrans.Length != 3 || m_ChooseImage.Length != 2 || m_MoveImage.Length != 2)
            yield return "the lock needs its two boards, their meeting point, two highlights and two containers";
        else if (!CanBeCovered())
            yield return "no swaps of rows and columns leave every place with a gem";
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            var meeting = m_bgMoveTrans[2].AnchoredPosition;
            m_bgMoveTrans[0].AnchoredPosition = m_bgMoveTrans[1].AnchoredPosition = meeting;
            // A full left board covers each place whatever the right one holds.
            Array.Fill(m_MyKey, 1, 0, m_MaxCount);
            InitGem();
        }
        base.OnLockOpen();
    }

    /// <summary>
    /// With 4 cells a row, cell 6 is in row 1 (6 / 4) and cell 22 in column 2 (22 % 4). The right
    /// board's offset need not be subtracted while m_MaxCount is a multiple of m_Row.
    /// </summary>
    int LineOf(int cell) => cell >= m_MaxCount ? cell % m_Row : cell / m_Row;

    void FlyCopy(Node container, int from, int to)
    {
        var cell = m_Triggers[from].Node;
        var copy = cell.Clone(container);
        (copy.Scale, copy.Rotation) = (Vector2.One, Vector3.Zero);
        // The copy has a new parent, so its world position is set to make it start over its own
        // cell.
        copy.WorldPosition = cell.WorldPosition;
        foreach (var graphic in copy.FindAll<Graphic>())
            graphic.TakesHits = false;
        cell.SetActive(false);
        copy.TweenWorldPosition(m_Triggers[to].Node.WorldPosition, SwapSeconds);
    }

    void FinishSwap(Node container)
    {
        CanTouch = true;
        container.RemoveAllChild();
        InitGem();
    }

    void Judge()
    {
        if (IsComplete())
        {
            CanTouch = true;
            // OnLockOpen would replace the player's left board with a full one if this were still
            // true.
            m_IsSkip = false;
            LockOpen();
            return;
        }
        PlayEffect("Move");
        // The first two entries are the boards; the third is the meeting point, which stays put.
        foreach (var (board, start) in m_bgMoveTrans.Take(2).Zip(m_bgMovePoint))
            board.TweenAnchoredPosition(start, SlideSeconds).Then(() => CanTouch = true);
    }

    // Rows of one board and columns of the other move independently, so it is enough to try every order of each.
    bool CanBeCovered()
    {
        // Four lines have 24 orders, so at most 576 pairs are tried.
        var orders = Orders(m_Row).ToList();
        foreach (var rows in orders)
        foreach (var columns in orders)
        {
            // rows[r] is the left row laid at row r, and columns[c] the right column laid at
            // column c. Each order has m_Row entries, so a board may have no more rows than that.
            bool covered = Enumerable
                .Range(0, m_MaxCount)
                .All(place =>
                    m_MyKey[rows[place / m_Row] * m_Row + place % m_Row] == 1
                    || m_MyKey[m_MaxCount + place / m_Row * m_Row + columns[place % m_Row]] == 1
                );
            if (covered)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Builds each order by putting the highest number into each gap of the shorter orders: from
    /// [0] come [1, 0] and [0, 1]. The single empty order for 0 gives the recursion something to
    /// extend.
    /// </summary>
    static IEnumerable<int[]> Orders(int count) =>
        count == 0
            ?
            [
                [],
            ]
            : Orders(count - 1)
                .SelectMany(order =>
                    Enumerable
                        .Range(0, count)
                        .Select(at => order.Take(at).Append(count - 1).Concat(order.Skip(at)).ToArray())
                );
}
