/*
 * Turns presses and pointer moves over a grid of cells into one path per colour, keeping segments,
 * fills and end pictures in step. CloseInit must run first, as it picks the layout and builds the
 * state. A drag goes from KeyDown through KeyEnter to EnterPoint, which extends, cuts back or
 * joins the path, until OnUpdate sees the release. m_Key (cell to colour) and m_Items (colour to
 * cells) describe the same paths and must change together. Colours count from 1 in m_Key,
 * m_BlankType and m_ColorIndex, where 0 is no colour, but from 0 wherever they index a list.
 */
namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// Colour lines that must fill the board: each colour joins its two end cells by a path dragged across neighbouring
/// cells, a path that runs into another cuts it there, and the lock opens when every colour is joined and no cell is
/// left empty. The ends light up while their colour is joined.
/// </summary>
public sealed class C6LockDragNoCross : LockBase, ILimitButtonLock
{
    public const int None = -1;

    public int m_Row;
    public int m_Column;

    /// <summary>The layouts: each colour's two end cells. The third is the one played.</summary>
    public CustomArrays[] m_InitPoint = [];
    public CustomArrays[] m_InitPoint1 = [];
    public CustomArrays[] m_InitPoint2 = [];
    public CustomArrays[] m_InitPoint3 = [];

    /// <summary>Each colour's answer, from one end to the other, for the same layouts.</summary>
    public CustomArrays[] m_LineKey = [];
    public CustomArrays[] m_LineKey1 = [];
    public CustomArrays[] m_LineKey2 = [];
    public CustomArrays[] m_LineKey3 = [];
    public Color[] m_ItemColor = [];
    public Picture[] m_Sprites = [];
    public Picture[] m_LightSprites = [];

    /// <summary>One segment of line, pointing right from its pivot.</summary>
    public Node m_LineObject = null!;
    public Node m_Parent = null!;

    /// <summary>A picture with a frame animation, for the cells' fill and the ends.</summary>
    public Node m_BlockImage = null!;
    public Node m_BlockParent = null!;
    public Node m_HeadBlockTrans = null!;

    /// <summary>
    /// The colour now on each cell, counted from 1, with 0 for an empty cell. The lock cannot open
    /// while a 0 remains.
    /// </summary>
    [NotAuthored]
    public int[] m_Key = [];

    /// <summary>
    /// The board with only its ends marked: both ends of the colour at index 2 hold 3, and other
    /// cells hold 0. CloseInit copies it into the buttons' m_BlankType.
    /// </summary>
    [NotAuthored]
    public int[] ResetKey = [];

    [NotAuthored]
    public C6LimitButton[] m_LimitButton = [];

    /// <summary>
    /// Each colour's cells in the order they were dragged. Place 0 is the end that was pressed.
    /// </summary>
    [NotAuthored]
    public List<int>[] m_Items = [];

    [NotAuthored]
    public List<Node>[] m_Lines = [];

    /// <summary>
    /// The end each colour's path was last started from. EnterPoint needs it to tell a return to
    /// the start, which cuts the path back, from arrival at the far end, which joins it.
    /// </summary>
    [NotAuthored]
    public int[] DragInitPoint = [];

    [NotAuthored]
    public List<Image> m_BlockOrange = [];

    /// <summary>
    /// Two pictures for each colour, in colour order. Heads finds them by position alone, so
    /// nothing else may be added or reordered here.
    /// </summary>
    [NotAuthored]
    public List<Image> m_HeadImage = [];

    /// <summary>
    /// The colour being dragged, counted from 1. It is 0 after a press on an empty cell and None
    /// after a release, and KeyEnter draws for neither.
    /// </summary>
    [NotAuthored]
    public int m_ColorIndex = None;

    /// <summary>
    /// The cell the line now ends at, from which the next segment is laid. It moves only when a
    /// step is accepted.
    /// </summary>
    [NotAuthored]
    public int m_BeforeSelect = None;

    /// <summary>
    /// Whether a drag is under way. It also turns false when the far end is reached, so moving on
    /// with the pointer still held draws nothing more.
    /// </summary>
    [NotAuthored]
    public bool IsKeyDown;

    [NotAuthored]
    public Node? CloneObj;

    [NotAuthored]
    public Image? CloneImage;

    /// <summary>
    /// The place in the path where the latest cut falls, or None when the cell is absent or is the
    /// path's start.
    /// </summary>
    [NotAuthored]
    public int local;

    int Colours => m_InitPoint.Length;

    /// <summary>Whether every colour's path holds both its ends and every cell has a colour.</summary>
    public static bool IsJoinedAndFull(IReadOnlyList<List<int>> paths, CustomArrays[] ends, int[] cells) =>
        paths.Zip(ends).All(pair => pair.First.Count >= 2 && pair.Second.Array.All(pair.First.Contains))
        && cells.All(colour => colour != 0);

