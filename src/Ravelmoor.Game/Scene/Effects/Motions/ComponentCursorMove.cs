/*
 * Turns a node once, when it is created, and builds a paused back-and-forth tween there that runs
 * only while the node is enabled.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Turns an arrow that was drawn pointing down, and bobs it along its direction.</summary>
public sealed class ComponentCursorMove : Component
{
    const float Reach = 10;

    public CursorDirection m_Direction;

    Tween? bob;

    public Node m_Trans => Node;

    (float Angle, Vector2 Way) Pose =>
        m_Direction switch
        {
            CursorDirection.Down => (0, new(0, -1)),
            CursorDirection.Up => (180, new(0, 1)),
            CursorDirection.Left => (270, new(-1, 0)),
            CursorDirection.Right => (90, new(1, 0)),
            CursorDirection.LeftDown => (-45, new(1, 1)),
            CursorDirection.RightDown => (45, new(-1, 1)),
            _ => (m_Trans.Angle, Vector2.Zero),
        };

    protected override void OnCreated()
    {
        (m_Trans.Angle, var way) = Pose;
        // Down ends 10 units lower, a diagonal 10 on both axes, about 14 away; None stays put.
        var target = m_Trans.AnchoredPosition + way * Reach;
        bob = m_Trans.TweenAnchoredPosition(target, 0.5f).Forever(LoopKind.BackAndForth).Kept().Paused();
    }

    protected override void OnEnabled() => bob?.Play();

    /// <summary>
    /// Pausing keeps the tween's end points; building it anew would start from the middle of a bob.
    /// </summary>
    protected override void OnDisabled() => bob?.Pause();
}
