namespace Ravelmoor.Game.Scene;

/// <summary>Sliders that go a step at every tap, and from their last stop back to the first.</summary>
public class LockMoveBase : WheelLock
{
    public Node[] m_MoveTrans = [];

    /// <summary>How many stops there are.</summary>
    public int m_MaxKey;

    /// <summary>One step.</summary>
    public Vector2 m_Distance;

    /// <summary>Where each slider starts.</summary>
    public Vector2[] m_RegionPos { get; private set; } = [];

    public override int StopsOf(int wheel) => m_MaxKey;

    public override void OpenInit()
    {
        NoteStart();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        NoteStart();
        base.CloseInit();
    }

    protected virtual void Step(int slider) => Boards.Advance(m_MyKey, slider, m_MaxKey);

    protected override void Turn(int wheel)
    {
        Step(wheel);
        Slide(m_MoveTrans[wheel], PlaceOf(wheel, m_MyKey[wheel]));
    }

    protected override void ShowStop(int wheel, int stop) => m_MoveTrans[wheel].AnchoredPosition = PlaceOf(wheel, stop);

    protected override IEnumerable<string?> Check() => base.Check().Prepend(Expect.Count(m_MoveTrans, m_Key.Length));

    Vector2 PlaceOf(int slider, int stop) => m_RegionPos[slider] + stop * m_Distance;

    void NoteStart()
    {
        m_MyKey = new int[m_Key.Length];
        m_RegionPos = [.. m_MoveTrans.Select(slider => slider.AnchoredPosition)];
    }
}
