/*
 * Runs the drag puzzle from three records that must agree: m_Key gives the colour on each cell,
 * the m_Item lists give each path's cells in drawing order, and the m_Line lists give its drawn
 * segments. BuildBoard prepares the cells before any press. KeyDown then picks a colour, KeyEnter
 * passes each neighbouring cell to EnterPoint, which extends, cuts back or crosses a path, and
 * OnUpdate ends the drag on release. Reaching a colour's second end calls Finish, which tests all
 * the colours and opens the lock. Colours are numbered 1 to 6 on cells but 0 to 5 in the Get
 * methods.
 */
namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// Colour lines: six colours each join their two end cells by a path dragged across neighbouring cells. A path that
/// runs into another cuts it there; the lock opens when every colour joins its ends. The board need not be full.
/// </summary>
public sealed class M4LockDragNoCross : LockBase, ILimitButtonLock
{
    const int Colours = 6;

    /// <summary>
    /// The colour whose path lies on each cell, 0 for a free one. FreeCell sets it back to 0.
    /// </summary>
    [NotAuthored]
    public int[] m_Key = [];

    /// <summary>Kept for the templates; nothing reads it.</summary>
    public int[] m_UnlockKey = [];

    /// <summary>The grid's width.</summary>
    public int m_Row;

    /// <summary>The grid's height.</summary>
    public int m_Column;

    /// <summary>The colour of the end on each cell, 0 for the others.</summary>
    [NotAuthored]
    public int[] ResetKey = [];

    /// <summary>
    /// The end markers' pictures, indexed by colour less one.
    /// </summary>
    public Picture[] m_Sprites = [];

    [NotAuthored]
    public M4LimitButton[] m_LimitButton = [];

    /// <summary>The cell the path being drawn has reached, or -1.</summary>
    [NotAuthored]
    public int m_BeforeSelect = -1;

    /// <summary>
    /// True while a drag is under way. KeyEnter ignores cells otherwise, so clearing it is enough
    /// to stop a path growing.
    /// </summary>
    [NotAuthored]
    public bool IsKeyDown;

    public Node m_Parent = null!;

    /// <summary>One segment of line, pointing right from its pivot.</summary>
    public Node m_LineObject = null!;

    /// <summary>Kept for the templates; nothing reads it.</summary>
    public Picture[] m_LineSprites = [];

    /// <summary>
    /// The two end cells of each colour. A path may be started from either one.
    /// </summary>
    public List<int> InitPointRed = [];
    public List<int> InitPointOrange = [];
    public List<int> InitPointGreen = [];
    public List<int> InitPointYellow = [];
    public List<int> InitPointLblue = [];
    public List<int> InitPointGrey = [];

    /// <summary>Per colour, the end its present path was started from.</summary>
    [NotAuthored]
    public int[] DragInitPoint = new int[Colours];

    /// <summary>
    /// The tints of lines, fills and markers, indexed by colour less one. Some methods below have a
    /// parameter of the same name that is a path's cell list instead.
    /// </summary>
    public Color[] m_ItemColor = [];

    /// <summary>
    /// Each colour's path, with the end it was started from at place 0.
    /// </summary>
    [NotAuthored]
    public List<int> m_ItemRed = [];

    [NotAuthored]
    public List<int> m_ItemOrange = [];

    [NotAuthored]
    public List<int> m_ItemGreen = [];

    [NotAuthored]
    public List<int> m_ItemYellow = [];

    [NotAuthored]
    public List<int> m_ItemBlue = [];

    [NotAuthored]
    public List<int> m_ItemGrey = [];

    [NotAuthored]
    public List<Node> m_LineRed = [];

    [NotAuthored]
    public List<Node> m_LineOrange = [];

    [NotAuthored]
    public List<Node> m_LineGreen = [];

    [NotAuthored]
    public List<Node> m_LineYellow = [];

    [NotAuthored]
    public List<Node> m_LineBlue = [];

    [NotAuthored]
    public List<Node> m_LineGrey = [];

