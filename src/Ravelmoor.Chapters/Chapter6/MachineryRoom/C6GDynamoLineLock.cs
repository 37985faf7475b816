namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// The dynamo's wires. Each loose end must be dragged onto its own terminal, by a pairing drawn afresh at every load,
/// which the deer's head in the living room shows.
/// </summary>
public sealed class C6GDynamoLineLock : LockBase
{
    public C6GDynamoItem[] m_Items = [];
    public Node[] m_ConnectTrans = [];

    /// <summary>How near a terminal an end must lie, on each axis, to be on it.</summary>
    public int m_Scope;

    /// <summary>The terminal of each end. Drawn at every load, solved or not, so that the clue always has one.</summary>
    [NotAuthored]
    public int[] m_Key = [];

    [NotAuthored]
    public Vector2[] m_InitPoint = [];

    [NotAuthored]
    public Node? m_DragItemTrans;

    /// <summary>The terminal an end lies on, the lowest-numbered if two are near enough, or -1.</summary>
    public static int TerminalAt(Vector2 end, IReadOnlyList<Vector2> terminals, float scope) =>
        terminals
            .Index()
            .Where(terminal => MathF.Abs(end.X - terminal.Item.X) < scope && MathF.Abs(end.Y - terminal.Item.Y) < scope)
            .Select(terminal => terminal.Index)
            .DefaultIfEmpty(-1)
            .First();

    public override void Init(string[] parameters)
    {
        base.Init(parameters);
        m_InitPoint = new Vector2[m_Items.Length];
        foreach (var (index, item) in m_Items.Index())
        {
            item.Init(this, index);
            m_InitPoint[index] = item.Node.AnchoredPosition;
        }
        m_Key = Q_SDK.Tools.RandomSort([.. Enumerable.Range(0, m_Items.Length)]);
    }

    public void DragBegin(C6GDynamoItem item)
    {
        m_DragItemTrans = item.Node;
        item.Node.BringToFront();
    }

    public void DragMove(C6GDynamoItem item, Vector2 delta)
    {
        var moved = item.Node.LocalPosition + delta / UIRoot.Instance.m_screenMovescale;
        item.Node.LocalPosition = Vector2.Clamp(moved, item.m_MinPos, item.m_MaxPos);
    }

    public void DragEnd(C6GDynamoItem item)
    {
        PlayEffect("LineLink");
        if (IsConnect())
            LockOpen();
    }

    /// <summary>Whether every end lies on its own terminal.</summary>
    public bool IsConnect()
    {
        Vector2[] terminals = [.. m_ConnectTrans.Select(terminal => terminal.AnchoredPosition)];
        return m_Items.All(item => TerminalAt(item.Node.AnchoredPosition, terminals, m_Scope) == m_Key[item.m_Index]);
    }

    public override void LockReset()
    {
        foreach (var (index, item) in m_Items.Index())
            item.Node.AnchoredPosition = m_InitPoint[index];
        base.LockReset();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var (index, item) in m_Items.Index())
                item.Node.AnchoredPosition = m_ConnectTrans[m_Key[index]].AnchoredPosition;
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Items.Length > 0, "there are no wires");
        yield return Expect.Count(m_ConnectTrans, m_Items.Length);
        yield return Expect.That(m_Scope > 0, "m_Scope must be above 0");
    }
}
