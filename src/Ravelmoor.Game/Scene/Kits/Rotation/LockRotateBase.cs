/*
 * Keeps each dial's stop as a number in m_MyKey and its angle as that number of m_Power steps. A
 * tap goes through Turn, which animates one step, while starting and resetting go through
 * InitRotate, which sets the angles outright.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Dials that turn a step at every tap.</summary>
public class LockRotateBase : WheelLock
{
    public Node[] m_moveTrans = [];
    public Node[] m_MainMoveTrans = [];

    /// <summary>Steps in a whole turn.</summary>
    public int m_MaxKey;
    public int[] m_initKey = [];

    /// <summary>Whether the dials turn clockwise.</summary>
    public bool m_IsObey = true;

    /// <summary>A step, in whole degrees.</summary>
    public int m_Power => (m_IsObey ? -360 : 360) / m_MaxKey;

    public override int StopsOf(int wheel) => m_MaxKey;

    public override void CloseInit()
    {
        base.CloseInit();
        InitRotate();
    }

    public void InitRotate()
    {
        // A copy, because Turn changes m_MyKey in place and m_initKey must survive for the next
        // reset.
        m_MyKey = [.. m_initKey];
        ShowStops(m_MyKey);
    }

    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    /// <summary>
    /// The stop wraps to 0 but the dial keeps turning the same way. The running turn is completed
    /// first, since the new step is added to the angle the dial has then.
    /// </summary>
    protected override void Turn(int wheel)
    {
        Boards.Advance(m_MyKey, wheel, m_MaxKey);
        foreach (var dial in WithMirror(m_moveTrans, m_MainMoveTrans, wheel))
        {
            dial.CompleteTweens();
            Own(dial.TweenRotation(m_Power, StepSeconds, RotationMode.AddLocal));
        }
    }

    protected override void ShowStop(int wheel, int stop)
    {
        foreach (var dial in WithMirror(m_moveTrans, m_MainMoveTrans, wheel))
        {
            dial.CompleteTweens();
            // Counted from angle zero: with 8 clockwise stops, m_Power is -45 and stop 3 stands at
            // -135.
            dial.Angle = m_Power * stop;
        }
    }

    protected override void OnLockOpen()
    {
        ShowAnswer();
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check() =>
        [.. base.Check(), Expect.Count(m_moveTrans, m_Key.Length), Expect.Count(m_initKey, m_Key.Length)];
}
