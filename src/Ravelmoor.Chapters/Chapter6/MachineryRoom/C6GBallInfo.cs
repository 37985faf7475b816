namespace Ravelmoor.Chapters.Chapter6;

/// <summary>A piece of the rolling-ball maze: what it is, where it stands and which way it is turned.</summary>
public sealed class C6GBallInfo : Component
{
    public int m_Index;

    /// <summary>For the start, the way the ball sets off; for the goal, its open side.</summary>
    public int m_Direction;
    public C6GBallLock.BallLockType m_BallType;
    public C6GBallLock.BallMoveType m_MoveType;

    /// <summary>Quarter turns clockwise.</summary>
    public int m_Rotate;
    public int m_MaxRotate = 1;

    /// <summary>The cells a sliding piece moves between.</summary>
    public int[] m_MoveIndex = [];

    [NotAuthored]
    public Node? m_Trans;

    [NotAuthored]
    public int m_InitIndex;

    [NotAuthored]
    public int m_InitRotate;

    [NotAuthored]
    public C6GBallLock.BallLockType m_InitBallType;

    /// <summary>The angle that shows a turn: a mirror lies across one diagonal or the other.</summary>
    public static float AngleOf(C6GBallLock.BallLockType kind, int rotate) =>
        kind == C6GBallLock.BallLockType.BallTypeBounce2 ? (rotate == 0 ? 45 : 135) : rotate * -90;

    public void Init()
    {
        (m_InitIndex, m_InitRotate, m_InitBallType) = (m_Index, m_Rotate, m_BallType);
        m_Trans = Node;
        ShowRotate();
    }

    public void ResetInfo()
    {
        (m_Index, m_Rotate, m_BallType) = (m_InitIndex, m_InitRotate, m_InitBallType);
        ShowRotate();
        if (Node.Find<Image>() is { } picture)
        {
            picture.CompleteTweens();
            picture.Alpha = 1;
        }
    }

    public void ShowRotate()
    {
        Node.CompleteTweens();
        Node.Angle = AngleOf(m_BallType, m_Rotate);
    }
}