    public override void CloseInit()
    {
        base.CloseInit();
        // The played layout has to be chosen before anything below, because Colours, and so the
        // size of every per-colour list, is read from m_InitPoint.
        m_LineKey = m_LineKey3;
        m_InitPoint = m_InitPoint3;
        m_Items = [.. Enumerable.Range(0, Colours).Select(_ => new List<int>())];
        m_Lines = [.. Enumerable.Range(0, Colours).Select(_ => new List<Node>())];
        ResetKey = new int[m_Row * m_Column];
        m_Key = new int[m_Row * m_Column];
        m_LimitButton = new C6LimitButton[m_Triggers.Length];
        foreach (var (index, trigger) in m_Triggers.Index())
        {
            m_LimitButton[index] = trigger.Node.Get<C6LimitButton>();
            m_LimitButton[index].InitGrid(index, m_Row, m_Column);
            CreateBlock(index);
        }
        DragInitPoint = new int[Colours];
        m_HeadImage.Clear();
        for (int colour = 0; colour < Colours; colour++)
            foreach (int end in m_InitPoint[colour].Array)
            {
                ResetKey[end] = colour + 1;
                // The first colour's ends keep still; the others play their frames while unlit.
                AddBlock(end, colour, colour != 0);
            }
        foreach (var cell in m_LimitButton)
        {
            // This pass waits until ResetKey is complete, since each button takes from it whether
            // it is an end and of which colour.
            cell.Init(this);
            cell.m_BlankType = ResetKey[cell.m_Index];
        }
    }

    protected override void OnUpdate()
    {
        if (!World.Pointer.WasReleased || !IsKeyDown)
            return;
        IsKeyDown = false;
        m_BeforeSelect = None;
        m_ColorIndex = None;
    }

    /// <summary>
    /// A press on an end restarts that colour. A press on a coloured cell drops the path beyond it
    /// and goes on from there: with the path 3, 4, 5, 6, pressing 4 leaves 3, 4.
    /// </summary>
    public void KeyDown(C6LimitButton item)
    {
        int cell = item.m_Index;
        if (item.m_BlankType is > 0 and var colour)
        {
            IsStartPoint(item, GetInitPoint(colour - 1), GetItemType(colour - 1), GetLineType(colour - 1));
            m_ColorIndex = colour;
            return;
        }
        if (m_Key[cell] is > 0 and var held)
            GetArrayIndex(GetItemType(held - 1), cell, GetLineType(held - 1), false);
        // Read after the cut, which keeps the pressed cell and so its colour. An empty cell gives
        // 0, and the drag that follows lays no line.
        m_ColorIndex = m_Key[cell];
        CanTouch(cell);
    }

    public void KeyEnter(C6LimitButton item)
    {
        // A step counts only onto a neighbour of the line's last cell. If the pointer skips a
        // cell, the line waits until the pointer enters a neighbour of that last cell again.
        if (!IsKeyDown || m_BeforeSelect < 0 || !m_LimitButton[m_BeforeSelect].m_AdjacentIndex.Contains(item.m_Index))
            return;
        PlayEffect("Bo");
        if (m_ColorIndex > 0)
            EnterPoint(
                m_ColorIndex,
                item,
                GetInitPoint(m_ColorIndex - 1),
                GetItemType(m_ColorIndex - 1),
                GetLineType(m_ColorIndex - 1)
            );
    }

    /// <summary>A press on an end: its colour's path is started again from there.</summary>
    public void IsStartPoint(C6LimitButton item, int[] ends, List<int> path, List<Node> segments)
    {
        int cell = item.m_Index;
        int colour = item.m_BlankType;
        if (!ends.Contains(cell))
            return;
        HideLightHead(colour - 1);
        // The old path goes first: clearing frees its cells, and would wipe this cell's new colour
        // if it came after the lines below.
        ClearLine(path, segments);
        path.Add(cell);
        m_Key[cell] = colour;
        DragInitPoint[colour - 1] = cell;
        CanTouch(cell);
    }

