namespace Ravelmoor.Game.Scene;

/// <summary>One leg of a <see cref="MoveAuto"/> path.</summary>
[Authored]
public sealed class MoveInfo
{
    public float m_Times;
    public Vector2 m_MovePoint;

    /// <summary>Taken at once when the leg begins, so that a walker can face about.</summary>
    public Vector2 m_ScaleVect = Vector2.One;
    public Signal m_BeginCallEvent = new();
    public Signal m_EndCallEvent = new();
    public float m_WaiteTimes;
}
