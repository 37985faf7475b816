namespace Ravelmoor.Game.Scene;

/// <summary>Opens as soon as the latest taps spell the answer, whatever came before them.</summary>
public class LockSequenceBase : KitLock
{
    /// <summary>The triggers to tap, as digits.</summary>
    public string m_Key = "";

    public string m_MyKey { get; protected set; } = "";

    public override void Open()
    {
        m_MyKey = "";
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey += index;
        OpenIf(m_MyKey.Contains(m_Key));
    }

    /// <summary>For a button that submits the entry as a whole.</summary>
    public void Btn_StartClick()
    {
        if (m_MyKey != m_Key)
        {
            m_MyKey = "";
            return;
        }
        LockOpen();
        if (m_CompleteClose && IsSolved)
            CloseTop();
    }

    protected override IEnumerable<string?> Check() => [Expect.Taps(m_Key, m_Triggers.Length)];
}
