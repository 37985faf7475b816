namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// The tree-house box: picture tiles in two rows of five that slide sideways into empty cells, and a gear whose turn
/// carries a tile between the middle cells of the rows. The box opens when every cell holds its target tile.
/// </summary>
public sealed class C4TreeHBoxLock : LockBase
{
    public const int Empty = 0;
    public const int TopEnd = 2;
    public const int BottomEnd = 7;
    const float SlideSeconds = 0.5f;
    const float TurnSeconds = 0.8f;

    public enum GraphRect
    {
        GraphRectGem = 1,
        GraphRectMoon = 2,
        GraphRectHandstandGem = 3,
        GraphRectHandstandMoon = 4,
    }

    /// <summary>The picture of kind k is entry k − 1.</summary>
    public Picture[] m_Sprites = [];
    public int[] m_Key = [];

    /// <summary>The start, then the cells as they stand.</summary>
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_initKey = [];

    /// <summary>Tile i stands for the i-th filled cell of the start, and of the target, in cell order.</summary>
    public Image[] m_graphImage = [];

    /// <summary>Where the gear carries: 0 at cell 2, 1 at cell 7.</summary>
    [NotAuthored]
    public int m_direction;
    public Image m_graphActionImage = null!;
    public Image m_bgImage = null!;

    [NotAuthored]
    public bool m_isGearAction;
    public float m_ExcursionX = 102;

    /// <summary>The move rule: a tile slides left or right in its row into an empty cell, but not into the gear's idle end.</summary>
    public static bool CanSlide(int[] cells, int direction, int cell, bool left)
    {
        int target = left ? cell - 1 : cell + 1;
        if (left ? cell % 5 == 0 : cell % 5 == 4)
            return false;
        int idleEnd = direction == 0 ? BottomEnd : TopEnd;
        if (target == idleEnd)
            return false;
        return cells[target] == Empty;
    }

    /// <summary>The cells after a gear turn: what stood in the carrying end crosses to the other end.</summary>
    public static int[] Turned(int[] cells, int direction)
    {
        int[] after = [.. cells];
        (int from, int to) = direction == 0 ? (TopEnd, BottomEnd) : (BottomEnd, TopEnd);
        (after[to], after[from]) = (cells[from], Empty);
        return after;
    }

    public static int[] Swapped(int[] cells, int cell, bool left)
    {
        int[] after = [.. cells];
        int other = left ? cell - 1 : cell + 1;
        (after[cell], after[other]) = (cells[other], cells[cell]);
        return after;
    }

    public override void Close() => base.Close();

    public override void CloseInit()
    {
        PlaceTiles(m_MyKey, upsideDown: true);
        m_initKey = [.. m_MyKey];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        CompleteKey();
        SetGraphImageRaycast(false);
        base.OpenInit();
    }

    public void CompleteKey()
    {
        m_graphActionImage.Node.Angle = 0;
        PlaceTiles(m_Key, upsideDown: false);
    }

    public override void Btn_TriggerClick(int index)
    {
        GearAction();
        PlayEffect("Puzzlewood");
    }

    public bool isCheckMove(int cell, bool upDown) => CanSlide(m_MyKey, m_direction, cell, upDown);

    public void SetNextMoveKey(int cell, bool upDown) => m_MyKey = Swapped(m_MyKey, cell, upDown);

    public void SetGraphImageRaycast(bool takesHits)
    {
        foreach (var tile in m_graphImage)
            tile.TakesHits = takesHits;
    }

    public void GraphSlide(int index, int value, bool upDown)
    {
        if (!isCheckMove(value, upDown))
            return;
        PlayEffect("Puzzlewood");
        SetGraphImageRaycast(false);
        m_graphActionImage.TakesHits = false;
        var tile = m_graphImage[index];
        tile.Node.CompleteTweens();
        float x = tile.Node.AnchoredPosition.X + (upDown ? -m_ExcursionX : m_ExcursionX);
        Own(tile.Node.TweenAnchoredX(x, SlideSeconds))
            .Then(() =>
            {
                var item = Item(index);
                if (World.Pointer.IsDown)
                    item.SetBeginTouch(item.m_touchPoint);
                SetNextMoveKey(value, upDown);
                item.m_itemIndex += upDown ? -1 : 1;
                SetGraphImageRaycast(true);
                m_graphActionImage.TakesHits = true;
                if (!m_MyKey.SequenceEqual(m_Key))
                    return;
                m_IsSkip = false;
                LockOpen();
            });
    }

