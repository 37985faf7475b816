namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// An ice cube on a grid, sent sliding by a swipe until something stops it, with a red trail behind it that it cannot
/// cross. Arrows turn it, a refresh cell wipes the trail, and the end cell opens the lock. A swipe back the way the last
/// slide went takes that slide back. The cube stays still until two items have been used on the ice.
/// </summary>
public sealed class M4BigIceCubeLock : LockBase, IDragHandler
{
    /// <summary>Where the cube stands at the start, as the refresh and the reset know it.</summary>
    public const int StartCell = 51;

    const float StepSeconds = 0.05f;
    const float Swipe = 5;

    public enum CubeType
    {
        CubeTypeNull,
        CubeTypeRed,
        CubeTypeObstacle,
        CubeTypeLeft,
        CubeTypeRight,
        CubeTypeRefresh,
        CubeTypeEnd,
    }

    /// <summary>The cells, row by row from the top left: the layout, then the board as it stands.</summary>
    public int[] m_Key = [];

    /// <summary>Cells per row.</summary>
    public int m_Row;

    /// <summary>Rows.</summary>
    public int m_Column;

    [NotAuthored]
    public int[] ResetKey = [];

    [NotAuthored]
    public int m_BeforeSelect = -1;

    /// <summary>Kept for the templates; nothing reads it.</summary>
    [NotAuthored]
    public bool IsKeyDown;

    public Node m_Parent = null!;

    /// <summary>One piece of trail, pointing right.</summary>
    public Node m_LineObject = null!;

    [NotAuthored]
    public int InitPointRed;

    [NotAuthored]
    public int InitPointEnd;

    /// <summary>The trail, each piece named for the cell it leads into.</summary>
    [NotAuthored]
    public List<Node> m_LineRed = [];

    /// <summary>Kept for the templates; nothing reads these.</summary>
    public List<int> m_LineRedKey = [];
    public Node? m_BlockParent;
    public List<Image> m_BlockOrange = [];
    public Node? m_HeadBlockTrans;

    /// <summary>The cube.</summary>
    public Node m_BlockImage = null!;

    [NotAuthored]
    public List<M4BigIceCubeInfo> m_Cubelist = [];

    /// <summary>The looks of the cells, by type − 1; the arrows, the refresh and the end show theirs.</summary>
    public Picture[] m_CubeSprite = [];

    [NotAuthored]
    public M4BigIceCubeInfo? m_M4BigIceCubeInfo;

    [NotAuthored]
    public bool m_IsChangeDirection;

    [NotAuthored]
    public int m_ChangeDirectionCube;

    /// <summary>A hint shown until both items are used.</summary>
    public Image? m_showTips;

    /// <summary>The cube's cell.</summary>
    [NotAuthored]
    public int m_ColorIndex = 1;

    [NotAuthored]
    public Node? CloneObj;

    [NotAuthored]
    public Image? CloneImage;

    [NotAuthored]
    public bool IsTouchBegin;

    [NotAuthored]
    public bool m_IsMove;

    /// <summary>Whether the cube may enter a cell: free ice and the special cells, not trail or obstacle.</summary>
    public static bool IsPassable(int type) => type is 0 or >= 3 and <= 6;

    /// <summary>The way after passing a cell: arrows turn it to their side.</summary>
    public static int WayAfter(int type, int way) =>
        type switch
        {
            3 => 2,
            4 => 3,
            _ => way,
        };

    public static int Opposite(int way) => way ^ 1;

