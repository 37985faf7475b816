using Q_SDK;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// The church door's dials. Their target, an order of all their states, is drawn at every load and shown by clue
/// dials turned to it.
/// </summary>
public sealed class C7CDoorRotateLock : LockRotateBase
{
    /// <summary>The clue dials, one for each dial.</summary>
    public Node[] m_ShowTipTans = [];

    /// <summary>Draws after the set-up, so a solved door shows the template's answer.</summary>
    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_Key = Tools.RandomSort([.. Enumerable.Range(0, m_Key.Length)]);
        // The clue turns the one way, whichever way the dials do.
        int power = m_MaxKey == 0 ? 0 : -360 / m_MaxKey;
        foreach (var (clue, state) in m_ShowTipTans.Zip(m_Key))
            clue.Angle += power * state;
    }

    protected override IEnumerable<string?> Check() =>
        [
            .. base.Check(),
            Expect.Count(m_ShowTipTans, m_Key.Length),
            // The target uses each state once.
            Expect.That(m_Key.Length <= m_MaxKey, "more dials than states"),
        ];
}
