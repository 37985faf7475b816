namespace Ravelmoor.Chapters.Chapter4;

/// <summary>A cup-shaped ball of the campsite maze, open on one side: small (1) or big (2).</summary>
public sealed class C4CampsiteBallItem : Component
{
    [NotAuthored]
    public Node? m_trans;
    public int m_ballType;

    /// <summary>One of the two balls that open the level's gate together.</summary>
    public bool m_isCorrect;

    /// <summary>The side its opening faces: 0 up, 1 down, 2 left, 3 right.</summary>
    public int m_exitIndex;
    public int m_PosX;
    public int m_PosY;

    [NotAuthored]
    public int m_initPosX;

    [NotAuthored]
    public int m_initPosY;

    /// <summary>How far a ball is turned for its opening.</summary>
    public static float AngleFor(int exit) => ((float[])[0, 180, 90, 270])[exit];

    public void Init(Vector2 point)
    {
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
        m_trans = Node;
        Node.AnchoredPosition = point;
        Node.Angle = AngleFor(m_exitIndex);
    }
}
