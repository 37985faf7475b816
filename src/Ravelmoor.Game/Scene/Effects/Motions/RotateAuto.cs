namespace Ravelmoor.Game.Scene;

/// <summary>Turns a node without end: by default clockwise, once round in <see cref="m_times"/> seconds.</summary>
public sealed class RotateAuto : Component
{
    public Node? m_trans;
    public float m_times;
    public float angle = -360;
    public RotationMode m_RotateMode = RotationMode.AddWorld;
    public LoopKind m_LoopType;

    Tween? turn;

    public void Stop() => turn?.Kill();

    /// <summary>Starts the turn again from where the node stands.</summary>
    public void Player()
    {
        Stop();
        turn = (m_trans ??= Node).TweenRotation(angle, m_times, m_RotateMode).Linear().Forever(m_LoopType);
    }

    protected override void OnStarted() => Player();
}