    /// <summary>
    /// A whole slide on a board as it stands, as the player sees it play out: the cells entered, and whether it reached the
    /// end. The board is left as the slide leaves it.
    /// </summary>
    public static (List<int> Cells, bool Ends) Slide(int[] board, int[] layout, int cell, int way, int width)
    {
        List<int> cells = [];
        int height = board.Length / width;
        while (GridStep.Toward(cell, way, width, height) is int next && next >= 0 && IsPassable(board[next]))
        {
            cell = next;
            cells.Add(cell);
            int type = board[cell];
            if (type == 6)
                return (cells, true);
            if (type == 5)
            {
                Array.Copy(layout, board, board.Length);
                board[StartCell] = 0;
            }
            way = WayAfter(type, way);
            board[cell] = 1;
        }
        return (cells, false);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        ShowCells(m_Key);
        m_BlockImage.AnchoredPosition = CellPlace(Array.IndexOf(m_Key, 6));
        m_showTips?.Node.SetActive(false);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        ResetKey = [.. m_Key];
        ShowCells(m_Key);
        m_BlockImage.AnchoredPosition = CellPlace(InitPointRed);
        m_ColorIndex = m_BeforeSelect = InitPointRed;
        SetShowTips();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            m_BlockImage.AnchoredPosition = CellPlace(InitPointEnd);
        base.OnLockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        // A slide or undo cut short leaves nothing to wait for.
        m_IsMove = false;
        m_IsChangeDirection = false;
        m_ChangeDirectionCube = 0;
        ResetKey[StartCell] = 1;
        m_Key = [.. ResetKey];
        ShowCells(m_Key);
        m_BlockImage.AnchoredPosition = CellPlace(InitPointRed);
        m_ColorIndex = m_BeforeSelect = InitPointRed;
        foreach (var piece in m_LineRed)
            piece.Destroy();
        m_LineRed.Clear();
        m_Cubelist.Clear();
    }

    public bool IsMoveLock() => DataMgr.IsDo("UseRVL_4XW_Slider") && DataMgr.IsDo("UseRVL_4XW_CircularArrow");

    public void SetShowTips()
    {
        if (IsMoveLock())
            m_showTips?.Node.SetActive(false);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (IsMoveLock() && !m_Value)
            IsTouchBegin = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (m_IsMove || !IsTouchBegin)
            return;
        var delta = eventData.Delta;
        int way =
            delta.X >= Swipe ? 3
            : delta.X <= -Swipe ? 2
            : delta.Y >= Swipe ? 0
            : delta.Y <= -Swipe ? 1
            : -1;
        if (way < 0)
            return;
        // One swipe is one slide: a finger still moving once the cube has stopped must not send it off again.
        IsTouchBegin = false;
        m_IsMove = true;
        StartMove(way);
    }

    public void OnEndDrag(PointerEventData eventData) => IsTouchBegin = false;

    public void OnClickButton(int index)
    {
        if (IsSolved || m_IsMove)
            return;
        m_IsMove = true;
        StartMove(index);
    }

    public void AutonMove(int index)
    {
        int next = GridStep.Toward(m_ColorIndex, index, m_Row, m_Column);
        if (next < 0 || next >= m_Key.Length)
            AddM4BigIceCubeInfo(index);
        else
            EnterPoint(next, index);
    }

    public void EnterPoint(int moveindex, int direction)
    {
        if (!IsPassable(m_Key[moveindex]))
        {
            AddM4BigIceCubeInfo(direction);
            return;
        }
        if (m_IsChangeDirection)
            m_ChangeDirectionCube++;
        PlayEffect("Bo");
        Own(m_BlockImage.TweenAnchoredPosition(CellPlace(moveindex), StepSeconds))
            .Then(() =>
            {
                var slide = m_M4BigIceCubeInfo!;
                if (slide.m_ListIndex.Count == 0)
                    slide.m_ListIndex.Add(m_ColorIndex);
                m_ColorIndex = moveindex;
                CloneLine(moveindex);
                m_BeforeSelect = moveindex;
                slide.m_ListIndex.Add(moveindex);
                int type = m_Key[moveindex];
                if (type is 3 or 4)
                {
                    direction = WayAfter(type, direction);
                    m_IsChangeDirection = true;
                    m_ChangeDirectionCube = 0;
                }
                else if (type == 5)
                    ClearLine();
                else if (type == 6)
                {
                    m_IsSkip = false;
                    LockOpen();
                    return;
                }
                m_Key[moveindex] = 1;
                AutonMove(direction);
            });
    }

    public void AddM4BigIceCubeInfo(int direction)
    {
        var slide = m_M4BigIceCubeInfo;
        if (slide is { m_ListIndex.Count: > 0 })
        {
            if (m_IsChangeDirection && m_ChangeDirectionCube > 0)
                slide.m_Direction = direction;
            m_Cubelist.Add(slide);
        }
        m_IsChangeDirection = false;
        m_ChangeDirectionCube = 0;
        m_IsMove = false;
    }

    public bool IsRetrogress(int index) => m_Cubelist.Count > 0 && index == Opposite(m_Cubelist[^1].m_Direction);

