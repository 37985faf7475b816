namespace Ravelmoor.Game.Scene;

/// <summary>Wheels that go one stop on at every tap. Each must come to rest on its stop of the answer.</summary>
public abstract class WheelLock : KitLock
{
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    public abstract int StopsOf(int wheel);

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Turn(index);
        OpenIf(m_MyKey.SequenceEqual(m_Key));
    }

    /// <summary>Makes the move of a tap, and shows it.</summary>
    protected virtual void Turn(int wheel) => ShowStop(wheel, Boards.Advance(m_MyKey, wheel, StopsOf(wheel)));

    /// <summary>Puts a wheel on a stop at once.</summary>
    protected abstract void ShowStop(int wheel, int stop);

    protected void ShowStops(int[] stops)
    {
        foreach (var (wheel, stop) in stops.Index())
            ShowStop(wheel, stop);
    }

    protected override void ShowAnswer() => ShowStops(m_Key);

    protected override IEnumerable<string?> Check() =>
        m_Key.Select((stop, wheel) => Expect.Below([stop], StopsOf(wheel), $"m_Key[{wheel}]"));
}
