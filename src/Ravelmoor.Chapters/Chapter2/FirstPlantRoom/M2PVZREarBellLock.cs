namespace Ravelmoor.Chapters.Chapter2;

/// <summary>
/// Bells to be rung in an order. Each tap swings one bell; once as many have been rung as the order is long, a wrong
/// order swings every bell and the player starts again.
/// </summary>
public sealed class M2PVZREarBellLock : LockBase
{
    static readonly IReadOnlyList<(float Angle, float Seconds)> Swing =
    [
        (30, 0.24f),
        (-30, 0.24f),
        (20, 0.18f),
        (-20, 0.18f),
        (10, 0.09f),
        (-10, 0.09f),
        (0, 0.03f),
    ];

    /// <summary>The bells to ring, a digit each.</summary>
    public string m_Key = "";
    public Image[] m_SmallBellImage = [];

    public string m_MyKey { get; private set; } = "";
    public bool[] m_IsTouch { get; private set; } = [];
    public Tween?[] m_SmallBellSeq { get; private set; } = [];

    public override void CloseInit()
    {
        base.CloseInit();
        m_IsTouch = new bool[m_Triggers.Length];
        m_SmallBellSeq = new Tween?[m_Triggers.Length];
    }

    /// <summary>A bell swinging from the player's tap takes no other until it comes to rest.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (m_IsTouch[index])
            return;
        m_IsTouch[index] = true;
        m_MyKey += index;
        SmallBellAction(index);
    }

    public void SmallBellAction(int index)
    {
        PlayEffect("Bell");
        var bell = m_SmallBellImage[index].Node;
        var swing = new Sequence();
        foreach (var (angle, seconds) in Swing)
            swing.Append(bell.TweenRotation(angle, seconds).Linear());
        m_SmallBellSeq[index] = Own(swing.Call(() => Rested(index)));
    }

    /// <summary>Once the order is complete and wrong, every bell swings and the input starts afresh.</summary>
    public void InitLock()
    {
        if (m_MyKey.Length < m_Key.Length)
            return;
        m_MyKey = "";
        foreach (int bell in Enumerable.Range(0, m_SmallBellImage.Length))
            SmallBellAction(bell);
    }

    /// <summary>Stops every bell where it is. A stopped bell can be rung again at once.</summary>
    public void BellSeqKill()
    {
        foreach (var swing in m_SmallBellSeq)
            swing?.Kill();
        Array.Clear(m_IsTouch);
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = "";
        BellSeqKill();
        foreach (var bell in m_SmallBellImage)
            bell.Node.Angle = 0;
    }

    protected override IEnumerable<string?> Check()
    {
        if (m_SmallBellImage.Length != m_Triggers.Length)
            yield return "each bell needs its trigger";
        else if (Expect.Taps(m_Key, m_Triggers.Length) is { } problem)
            yield return problem;
    }

    void Rested(int index)
    {
        m_IsTouch[index] = false;
        if (m_MyKey == m_Key)
            LockOpen();
        else
            InitLock();
    }
}