    /// <summary>Each colour's answer, from one end to the other. The skip draws these.</summary>
    public List<int> m_LineRedKey = [];
    public List<int> m_LineOrangeKey = [];
    public List<int> m_LineGreenKey = [];
    public List<int> m_LineYellowKey = [];
    public List<int> m_LineBlueKey = [];
    public List<int> m_LineGreyKey = [];

    public Node m_BlockParent = null!;

    /// <summary>The fill block over each cell.</summary>
    [NotAuthored]
    public List<Image> m_BlockOrange = [];
    /// <summary>
    /// The template cloned both for the hidden fills and for the end markers.
    /// </summary>
    public Node m_BlockImage = null!;
    public Node m_HeadBlockTrans = null!;

    /// <summary>The colour being drawn: -1 for none, 0 for a drag begun on a free cell.</summary>
    [NotAuthored]
    public int m_ColorIndex = -1;

    [NotAuthored]
    public Node? CloneObj;

    [NotAuthored]
    public Image? CloneImage;

    /// <summary>
    /// The place GetArrayIndex last found in a path, or -1.
    /// </summary>
    [NotAuthored]
    public int local;

    [NotAuthored]
    public int needDelete;

    /// <summary>Whether each colour's path holds both its ends.</summary>
    public static bool Joins(IReadOnlyList<List<int>> paths, IReadOnlyList<List<int>> ends) =>
        paths.Zip(ends).All(pair => pair.First.Count >= 2 && pair.Second.All(pair.First.Contains));

