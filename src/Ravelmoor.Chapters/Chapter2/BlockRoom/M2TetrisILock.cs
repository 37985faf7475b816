namespace Ravelmoor.Chapters.Chapter2;

/// <summary>
/// Pieces dragged from a tray onto a board, and turned with a button; the board is won when the pieces on it cover the
/// target cells exactly. Row 0 is the top row, and a piece lies on the board when its origin cell does: the tray is at
/// negative columns.
/// </summary>
public sealed class M2TetrisILock : LockBase
{
    /// <summary>How far short of a cell a drop may land and still snap to it, whatever the cells' size.</summary>
    const float DropSlack = 24;
    const float ButtonOut = 0;
    const float ButtonIn = -100;
    const float ButtonSeconds = 0.3f;

    public int m_SizeX;
    public int m_SizeY;
    public float m_GridSize;
    public M2TetrisItem[] m_AllItems = [];

    /// <summary>The cells to be covered, ascending.</summary>
    public int[] m_Key = [];

    /// <summary>Where the top left cell is.</summary>
    public Vector2 m_RPos;
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    /// <summary>Where a drop is taken at all. The top is open.</summary>
    public float minMoveX;
    public float maxMoveX;
    public float minMoveY;
    public float maxMoveY;
    public Image m_RotationImage = null!;
    public Vector2 m_regionPos;
    public bool m_IsMove;
    public Color[] m_RoateButtonColor = [];

    public Node? m_trans { get; private set; }

    Node? Button => m_RotationImage?.Node;

    M2TetrisItem? Chosen => m_AllItems.FirstOrDefault(piece => piece.m_IsChoose);

    /// <summary>The cells that a piece with this origin covers.</summary>
    public static IEnumerable<(int Col, int Row)> Cells(int x, int y, IEnumerable<MyPoint> points) =>
        points.Select(point => (x + point._line, y - point._list));

    /// <summary>Whether a piece with this origin lies wholly on the board. Other pieces do not count.</summary>
    public static bool Fits(int sizeX, int sizeY, int x, int y, IEnumerable<MyPoint> points) =>
        Cells(x, y, points).All(cell => cell.Row >= 0 && cell.Col < sizeX && cell.Row < sizeY);

    /// <summary>The cells covered by the pieces on the board, ascending, twice where two pieces overlap.</summary>
    public static int[] Covered(int sizeX, IEnumerable<(int X, int Y, IReadOnlyList<MyPoint> Points)> pieces) =>
        [
            .. pieces
                .Where(piece => piece.X >= 0 && piece.Y >= 0)
                .SelectMany(piece => Cells(piece.X, piece.Y, piece.Points))
                .Select(cell => cell.Col + sizeX * cell.Row)
                .Order(),
        ];

    /// <summary>How far a turned piece must go left and up (a negative number: down) to stay inside the right and top edges.</summary>
    public static (int Left, int Up) Overhang(int sizeX, int x, int y, IEnumerable<MyPoint> points)
    {
        var cells = Cells(x, y, points).ToList();
        int left = cells.Where(cell => cell.Col >= sizeX).Select(cell => cell.Col - sizeX + 1).DefaultIfEmpty().Max();
        int up = cells.Where(cell => cell.Row < 0).Select(cell => cell.Row).DefaultIfEmpty().Min();
        return (left, up);
    }

    /// <summary>The cell on which a piece dropped at this point lands, if it lands on the board at all.</summary>
    public (int Col, int Row)? DropCell(Vector2 point)
    {
        var fromCorner = point - m_RPos;
        if (
            point.X <= minMoveX
            || point.X >= maxMoveX
            || point.Y < minMoveY
            || fromCorner.X <= -DropSlack
            || fromCorner.Y >= DropSlack
        )
            return null;
        int col = (int)((fromCorner.X + DropSlack) / m_GridSize);
        int row = (int)((fromCorner.Y - DropSlack) / -m_GridSize);
        return col < 0 || row < 0 || col >= m_SizeX || row >= m_SizeY ? null : (col, row);
    }

    public Vector2 CellPoint(int col, int row) => new Vector2(m_GridSize * col, -m_GridSize * row) + m_RPos;

    public override void Init(string[] itemName)
    {
        if (itemName is [var item, ..])
            m_BagItemName = item;
        foreach (var piece in m_AllItems)
            piece.Init(this);
        base.Init(itemName);
    }

