namespace Ravelmoor.Game.Scene;

/// <summary>A block of a <see cref="LockHuaRongDaoGame"/>. It goes one cell for each drag.</summary>
public class HeroChess : DragBase
{
    const float ShortestDrag = 5;

    public LockHuaRongDaoGame m_BagPop = null!;

    /// <summary>The place and the cell that it starts on.</summary>
    public Vector2 m_RegionPos;
    public int m_RegionX;
    public int m_RegionY;

    /// <summary>0 is upright, 1 the big block, 2 lying and 3 a single cell.</summary>
    public int m_Type;
    public int m_NowPosX;
    public int m_NowPosY;

    /// <summary>A cell's width and height.</summary>
    public int m_interval = 48;
    public int m_interval_y = 48;

    public bool m_CanMoveLeft { get; private set; }
    public bool m_CanMoveRight { get; private set; }
    public bool m_CanMoveUp { get; private set; }
    public bool m_CanMoveDown { get; private set; }

    /// <summary>Where the drag began.</summary>
    public Vector2 m_Pos { get; private set; }

    public Block Block
    {
        get
        {
            bool moves = m_Type is >= 0 and <= 3;
            return new(m_NowPosX, m_NowPosY, m_Type is 1 or 2 ? 2 : 1, m_Type is 0 or 1 ? 2 : 1, moves, moves);
        }
    }

    Vector2 Pull => m_trans.AnchoredPosition - m_Pos;
    bool IsPulled => Math.Abs(Pull.X) >= ShortestDrag || Math.Abs(Pull.Y) >= ShortestDrag;
    bool IsPulledAcross => Math.Abs(Pull.X) > Math.Abs(Pull.Y);

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        m_Pos = m_NowPos = m_trans.AnchoredPosition;
        (m_CanMoveLeft, m_CanMoveRight) = (IsOpen(-1, 0), IsOpen(1, 0));
        (m_CanMoveUp, m_CanMoveDown) = (IsOpen(0, -1), IsOpen(0, 1));
        m_Min = m_Pos - new Vector2(m_CanMoveLeft ? m_interval : 0, m_CanMoveDown ? m_interval_y : 0);
        m_Max = m_Pos + new Vector2(m_CanMoveRight ? m_interval : 0, m_CanMoveUp ? m_interval_y : 0);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        m_NowPos = Vector2.Clamp(m_NowPos + eventData.Delta, m_Min, m_Max);
        m_trans.AnchoredPosition =
            !IsPulled ? m_NowPos
            : IsPulledAcross ? m_NowPos with { Y = m_Pos.Y }
            : m_NowPos with { X = m_Pos.X };
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        // The drag is held in at closed sides, so the way that it went is always open.
        var (across, down) =
            !IsPulled ? (0, 0)
            : IsPulledAcross ? (Math.Sign(Pull.X), 0)
            : (0, -Math.Sign(Pull.Y));
        m_BagPop.MarkMove(Block, Block.Moved(across, down));
        (m_NowPosX, m_NowPosY) = (m_NowPosX + across, m_NowPosY + down);
        m_trans.AnchoredPosition = m_Pos + new Vector2(across * m_interval, -down * m_interval_y);
        if (m_Type == 1)
            m_BagPop.ChargeCaoCaoEscape();
    }

    /// <summary>Puts the block back on its start, without telling the board.</summary>
    public virtual void ResetInfo()
    {
        m_trans.AnchoredPosition = m_Pos = m_RegionPos;
        (m_NowPosX, m_NowPosY) = (m_RegionX, m_RegionY);
    }

    bool IsOpen(int across, int down) => Block.Room(across, down, m_BagPop.IsFree) > 0;
}