    public void GearAction()
    {
        if (m_isGearAction)
            return;
        m_isGearAction = true;
        m_direction = 1 - m_direction;
        SetGraphImageRaycast(false);
        int from = m_direction == 1 ? TopEnd : BottomEnd;
        int to = m_direction == 1 ? BottomEnd : TopEnd;
        int carried = Array.FindIndex(m_graphImage, tile => Item(tile).m_itemIndex == from && m_MyKey[from] != Empty);
        if (carried >= 0)
            m_graphImage[carried].Node.SetParent(m_graphActionImage.Node, keepWorldPlacement: true);
        var gear = m_graphActionImage.Node;
        // Not one of the lock's moves: a reset waits for the turn, which then leaves the board as it found it.
        gear.TweenRotation(gear.Rotation with { Z = gear.Angle + 180 }, TurnSeconds)
            .Then(() =>
            {
                if (carried >= 0)
                {
                    m_graphImage[carried].Node.SetParent(m_bgImage.Node, keepWorldPlacement: true);
                    Item(carried).m_itemIndex = to;
                }
                m_MyKey = Turned(m_MyKey, 1 - m_direction);
                m_isGearAction = false;
                if (IsSolved)
                {
                    CompleteKey();
                    return;
                }
                SetGraphImageRaycast(true);
            });
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            CompleteKey();
        base.OnLockOpen();
    }

    public override void LockReset()
    {
        if (m_isGearAction)
            return;
        CancelMoves();
        m_direction = 0;
        m_graphActionImage.Node.Angle = 0;
        m_MyKey = [.. m_initKey];
        PlaceTiles(m_MyKey, upsideDown: true);
        SetGraphImageRaycast(true);
        m_graphActionImage.TakesHits = true;
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_MyKey, 10);
        yield return Expect.Count(m_Key, 10);
        yield return Expect.Count(m_Triggers, 1);
        yield return Expect.Count(m_Sprites, 4);
        yield return Expect.Below(m_MyKey, 5);
        yield return Expect.Below(m_Key, 5);
        yield return Expect.Count(m_graphImage, m_MyKey.Count(cell => cell != Empty));
        // Each tile has one home, so the start and the target fill the same cells.
        yield return Expect.That(
            Filled(m_MyKey).SequenceEqual(Filled(m_Key)),
            "the start and the target must fill the same cells"
        );
        // A tile at the idle end would start hidden under the arm's plate; the tiles keep to the rows' outer cells.
        yield return Expect.That(
            m_MyKey[TopEnd] == Empty && m_MyKey[BottomEnd] == Empty,
            "the arm's two ends must start empty"
        );
        yield return Expect.That(
            m_graphImage.All(tile => tile.Node.Find<C4TreeHGraphItem>() != null),
            "every tile needs its drag"
        );
        yield return Expect.Solvable(
            BoardSearch.Solve(
                (Cells: m_MyKey, Direction: 0),
                board => Moves(board.Cells, board.Direction),
                board => board.Cells.SequenceEqual(m_Key),
                board => string.Join(',', board.Cells) + "|" + board.Direction
            )
        );
    }

    static IEnumerable<(string, (int[], int))> Moves(int[] cells, int direction)
    {
        yield return ("gear", (Turned(cells, direction), 1 - direction));
        for (int cell = 0; cell < cells.Length; cell++)
        {
            if (cells[cell] == Empty)
                continue;
            foreach (bool left in (bool[])[true, false])
                if (CanSlide(cells, direction, cell, left))
                    yield return ($"{cell}{(left ? '<' : '>')}", (Swapped(cells, cell, left), direction));
        }
    }

    static IEnumerable<int> Filled(int[] cells) =>
        Enumerable.Range(0, cells.Length).Where(cell => cells[cell] != Empty);

    C4TreeHGraphItem Item(int index) => m_graphImage[index].Node.Get<C4TreeHGraphItem>();

    C4TreeHGraphItem Item(Image tile) => tile.Node.Get<C4TreeHGraphItem>();

    void PlaceTiles(int[] cells, bool upsideDown)
    {
        int tile = 0;
        foreach (int cell in Filled(cells))
        {
            var image = m_graphImage[tile];
            var item = Item(image);
            image.Node.SetParent(m_bgImage.Node, keepWorldPlacement: false);
            image.Node.AnchoredPosition = item.m_itemPoint;
            image.Node.Angle = upsideDown ? 180 : 0;
            image.Picture = m_Sprites[cells[cell] - 1];
            (item.m_itemIndex, item.m_index, item.m_Key) = (cell, tile, cells[cell]);
            item.gameLock = this;
            tile++;
        }
    }
}
