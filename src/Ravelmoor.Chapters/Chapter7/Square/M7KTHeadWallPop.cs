namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// An animal's head on a wall, pushed up, down, left or right with a drag. The four heads finish the sliding balls'
/// second task once each has been pushed the way its animal's place there says.
/// </summary>
public sealed class M7KTHeadWallPop : BagPopBase, IDragHandler
{
    const float Threshold = 10;
    const float PushSeconds = 0.3f;

    public M7SMoveBallLock m_M7SMoveBallLock = null!;

    /// <summary>Which head this is, 0 to 3.</summary>
    public int m_Index;
    public Node m_HeadTrans = null!;
    public Node? m_MainHeadTrans;
    public int m_MoveInterval = 80;
    public int m_MainMoveInterval;

    [NotAuthored]
    public bool m_IsMove;

    bool IsDone => m_M7SMoveBallLock.m_HeadMoveItem.m_Value != 0;

    public static Vector2 GetMovePoint(int direction, float distance) =>
        direction switch
        {
            0 => new(0, distance),
            1 => new(0, -distance),
            2 => new(-distance, 0),
            3 => new(distance, 0),
            _ => Vector2.Zero,
        };

    /// <summary>The pushes a drag movement asks for: up or down, then left or right.</summary>
    public static IEnumerable<int> Pushes(Vector2 delta, float threshold)
    {
        if (delta.Y >= threshold)
            yield return 0;
        else if (delta.Y <= -threshold)
            yield return 1;
        if (delta.X <= -threshold)
            yield return 2;
        else if (delta.X >= threshold)
            yield return 3;
    }

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        if (!IsDone)
            return;
        int way = m_M7SMoveBallLock.GetLocationIndex(m_Index);
        m_HeadTrans.AnchoredPosition = GetMovePoint(way, m_MoveInterval);
        m_MainHeadTrans?.AnchoredPosition = GetMovePoint(way, m_MainMoveInterval);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsDone)
            return;
        foreach (int way in Pushes(eventData.Delta, Threshold))
            Push(way);
    }

    void Push(int way)
    {
        if (!m_M7SMoveBallLock.m_Value)
        {
            Window_Chat.StartChatNoSave("D1_001", null);
            return;
        }
        if (m_IsMove)
            return;
        PlayEffect("Move");
        m_IsMove = true;
        new Sequence()
            .For(this)
            .Append(m_HeadTrans.TweenAnchoredPosition(Vector2.Zero, PushSeconds))
            .Append(m_HeadTrans.TweenAnchoredPosition(GetMovePoint(way, m_MoveInterval), PushSeconds))
            .Then(() =>
            {
                m_IsMove = false;
                m_M7SMoveBallLock.m_AnimalMoveIndex[m_Index] = way;
                m_M7SMoveBallLock.HeadMoveOver();
                m_MainHeadTrans?.AnchoredPosition = GetMovePoint(way, m_MainMoveInterval);
            });
    }
}