    public void RetrogressPoint()
    {
        if (m_Cubelist.Count == 0)
        {
            m_IsMove = false;
            return;
        }
        var cells = m_Cubelist[^1].m_ListIndex;
        if (cells.Count > 1)
        {
            PlayEffect("Bo");
            int last = cells[^1];
            Own(m_BlockImage.TweenAnchoredPosition(CellPlace(last), StepSeconds))
                .Then(() =>
                {
                    var piece = m_LineRed.Find(line =>
                        line.Name == last.ToString(System.Globalization.CultureInfo.InvariantCulture)
                    );
                    if (piece == null)
                    {
                        // Without the piece that led here the undo cannot go on, but the cube may move again.
                        m_IsMove = false;
                        return;
                    }
                    m_ColorIndex = m_BeforeSelect = last;
                    m_Key[last] = ResetKey[last];
                    piece.Destroy();
                    m_LineRed.Remove(piece);
                    cells.RemoveAt(cells.Count - 1);
                    RetrogressPoint();
                });
            return;
        }
        int first = cells[0];
        Own(m_BlockImage.TweenAnchoredPosition(CellPlace(first), StepSeconds))
            .Then(() =>
            {
                m_IsMove = false;
                m_ColorIndex = m_BeforeSelect = first;
                m_Cubelist.RemoveAt(m_Cubelist.Count - 1);
            });
    }

    public void ClearLine()
    {
        m_Key = [.. ResetKey];
        m_Key[StartCell] = ResetKey[StartCell] = 0;
        m_M4BigIceCubeInfo!.m_ListIndex = [m_ColorIndex];
        foreach (var piece in m_LineRed)
            piece.Destroy();
        m_LineRed.Clear();
        m_Cubelist.Clear();
    }

    public void CloneLine(int Item_Index)
    {
        var piece = m_LineObject.Clone(m_Parent);
        piece.Scale = Vector2.One;
        piece.AnchoredPosition = CellPlace(m_BeforeSelect);
        piece.Name = Item_Index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_LineRed.Add(piece);
        if (LineStep.Angle(m_BeforeSelect, Item_Index, m_Row) is float angle)
            piece.Angle = angle;
        piece.SetActive(true);
        (CloneObj, CloneImage) = (piece, piece.Find<Image>());
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Key, m_Row * m_Column);
        yield return Expect.Count(m_Triggers, m_Row * m_Column);
        yield return Expect.Count(m_CubeSprite, 6);
        yield return Expect.Below(m_Key, 7);
        yield return Expect.InRows([.. m_Triggers.Select(cell => cell.Node)], m_Row);
        yield return Expect.That(
            m_Key.Length > StartCell && m_Key[StartCell] == 1 && m_Key.Count(type => type == 1) == 1,
            "the cube starts on cell 51 and nowhere else"
        );
        yield return Expect.That(m_Key.Count(type => type == 6) == 1, "there must be one end cell");
        yield return Expect.Solvable(
            BoardSearch.Solve(
                (Board: m_Key, Cell: StartCell, Won: false),
                board =>
                    Enumerable
                        .Range(0, 4)
                        .Select(way =>
                        {
                            int[] after = [.. board.Board];
                            var (cells, ends) = Slide(after, m_Key, board.Cell, way, m_Row);
                            return (way, (after, cells.Count > 0 ? cells[^1] : board.Cell, ends));
                        }),
                board => board.Won,
                board => string.Join(',', board.Board) + "@" + board.Cell
            )
        );
    }

    void StartMove(int way)
    {
        m_M4BigIceCubeInfo = new M4BigIceCubeInfo { m_Direction = way };
        if (IsRetrogress(way))
            RetrogressPoint();
        else
            AutonMove(way);
    }

    Vector2 CellPlace(int cell) => m_Triggers[cell].Node.AnchoredPosition;

    void ShowCells(int[] layout)
    {
        foreach (var (cell, type) in layout.Index())
        {
            if (type == 1)
                InitPointRed = cell;
            var image = m_Triggers[cell];
            if (type == 2)
                image.Alpha = 0;
            else if (type > 2)
            {
                image.Picture = m_CubeSprite[type - 1];
                image.Alpha = 1;
            }
            if (type == 6)
                InitPointEnd = cell;
        }
    }
}
