namespace Ravelmoor.Game.Scene;

/// <summary>A password of trigger numbers, which may answer a wrong entry with a flicker that clears it.</summary>
public abstract class FlickeringPasswordLock : PasswordLock
{
    public int m_MaxKey = 4;
    public bool m_IsFlicker;

    protected override int Capacity => m_MaxKey;

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Enter($"{index}");
    }

    protected override IEnumerable<string?> Check() => base.Check().Append(Expect.Taps(m_Key, m_Triggers.Length));
}