    public void OnPointerDown(M2TetrisItem item)
    {
        m_trans = item.Node;
        item.Node.BringToFront();
        ShowRoate();
    }

    public void OnPointerUp(M2TetrisItem item)
    {
        foreach (var other in m_AllItems.Where(other => other != item))
            other.SetCancelChoose(false);
        if (!m_IsMove)
            item.TouchChoose();
        m_IsMove = false;
        ShowRoate();
    }

    public void DragBegin(M2TetrisItem item)
    {
        m_IsMove = true;
        item.SetCancelChoose(true);
    }

    public void DragMove(M2TetrisItem item, Vector2 delta)
    {
        if (m_trans == null)
            return;
        var moved = m_trans.AnchoredPosition + delta / UIRoot.Instance.m_screenMovescale;
        m_trans.AnchoredPosition = new Vector2(Math.Clamp(moved.X, minX, maxX), Math.Clamp(moved.Y, minY, maxY));
    }

    public void DragEnd(M2TetrisItem item)
    {
        SoundManager.Instance.PlayEffect(SoundName.TouchButton);
        if (DropCell(item.Node.AnchoredPosition) is var (col, row) && IsPutIn(col + row * m_SizeX, item))
            item.SetPoint(col, row, CellPoint(col, row));
        else
            item.InitPoint();
        IsLockOpen();
    }

    public bool IsPutIn(int index, M2TetrisItem item) =>
        Fits(m_SizeX, m_SizeY, index % m_SizeX, index / m_SizeX, item.m_TetrisPoint);

    public int[] GetMyKey() =>
        Covered(m_SizeX, m_AllItems.Select(piece => (piece.m_PosX, piece.m_PosY, piece.m_TetrisPoint)));

    public void IsLockOpen()
    {
        if (!GetMyKey().SequenceEqual(m_Key))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    public void ShowRoate()
    {
        Button?.CompleteTweens();
        if (Chosen is not { } chosen)
        {
            Button?.TweenLocalX(ButtonIn, ButtonSeconds);
            return;
        }
        PlayEffectNoSuccession(nameof(SoundName.TouchButton));
        int index = Array.IndexOf(m_AllItems, chosen);
        if (Button?.FindChild("icon")?.Find<Image>() is { } icon && index < m_RoateButtonColor.Length)
            icon.Color = m_RoateButtonColor[index];
        Button?.TweenLocalX(ButtonOut, ButtonSeconds);
    }

    /// <summary>The rotate button.</summary>
    public void RotateBlock()
    {
        SoundManager.Instance.PlayButtonEffect();
        if (IsSolved || Chosen is not { } chosen)
            return;
        chosen.RotateBlock();
        ResetRotation(chosen);
        IsLockOpen();
    }

    /// <summary>Keeps a turned piece inside the right and top edges, wherever it lies.</summary>
    public void ResetRotation(M2TetrisItem item)
    {
        var (left, up) = Overhang(m_SizeX, item.m_PosX, item.m_PosY, item.m_TetrisPoint);
        if (left == 0 && up == 0)
            return;
        int col = item.m_PosX - left;
        int row = item.m_PosY - up;
        item.SetPoint(col, row, CellPoint(col, row));
    }

    public void SetLight()
    {
        foreach (var trigger in m_Triggers)
            trigger.Color = Color.White;
    }

    public override void LockReset()
    {
        base.LockReset();
        foreach (var piece in m_AllItems)
        {
            piece.ResetPoint();
            piece.SetCancelChoose(false);
        }
        Button?.CompleteTweens();
        Button?.TweenLocalX(ButtonIn, ButtonSeconds);
    }

    protected override IEnumerable<string?> Check()
    {
        var answer = Covered(m_SizeX, m_AllItems.Select(Answer));
        if (!answer.SequenceEqual(m_Key))
            yield return "the pieces' answer places do not cover the target cells";
        if (m_AllItems.Any(piece => piece.m_PosX >= 0 && piece.m_PosY >= 0))
            yield return "a piece starts on the board; the tray lies at negative columns";

        static (int, int, IReadOnlyList<MyPoint>) Answer(M2TetrisItem piece) =>
            (
                piece.m_CompletePosX,
                piece.m_CompletePosY,
                M2BlockCreator.GetInstance().GetBlockRotate(piece.m_itemType)?[piece.m_CompleteRoate] ?? []
            );
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var piece in m_AllItems)
                piece.Complete();
        base.OnLockOpen();
    }
}
