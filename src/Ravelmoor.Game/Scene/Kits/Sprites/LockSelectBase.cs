/*
 * Keeps the numbers of the pressed buttons in m_MyKey, and after each tap compares them with m_Key
 * as a set.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Buttons of which exactly the right ones must be down, in any order.</summary>
public class LockSelectBase : KitLock
{
    public List<int> m_Key = [];

    public List<int> m_MyKey { get; } = [];

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (!m_MyKey.Remove(index))
            m_MyKey.Add(index);
        Tint(m_Triggers[index], m_MyKey.Contains(index));
        // Neither list holds a number twice, m_MyKey because a second tap removes it and m_Key by
        // Check, so equal counts and containment mean equal sets: {2, 0} matches {0, 2}.
        OpenIf(m_MyKey.Count == m_Key.Count && m_MyKey.All(m_Key.Contains));
    }

    protected override void ShowAnswer()
    {
        foreach (var trigger in m_Triggers)
            Tint(trigger, isChosen: true);
    }

    protected override IEnumerable<string?> Check() =>
        [
            Expect.Below(m_Key, m_Triggers.Length),
            Expect.That(m_Key.Distinct().Count() == m_Key.Count, "the answer names a button twice"),
        ];
}
