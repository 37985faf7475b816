namespace Ravelmoor.Chapters.Chapter1;

/// <summary>Pipes that turn with a tap, until the water from the top left corner reaches them all and leaks nowhere.</summary>
public sealed class RVLBathroomWaterpipeLock : LockBase
{
    /// <summary>Tiles in a row.</summary>
    public const int RowNumber = 6;

    /// <summary>Tiles in a column.</summary>
    public const int ListNumber = 4;

    /// <summary>Taps that take a tile once round.</summary>
    public int m_MaxKey = 4;

    /// <summary>That of a leaking tile, and that of a sound one.</summary>
    public Color[] m_BlockColor = [];

    /// <summary>The picture of the solved board.</summary>
    public Node m_CompObject = null!;

    public RVLBathroomWaterpipeBlock?[,] m_Items { get; } = new RVLBathroomWaterpipeBlock?[RowNumber, ListNumber];

    /// <summary>The tiles that the water has entered so far.</summary>
    public bool[,] PassPos { get; } = new bool[RowNumber, ListNumber];

    public int m_Power => -360 / m_MaxKey;

    IEnumerable<RVLBathroomWaterpipeBlock> Tiles => m_Items.OfType<RVLBathroomWaterpipeBlock>();

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (index, trigger) in m_Triggers.Index())
        {
            var tile = trigger.Node.Get<RVLBathroomWaterpipeBlock>();
            (tile.Block_Y, tile.Block_X) = Math.DivRem(index, RowNumber);
            m_Items[tile.Block_X, tile.Block_Y] = tile;
            tile.Init(m_BlockColor);
        }
        CanConnect();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        m_CompObject.SetActive(true);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Own(m_Triggers[index].Node.Get<RVLBathroomWaterpipeBlock>().BlockRotate(m_Power));
        CanConnect();
    }

    public override void LockReset()
    {
        foreach (var tile in Tiles)
            tile.Reset();
        CanConnect();
    }

    /// <summary>Drains the board, lets the water in afresh, and opens the lock if every tile is sound.</summary>
    public void CanConnect()
    {
        Array.Clear(PassPos);
        foreach (var tile in Tiles)
            tile.InitColor();
        CanConnect(LaserType.Bottom, 0, 0);
        CanConnect(LaserType.Right, 0, 0);
        foreach (var tile in Tiles)
            tile.SetBlockColor();
        m_Items[0, 0]?.m_IsComplete = true;
        if (Tiles.All(tile => tile.m_IsComplete))
            LockOpen();
    }

    /// <summary>Sends water on from a tile, and tells whether its neighbour was dry and took it in.</summary>
    public bool CanConnect(LaserType direction, int x, int y)
    {
        (x, y) = direction switch
        {
            LaserType.Top => (x, y - 1),
            LaserType.Bottom => (x, y + 1),
            LaserType.Left => (x - 1, y),
            _ => (x + 1, y),
        };
        if (x is < 0 or >= RowNumber || y is < 0 or >= ListNumber || m_Items[x, y] is not { } tile)
            return false;
        if (tile.SwitchDir(direction) is not { } waysOut || PassPos[x, y])
            return false;
        PassPos[x, y] = true;
        foreach (var way in waysOut)
        {
            if (CanConnect(way, x, y))
                tile.MarkPassed(way);
        }
        return true;
    }

    /// <summary>Four turns of a spanner, a second apart.</summary>
    public void PlayerSound()
    {
        for (int turn = 0; turn < 4; turn++)
            SceneCues.PlayLater("ScrewWrench", turn + 0.5f);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, RowNumber * ListNumber);
        yield return Expect.That(
            m_Triggers.All(trigger => trigger.Node.Find<RVLBathroomWaterpipeBlock>() != null),
            "every trigger must be a tile of pipe"
        );
        yield return Expect.InRows([.. m_Triggers.Select(trigger => trigger.Node)], RowNumber, "the tiles");
        int[][] sides = [.. m_Triggers.Select(trigger => trigger.Node.Get<RVLBathroomWaterpipeBlock>().Sides)];
        yield return Expect.Below(sides.SelectMany(tile => tile), 2, "the sides of the tiles");
        yield return Expect.Solvable(PipeLayout.Solve(sides, RowNumber));
    }

    protected override void OnLockOpen()
    {
        m_CompObject.SetActive(true);
        base.OnLockOpen();
    }
}