    /// <summary>
    /// Handles one step of the drag according to what the cell holds: another colour's end, another
    /// colour's path, this colour's own path, or nothing.
    /// </summary>
    public void EnterPoint(int colour, C6LimitButton item, int[] ends, List<int> path, List<Node> segments)
    {
        int cell = item.m_Index;
        // Another colour's end blocks the line. m_BeforeSelect stays put, so the drag can still go
        // round it.
        if (item.m_BlankType != 0 && item.m_BlankType != colour)
            return;
        int held = m_Key[cell];
        if (held != 0 && held != colour)
        {
            CloneLine(colour, cell);
            // The other path loses this cell and all after it: cutting 3, 4, 5, 6 at 5 leaves 3,
            // 4. This must come before Take, because the cut sets the cell's key to 0 and hides
            // its fill.
            GetArrayIndex(GetItemType(held - 1), cell, GetLineType(held - 1), true);
            Take(colour, cell, path);
            return;
        }
        if (held == colour)
        {
            // Moving back onto the colour's own line, or to its starting end, shortens the path to
            // that cell and puts its ends out, as it is no longer joined.
            if (!ends.Contains(cell) || cell == DragInitPoint[colour - 1])
            {
                m_BeforeSelect = cell;
                GetArrayIndex(path, cell, segments, false);
                HideLightHead(colour - 1);
                return;
            }
            CloneLine(colour, cell);
            IsKeyDown = false;
            m_BeforeSelect = cell;
            ShowLightHead(colour - 1);
            isLockOpen();
            return;
        }
        // The segment is laid before Take, which moves m_BeforeSelect onto this cell; the other
        // way round, it would start and end on the same cell.
        CloneLine(colour, cell);
        Take(colour, cell, path);
        if (!ends.Contains(cell))
        {
            HideLightHead(colour - 1);
            return;
        }
        ShowLightHead(colour - 1);
        IsKeyDown = false;
        // Testing on arrival at an end is enough for a newly joined path, since a board with this
        // colour unjoined could not have passed before.
        isLockOpen();
    }

    /// <summary>
    /// Cuts a path after the last place it holds a cell, or, when <paramref name="isHave"/>, at that place. The end it
    /// started from is never cut.
    /// </summary>
    public void GetArrayIndex(List<int> path, int cell, List<Node> segments, bool isHave)
    {
        // A find at place 0 becomes None, so neither test below keeps any place and only the
        // protected start remains.
        local = path.LastIndexOf(cell) is var found and >= 1 ? found : None;
        LineStep.CutBack(path, segments, place => isHave ? place < local : place <= local, FreeCell);
    }

    public void ClearLine(List<int> path, List<Node> segments) => LineStep.Clear(path, segments, FreeCell);

    /// <summary>A cell that a line no longer passes: its colour and its light head go.</summary>
    void FreeCell(int cell)
    {
        // The light is put out before the key is cleared, because the key is what names the
        // colour.
        if (m_Key[cell] > 0)
            HideLightHead(m_Key[cell] - 1);
        m_Key[cell] = 0;
        HideBlockAlpha(cell);
    }

    /// <summary>A segment from the last cell toward this one, in the colour.</summary>
    public void CloneLine(int colour, int cell)
    {
        var start = m_Triggers[m_BeforeSelect].Node;
        (CloneObj, CloneImage) = LineStep.Lay(
            m_LineObject,
            m_Parent,
            start,
            m_BeforeSelect,
            cell,
            m_Row,
            m_ItemColor[colour - 1]
        );
        GetLineType(colour - 1).Add(CloneObj);
    }

    /// <summary>
    /// Must be called in cell order, because ShowBlockAlpha and HideBlockAlpha look the image up by
    /// cell number. The fill starts transparent and lets presses through to the cell.
    /// </summary>
    public void CreateBlock(int cell)
    {
        var block = m_BlockImage.Clone(m_BlockParent);
        block.Scale = Vector2.One;
        block.AnchoredPosition = m_Triggers[cell].Node.AnchoredPosition;
        block.SetActive(true);
        var image = block.Get<Image>();
        image.Alpha = 0;
        image.TakesHits = false;
        m_BlockOrange.Add(image);
    }

    /// <summary>An end's picture. Whether its frames play is set after it is shown, so it holds from the next showing.</summary>
    public void AddBlock(int cell, int colour, bool playsOnShow)
    {
        var head = m_BlockImage.Clone(m_HeadBlockTrans);
        head.Scale = Vector2.One;
        head.AnchoredPosition = m_Triggers[cell].Node.AnchoredPosition;
        var image = head.Get<Image>();
        image.Picture = m_Sprites[colour];
        image.TakesHits = false;
        head.SetActive(true);
        m_HeadImage.Add(image);
        head.Find<PlayFrameBySprites>()?.m_PlayOnEnable = playsOnShow;
    }

    public void ShowBlockAlpha(int cell, int colour)
    {
        m_BlockOrange[cell].Color = m_ItemColor[colour - 1];
        m_BlockOrange[cell].Alpha = 1;
    }

    public void HideBlockAlpha(int cell) => m_BlockOrange[cell].Alpha = 0;

    /// <summary>
    /// Takes the colour counted from 0, unlike ShowBlockAlpha. The frames are stopped before the
    /// light picture is set, and an end without an animation just changes its picture.
    /// </summary>
    public void ShowLightHead(int colour)
    {
        foreach (var head in Heads(colour))
        {
            var frames = head.Node.Find<PlayFrameBySprites>();
            frames?.m_PlayOnEnable = false;
            frames?.Stop();
            head.Picture = m_LightSprites[colour];
            head.SetNativeSize();
        }
    }

