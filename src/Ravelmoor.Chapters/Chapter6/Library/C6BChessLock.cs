namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A piece on a board that moves only along the board's own moves, from a square drawn at every load. The lock opens
/// once every square has been visited. Visited squares stay lit; those the piece can reach blink.
/// </summary>
public sealed class C6BChessLock : LockBase
{
    const float MoveSeconds = 0.3f;

    /// <summary>The squares the piece may move to from each square.</summary>
    public CustomArrays[] m_MoveKey = [];

    /// <summary>1 for each square visited.</summary>
    public int[] m_Key = [];
    public Node m_ChessTrans = null!;

    [NotAuthored]
    public int m_ChooseIndex;

    [NotAuthored]
    public int m_InitChooseIndex;

    bool isMoving;

    /// <summary>
    /// Whether every square can be visited from every start: each can be reached from each along the moves, so the
    /// piece can always go on to a square not yet seen.
    /// </summary>
    public static bool IsStronglyConnected(CustomArrays[] moves) =>
        Enumerable.Range(0, moves.Length).All(start => Reached(moves, start).Count == moves.Length);

    static HashSet<int> Reached(CustomArrays[] moves, int start)
    {
        var reached = new HashSet<int> { start };
        var waiting = new Queue<int>([start]);
        while (waiting.TryDequeue(out int square))
            foreach (int next in moves[square].Array)
                if (reached.Add(next))
                    waiting.Enqueue(next);
        return reached;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_ChooseIndex = m_InitChooseIndex = World.Random.Next(m_Triggers.Length);
        m_ChessTrans.AnchoredPosition = m_Triggers[m_ChooseIndex].Node.AnchoredPosition;
        SetKey(m_ChooseIndex);
    }

    /// <summary>Marks a square visited, lit steadily, and sets the squares it leads to blinking.</summary>
    public void SetKey(int square)
    {
        m_Key[square] = 1;
        var light = Light(square);
        var blinker = light.Node.Find<FadeAuto>();
        blinker?.Stop();
        blinker?.m_PlayOnEnable = false;
        light.Show(1);
        foreach (int next in m_MoveKey[square].Array)
            Light(next).Node.SetActive(true);
    }

    public override void Btn_TriggerClick(int index)
    {
        // A tap while the piece slides would be tested from the square it is leaving.
        if (isMoving)
            return;
        base.Btn_TriggerClick(index);
        if (!m_MoveKey[m_ChooseIndex].Array.Contains(index))
            return;
        HideLight();
        isMoving = true;
        Own(m_ChessTrans.TweenAnchoredPosition(m_Triggers[index].Node.AnchoredPosition, MoveSeconds))
            .Then(() =>
            {
                isMoving = false;
                m_ChooseIndex = index;
                SetKey(index);
                if (m_Key.All(visited => visited != 0))
                    LockOpen();
            });
    }

    /// <summary>Puts out the squares not visited.</summary>
    public void HideLight()
    {
        foreach (var (square, visited) in m_Key.Index())
            if (visited == 0)
                Light(square).Node.SetActive(false);
    }

    public override void LockReset()
    {
        base.LockReset();
        isMoving = false;
        Array.Fill(m_Key, 0);
        m_ChooseIndex = m_InitChooseIndex;
        m_ChessTrans.AnchoredPosition = m_Triggers[m_ChooseIndex].Node.AnchoredPosition;
        SetKey(m_ChooseIndex);
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (int square in m_MoveKey.SelectMany(moves => moves.Array))
                Light(square).Node.SetActive(true);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Triggers.Length > 0, "the board has no squares");
        yield return Expect.Count(m_MoveKey, m_Triggers.Length);
        yield return Expect.Count(m_Key, m_Triggers.Length);
        yield return Expect.That(m_Key.All(visited => visited == 0), "a square is visited before the start");
        yield return Expect.Below(m_MoveKey.SelectMany(moves => moves.Array), m_Triggers.Length, "the moves");
        yield return Expect.That(
            m_Triggers.All(square => square.Node.FindChild("light")?.Find<FadeAuto>() != null),
            "a square has no blinking light"
        );
        yield return Expect.That(IsStronglyConnected(m_MoveKey), "from some square the piece cannot reach them all");
    }

    Image Light(int square) => m_Triggers[square].Node.FindChild("light")!.Get<Image>();
}
