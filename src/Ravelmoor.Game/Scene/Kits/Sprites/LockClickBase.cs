namespace Ravelmoor.Game.Scene;

/// <summary>Buttons to tap in order. After a wrong round they all flash dark, and the next round begins.</summary>
public class LockClickBase : KitLock
{
    const float FlashSeconds = 0.1f;

    /// <summary>The triggers to tap, as digits.</summary>
    public string m_Key = "";

    public string m_MyKey { get; private set; } = "";

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey += index;
        if (m_MyKey == m_Key)
            LockOpen();
        else if (m_MyKey.Length >= m_Key.Length)
            Reject();
    }

    protected override IEnumerable<string?> Check() => [Expect.Taps(m_Key, m_Triggers.Length)];

    // The flashes are not moves of the lock, since a reset must not keep them from giving the buttons back.
    void Reject()
    {
        m_MyKey = "";
        foreach (var trigger in m_Triggers)
        {
            trigger.TakesHits = false;
            trigger
                .TweenColor(Color.Black, FlashSeconds)
                .Looped(4, LoopKind.BackAndForth)
                .Then(() => trigger.TakesHits = !IsSolved);
        }
    }
}
