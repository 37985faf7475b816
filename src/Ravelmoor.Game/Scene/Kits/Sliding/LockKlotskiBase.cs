namespace Ravelmoor.Game.Scene;

/// <summary>Bars that slide along their rows and columns and block each other. The first must get to its target.</summary>
public class LockKlotskiBase : KitLock
{
    const float ShortestDrag = 10;

    public int m_SizeX;
    public int m_SizeY;
    public float m_GridSize;
    public int m_TargetX;
    public int m_TargetY;

    /// <summary>The bars, which are on the triggers.</summary>
    public LockKlotskiDragItem[] m_AllItems =>
        [.. m_Triggers.Select(trigger => trigger.Node.Get<LockKlotskiDragItem>())];
    public LockKlotskiDragItem m_TargetItem => m_AllItems[0];
    public SlidingBoard m_CheckBoard => new(m_SizeX, m_SizeY, [.. m_AllItems.Select(item => item.Block)]);

    /// <summary>The bar being dragged, the place that it came from, and how far it may go.</summary>
    public Node m_trans { get; private set; } = null!;
    public Vector2 m_regionPos { get; private set; }
    public float minX { get; private set; }
    public float maxX { get; private set; }
    public float minY { get; private set; }
    public float maxY { get; private set; }

    public List<(int Block, int Across, int Down)>? Solution => m_CheckBoard.Solve(m_TargetX, m_TargetY);

    public override void Init(string[] itemName)
    {
        foreach (var item in m_AllItems)
            item.Init(this);
        base.Init(itemName);
    }

    public void DragBegin(LockKlotskiDragItem item)
    {
        (m_trans, m_regionPos) = (item.Node, item.Node.AnchoredPosition);
        (minX, maxX) = (m_regionPos.X - Room(-1, 0), m_regionPos.X + Room(1, 0));
        (minY, maxY) = (m_regionPos.Y - Room(0, 1), m_regionPos.Y + Room(0, -1));

        float Room(int across, int down) => m_GridSize * item.Block.Room(across, down, m_CheckBoard.IsFree);
    }

    public void DragMove(LockKlotskiDragItem item, float dx, float dy) =>
        item.Node.AnchoredPosition = Vector2.Clamp(
            item.Node.AnchoredPosition + new Vector2(dx, dy),
            new(minX, minY),
            new(maxX, maxY)
        );

    public void DragEnd(LockKlotskiDragItem item)
    {
        var moved = m_trans.AnchoredPosition - m_regionPos;
        var (wentAcross, wentDown) = (Math.Abs(moved.X) >= ShortestDrag, Math.Abs(moved.Y) >= ShortestDrag);
        if (wentAcross && !wentDown)
            Settle(item, CellsIn(moved.X), 0);
        else if (wentDown || item.m_MoveType is not (0 or 1))
            Settle(item, 0, -CellsIn(moved.Y));
        else
            m_trans.AnchoredPosition = m_regionPos;
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(
            m_Triggers.Length > 0 && m_Triggers.All(trigger => trigger.Node.Find<LockKlotskiDragItem>() != null),
            "the triggers must be the bars"
        );
        yield return Expect.That(m_CheckBoard.IsSound, "bars overlap or stick out of the board");
        yield return Expect.Solvable(Solution);
    }

    /// <summary>Any part of a cell counts as a whole one, but not the rounding error of a bar that is against a stop.</summary>
    int CellsIn(float distance) => Math.Sign(distance) * (int)MathF.Ceiling(Math.Abs(distance) / m_GridSize - 0.001f);

    void Settle(LockKlotskiDragItem item, int across, int down)
    {
        m_trans.AnchoredPosition = m_regionPos += new Vector2(across, -down) * m_GridSize;
        (item.m_PosX, item.m_PosY) = (item.m_PosX + across, item.m_PosY + down);
        OpenIf((m_TargetItem.m_PosX, m_TargetItem.m_PosY) == (m_TargetX, m_TargetY));
    }
}