    public void HideLightHead(int colour)
    {
        foreach (var head in Heads(colour))
        {
            head.Picture = m_Sprites[colour];
            head.SetNativeSize();
            // The first colour's ends stay still when unlit, matching what CloseInit asks of
            // AddBlock.
            if (colour <= 0 || head.Node.Find<PlayFrameBySprites>() is not { } frames)
                continue;
            frames.m_PlayOnEnable = true;
            frames.Play();
        }
    }

    public void SetLightHead(int colour, bool show)
    {
        if (show)
            ShowLightHead(colour);
        else
            HideLightHead(colour);
    }

    public bool IsConnect() => IsJoinedAndFull(m_Items, m_InitPoint, m_Key);

    public void isLockOpen()
    {
        if (IsConnect())
            LockOpen();
    }

    /// <summary>Starts a drag from a cell. It hides the touch blocker's name, which this lock never sets.</summary>
    public new void CanTouch(int cell)
    {
        m_BeforeSelect = cell;
        IsKeyDown = true;
    }

    public int[] GetInitPoint(int colour) => m_InitPoint[colour].Array;

    public List<int> GetItemType(int colour) => m_Items[colour];

    public List<Node> GetLineType(int colour) => m_Lines[colour];

    public int[] GetLineKey(int colour) => m_LineKey[colour].Array;

    public override void LockReset()
    {
        // The ends go out too, since freeing a coloured cell puts out its colour's light.
        for (int colour = 0; colour < Colours; colour++)
            ClearLine(m_Items[colour], m_Lines[colour]);
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            for (int colour = 1; colour <= Colours; colour++)
            {
                int[] answer = GetLineKey(colour - 1);
                for (int step = 1; step < answer.Length; step++)
                {
                    // CloneLine starts from m_BeforeSelect, so each step sets it by hand. An
                    // answer of four cells gives three segments and three fills; its first cell
                    // gets no fill, just as the end a drag starts from gets none.
                    m_BeforeSelect = answer[step - 1];
                    CloneLine(colour, answer[step]);
                    ShowBlockAlpha(answer[step], colour);
                }
            }
            for (int colour = 0; colour < Colours; colour++)
                ShowLightHead(colour);
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        int cells = m_Row * m_Column;
        // The third layout is read directly, because m_InitPoint and m_LineKey point to it only
        // once CloseInit has run.
        var ends = m_InitPoint3;
        var answer = m_LineKey3;
        yield return Expect.Count(m_Triggers, cells);
        yield return Expect.That(
            m_Triggers.All(cell => cell.Node.Find<C6LimitButton>() != null),
            "every cell needs its button"
        );
        yield return Expect.InRows([.. m_Triggers.Select(trigger => trigger.Node)], m_Row);
        yield return Expect.That(ends.Length > 0, "there are no colours");
        yield return Expect.Count(answer, ends.Length);
        foreach (var list in (Array[])[m_ItemColor, m_Sprites, m_LightSprites])
            yield return Expect.That(list.Length >= ends.Length, "a colour has no colour or picture");
        yield return Expect.That(
            ends.All(pair => pair.Array.Length == 2 && pair.Array.All(cell => cell >= 0 && cell < cells)),
            "each colour needs two end cells on the board"
        );
        yield return Expect.That(
            answer.Zip(ends).All(pair => LineStep.IsPath(pair.First.Array, pair.Second.Array, m_Row, m_Column)),
            "each colour's answer must step by neighbours from one of its ends to the other"
        );
        // The answer fills the board, each cell once.
        yield return Expect.Rearranged(answer.SelectMany(path => path.Array), Enumerable.Range(0, cells));
    }

    /// <summary>
    /// Gives the cell to the colour in the key, the fill and the path together, then makes it the
    /// start of the next segment. The cell must already be free of any other path.
    /// </summary>
    void Take(int colour, int cell, List<int> path)
    {
        m_Key[cell] = colour;
        ShowBlockAlpha(cell, colour);
        path.Add(cell);
        m_BeforeSelect = cell;
    }

    /// <summary>
    /// With two ends to a colour, colour 2 has the pictures at 4 and 5. Check holds the layout to
    /// exactly two ends for this reason.
    /// </summary>
    IEnumerable<Image> Heads(int colour) => m_HeadImage.Skip(2 * colour).Take(2);

    /// <summary>
    /// The cast holds only while the buttons reporting to this lock are C6LimitButton; another kind
    /// would throw here.
    /// </summary>
    void ILimitButtonLock.KeyDown(M4LimitButton Item) => KeyDown((C6LimitButton)Item);

    void ILimitButtonLock.KeyEnter(M4LimitButton Item) => KeyEnter((C6LimitButton)Item);
}
