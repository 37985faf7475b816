namespace Ravelmoor.Chapters.Chapter3;

/// <summary>Lets a thing drift to and fro for ever, from a moment chosen at random so that no two keep time.</summary>
public sealed class RvlFloatMove : Component
{
    /// <summary>What drifts; the component's own node when none is given.</summary>
    public Node? m_tans;
    public Vector2 m_Move;
    public float m_MoveTimes = 1;

    /// <summary>Where the drift turns back: set with <see cref="m_tans"/>, else the component's own start.</summary>
    public Vector2 m_InitPoint;

    protected override void OnStarted()
    {
        float delay = World.Random.NextSingle() * 10;
        if (m_tans == null)
        {
            m_tans = Node;
            m_InitPoint = Node.AnchoredPosition;
        }
        var drifting = m_tans;
        new Sequence()
            .For(this)
            .Append(drifting.TweenLocalPosition(m_Move, m_MoveTimes))
            .Append(drifting.TweenLocalPosition(m_InitPoint, m_MoveTimes))
            .Forever()
            .Delayed(delay);
    }
}