    /// <summary>The turn of a segment for a step between neighbouring cells, or null for any other step.</summary>
    public override void OpenInit()
    {
        // The answer is drawn on the fill blocks that BuildBoard makes, so the board must come
        // first.
        BuildBoard();
        DrawAnswer();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        // This fills m_LimitButton, which the loop after it reads to give each button its lock.
        BuildBoard();
        foreach (var cell in m_LimitButton)
            cell.Init(this);
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            // The player's half-drawn cords would show through the answer, crossing it where it has none.
            LockReset();
            DrawAnswer();
        }
        base.OnLockOpen();
    }

    public override void LockReset()
    {
        foreach (int colour in Enumerable.Range(1, Colours))
            ClearLine(GetItemType(colour - 1), GetLineType(colour - 1));
    }

    protected override void OnUpdate()
    {
        // The release is looked for here rather than on a cell, so letting go away from the board
        // ends the drag too.
        if (!World.Pointer.WasReleased || !IsKeyDown)
            return;
        IsKeyDown = false;
        m_BeforeSelect = -1;
        m_ColorIndex = -1;
    }

    public void KeyDown(M4LimitButton Item)
    {
        int cell = Item.m_Index;
        // An end cell restarts its colour, even when another path of that colour was begun from
        // the opposite end.
        if (Item.m_BlankType is > 0 and var colour)
        {
            IsStartPoint(Item, GetInitPoint(colour - 1), GetItemType(colour - 1), GetLineType(colour - 1));
            m_ColorIndex = colour;
            return;
        }
        if (m_Key[cell] is > 0 and var held)
        {
            // A press on the middle of a path takes it up again from there: the cells after the
            // pressed one are freed and the drag goes on in the same colour.
            GetArrayIndex(GetItemType(held - 1), cell, GetLineType(held - 1), false);
            m_ColorIndex = held;
        }
        else
            m_ColorIndex = 0;
        IsKeyDown = true;
        m_BeforeSelect = cell;
    }

    public void KeyEnter(M4LimitButton Item)
    {
        // Only a neighbour of the last cell reached counts. If a quick pointer jumps over a cell,
        // the path waits until the pointer enters a neighbour again.
        if (!IsKeyDown || m_BeforeSelect < 0 || !m_LimitButton[m_BeforeSelect].m_AdjacentIndex.Contains(Item.m_Index))
            return;
        PlayEffect("Bo");
        // A drag begun on a free cell has colour 0 and so draws nothing.
        if (m_ColorIndex is >= 1 and <= Colours)
            EnterPoint(
                m_ColorIndex,
                Item,
                GetInitPoint(m_ColorIndex - 1),
                GetItemType(m_ColorIndex - 1),
                GetLineType(m_ColorIndex - 1)
            );
    }

    public void IsStartPoint(
        M4LimitButton m_Limit,
        List<int> m_InitPoint,
        List<int> m_ItemColor,
        List<Node> m_LineColor
    )
    {
        int cell = m_Limit.m_Index;
        int colour = m_Limit.m_BlankType;
        // The old path must go before the cell is added, so that the new one holds this end alone
        // at place 0.
        if (m_InitPoint.Contains(cell))
            ClearLine(m_ItemColor, m_LineColor);
        m_ItemColor.Add(cell);
        m_Key[cell] = colour;
        DragInitPoint[colour - 1] = cell;
        IsKeyDown = true;
        m_BeforeSelect = cell;
    }

    public void EnterPoint(
        int m_Color,
        M4LimitButton m_Limit,
        List<int> m_InitPoint,
        List<int> m_ItemColor,
        List<Node> m_LineColor
    )
    {
        int cell = m_Limit.m_Index;
        // Another colour's end can't be entered, so a crossing can cut a path but never take its
        // end.
        if (m_Limit.m_BlankType != 0 && m_Limit.m_BlankType != m_Color)
            return;
        int held = m_Key[cell];
        if (held == 0)
        {
            Extend(m_Color, cell, m_ItemColor);
            if (m_InitPoint.Contains(cell))
                Finish();
        }
        else if (held == m_Color)
        {
            // Going back over the path's own cells shortens it to the cell entered, which is how a
            // player undoes steps.
            if (m_Limit.m_BlankType == 0 || cell == DragInitPoint[m_Color - 1])
            {
                m_BeforeSelect = cell;
                GetArrayIndex(m_ItemColor, cell, m_LineColor, false);
            }
            else
            {
                // The cell already has this colour, so only the segment is laid and nothing is
                // added to the path.
                CloneLine(m_Color, cell);
                m_BeforeSelect = cell;
                Finish();
            }
        }
        else
        {
            CloneLine(m_Color, cell);
            // The other path is cut before the cell is claimed, because the cut frees this very
            // cell: the other way round, m_Key would end at 0 under the new path. The cell is no
            // end, so there is nothing to finish.
            GetArrayIndex(GetItemType(held - 1), cell, GetLineType(held - 1), true);
            m_Key[cell] = m_Color;
            ShowBlockAlpha(cell, m_Color);
            m_ItemColor.Add(cell);
            m_BeforeSelect = cell;
        }
    }

    public void GetArrayIndex(List<int> ArrayList, int Index, List<Node> m_ItemLine, bool isHave)
    {
        // Place 0 is not searched, so a path's start, like a cell not found, leaves local at -1
        // and no place passes the test below.
        local = -1;
        for (int place = ArrayList.Count - 1; place >= 1; place--)
            if (ArrayList[place] == Index)
            {
                local = place;
                break;
            }
        if (ArrayList.Count < 2)
            return;
        World.Log.Info("删除包含" + Index + " key =" + local);
        // With isHave false the found cell stays in the path; with true it goes to the crossing
        // colour. For the path 7, 8, 9, 14 and cell 8, local is 1: false keeps 7 and 8, true keeps
        // only 7.
        LineStep.CutBack(ArrayList, m_ItemLine, place => isHave ? place < local : place <= local, FreeCell);
    }

    public void ClearLine(List<int> ArrayList, List<Node> m_ItemLine)
    {
        World.Log.Info("ClearLine ==" + ArrayList.Count);
        LineStep.Clear(ArrayList, m_ItemLine, FreeCell);
    }

    /// <summary>
    /// Handed to LineStep as the callback for a cell leaving a path, which keeps m_Key and the
    /// fills in step with the lists.
    /// </summary>
    void FreeCell(int cell)
    {
        m_Key[cell] = 0;
        HideBlockAlpha(cell);
    }

    public void CloneLine(int m_Color, int Item_Index)
    {
        // The segment starts at m_BeforeSelect, so callers must move that on only after this call.
        var start = m_Triggers[m_BeforeSelect].Node;
        var colour = m_ItemColor[Math.Clamp(m_Color, 1, Colours) - 1];
        (CloneObj, CloneImage) = LineStep.Lay(m_LineObject, m_Parent, start, m_BeforeSelect, Item_Index, m_Row, colour);
        GetLineType(m_Color - 1).Add(CloneObj);
    }

    public void CreateBlock(int index)
    {
        var block = m_BlockImage.Clone(m_BlockParent);
        block.Scale = Vector2.One;
        block.AnchoredPosition = m_Triggers[index].Node.AnchoredPosition;
        var image = block.Get<Image>();
        // Blocks are found by cell number, so they have to be added in the order of the cells, as
        // BuildBoard does.
        m_BlockOrange.Add(image);
        block.SetActive(true);
        image.Alpha = 0;
    }

    public void AddBlock(int index, int indexColor)
    {
        var marker = m_BlockImage.Clone(m_HeadBlockTrans);
        var image = marker.Get<Image>();
        image.Picture = m_Sprites[indexColor];
        marker.Scale = Vector2.One;
        marker.AnchoredPosition = m_Triggers[index].Node.AnchoredPosition;
        image.Color = m_ItemColor[indexColor];
        // The marker lies over an end cell and must not take the pointer from the cell's button.
        image.TakesHits = false;
        marker.SetActive(true);
    }

    public void ShowBlockAlpha(int index, int color)
    {
        m_BlockOrange[index].Color = m_ItemColor[color - 1];
        m_BlockOrange[index].Alpha = 1;
    }

    public void HideBlockAlpha(int index) => m_BlockOrange[index].Alpha = 0;

    public bool IsConnect() =>
        Joins(
            [.. Enumerable.Range(0, Colours).Select(GetItemType)],
            [.. Enumerable.Range(0, Colours).Select(GetInitPoint)]
        );

    public void isLockOpen()
    {
        if (IsConnect())
            LockOpen();
    }

    /// <summary>Starts a drag from a cell. It takes the name of the touch blocker, which this lock never sets.</summary>
    public new void CanTouch(int index)
    {
        m_BeforeSelect = index;
        IsKeyDown = true;
    }

    /// <summary>
    /// Takes the colour less one. Any number outside 0 to 4 gives grey, so a colour of 0 must be
    /// kept out by the caller, here and in the three methods like it.
    /// </summary>
    public List<int> GetInitPoint(int type) =>
        type switch
        {
            0 => InitPointRed,
            1 => InitPointOrange,
            2 => InitPointGreen,
            3 => InitPointYellow,
            4 => InitPointLblue,
            _ => InitPointGrey,
        };

    public List<int> GetItemType(int type) =>
        type switch
        {
            0 => m_ItemRed,
            1 => m_ItemOrange,
            2 => m_ItemGreen,
            3 => m_ItemYellow,
            4 => m_ItemBlue,
            _ => m_ItemGrey,
        };

    public List<Node> GetLineType(int type) =>
        type switch
        {
            0 => m_LineRed,
            1 => m_LineOrange,
            2 => m_LineGreen,
            3 => m_LineYellow,
            4 => m_LineBlue,
            _ => m_LineGrey,
        };

    public List<int> GetLineKey(int type) =>
        type switch
        {
            0 => m_LineRedKey,
            1 => m_LineOrangeKey,
            2 => m_LineGreenKey,
            3 => m_LineYellowKey,
            4 => m_LineBlueKey,
            _ => m_LineGreyKey,
        };

    void ILimitButtonLock.KeyDown(M4LimitButton Item) => KeyDown(Item);

    void ILimitButtonLock.KeyEnter(M4LimitButton Item) => KeyEnter(Item);

    protected override IEnumerable<string?> Check()
    {
        int cells = m_Row * m_Column;
        yield return Expect.Count(m_Triggers, cells);
        yield return Expect.Count(m_Sprites, Colours);
        yield return Expect.Count(m_ItemColor, Colours);
        yield return Expect.That(
            m_Triggers.All(trigger => trigger.Node.Find<M4LimitButton>() != null),
            "every cell needs its button"
        );
        yield return Expect.InRows([.. m_Triggers.Select(trigger => trigger.Node)], m_Row);
        var ends = Enumerable.Range(0, Colours).Select(GetInitPoint).ToArray();
        yield return Expect.That(
            ends.All(pair => pair.Count == 2 && pair.All(cell => cell >= 0 && cell < cells)),
            "each colour needs two end cells on the board"
        );
        // Six colours with two ends make 12 different cells; one cell used twice leaves 11.
        yield return Expect.That(
            ends.SelectMany(pair => pair).Distinct().Count() == 2 * Colours,
            "no cell may hold two ends"
        );
        // The answer is the colours' own paths: each runs by neighbours from one end to the other, and none meets another.
        var answer = Enumerable.Range(0, Colours).Select(GetLineKey).ToArray();
        yield return Expect.That(
            answer.Zip(ends).All(pair => LineStep.IsPath([.. pair.First], [.. pair.Second], m_Row, m_Column)),
            "each colour's answer must step by neighbours from one of its ends to the other"
        );
        // Paths of 4 and 5 cells that share one have 9 cells in all but 8 different ones, so the
        // counts differ.
        yield return Expect.That(
            answer.SelectMany(path => path).Distinct().Count() == answer.Sum(path => path.Count),
            "the colours' answers must not share a cell"
        );
    }

    void Extend(int colour, int cell, List<int> path)
    {
        CloneLine(colour, cell);
        m_BeforeSelect = cell;
        m_Key[cell] = colour;
        ShowBlockAlpha(cell, colour);
        path.Add(cell);
    }

    void Finish()
    {
        // The drag ends at the second end even if other colours are still open, so the path can't
        // run on past it.
        IsKeyDown = false;
        if (!IsConnect())
            return;
        // Cleared before opening, or OnLockOpen would wipe the player's paths and draw the stored
        // answer.
        m_IsSkip = false;
        LockOpen();
    }

    /// <summary>The cells' numbering, their fill blocks and the end markers.</summary>
    void BuildBoard()
    {
        int cells = m_Row * m_Column;
        ResetKey = new int[cells];
        m_Key = new int[cells];
        m_LimitButton = new M4LimitButton[m_Triggers.Length];
        foreach (var (index, trigger) in m_Triggers.Index())
        {
            var cell = trigger.Node.Get<M4LimitButton>();
            // Both OpenInit and CloseInit build the board, so the neighbours are emptied before
            // InitGrid sets up the cell.
            cell.m_AdjacentIndex.Clear();
            cell.InitGrid(index, m_Row, m_Column);
            m_LimitButton[index] = cell;
            CreateBlock(index);
        }
        foreach (int colour in Enumerable.Range(1, Colours))
        foreach (int end in GetInitPoint(colour - 1).Take(2))
        {
            ResetKey[end] = colour;
            AddBlock(end, colour - 1);
        }
        // Copied only once ResetKey has all the ends; KeyDown and EnterPoint tell an end by
        // m_BlankType.
        foreach (var (index, cell) in m_LimitButton.Index())
            cell.m_BlankType = ResetKey[index];
    }

    void DrawAnswer()
    {
        foreach (int colour in Enumerable.Range(1, Colours))
        {
            var answer = GetLineKey(colour - 1);
            if (answer.Count == 0)
                continue;
            // CloneLine draws from m_BeforeSelect, so it is walked along the answer and put back
            // to -1 afterwards. Only the picture is made: m_Key and the path lists stay as they
            // were.
            m_BeforeSelect = answer[0];
            ShowBlockAlpha(answer[0], colour);
            foreach (int cell in answer.Skip(1))
            {
                CloneLine(colour, cell);
                ShowBlockAlpha(cell, colour);
                m_BeforeSelect = cell;
            }
        }
        m_BeforeSelect = -1;
    }
}
