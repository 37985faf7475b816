namespace Ravelmoor.Game.Scene;

/// <summary>A knob in a gate. Pushing it through the right cells opens the lock; a wrong way sends it back to its start.</summary>
public class LockRockerBase : LockBase
{
    public RockerPart m_Rocker = null!;

    /// <summary>The cells to visit, numbered from 0 at the top left and written one after another.</summary>
    public string m_Key = "";

    public string m_MyKey { get; private set; } = "";

    public override void OpenInit()
    {
        base.OpenInit();
        m_Rocker.Init();
        m_Rocker.m_Trigger.TakesHits = false;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Rocker.Init();
    }

    protected override IEnumerable<string?> Check() =>
        [Expect.That(m_Key != "", "the answer is empty"), Expect.Below(m_Key.Digits(), 9, "the answer's stops")];

    /// <param name="step">The knob's slide into the cell.</param>
    public void AddMyKey(int key, Tween step)
    {
        m_MyKey += key;
        if (m_MyKey.Length < m_Key.Length)
            return;
        if (m_MyKey == m_Key && CanOpen)
        {
            LockOpen();
            step.Then(null);
            return;
        }
        m_MyKey = "";
        step.Then(m_Rocker.ResetRocker);
    }
}
