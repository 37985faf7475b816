namespace Ravelmoor.Chapters.Chapter1;

/// <summary>Cotton reels that slide along the grooves of a lid, a cell at a time, until each is home.</summary>
public sealed class M1CCWorkBoxLock : LockBase
{
    /// <summary>How far a finger must move in one step to push a reel.</summary>
    public const float Push = 5;

    /// <summary>The cell of each reel, counted along the rows from the top left.</summary>
    public int[] m_MyKey = [];
    public int[] m_Key = [];
    public MoveWorkBoxInfo[] M_BoxInfo = [];
    public Node[] m_PointTrans = [];

    /// <summary>Cells in a row.</summary>
    public int m_Row = 4;
    public int m_ChooseIndex;

    public int[] m_InitKey { get; private set; } = [];
    public List<int>[] m_LastMyKey { get; private set; } = [];
    public bool m_IsMove => IsMoving;

    /// <summary>The free cell that a push takes a reel to, if any. Sideways wins where both ways are open.</summary>
    public int? CellAfter(int[] reels, int index, Vector2 push)
    {
        int cell = reels[index];
        int? target = (M_BoxInfo[cell].m_CanMove, push) switch
        {
            ([_, _, _, true], { X: >= Push }) => cell + 1,
            ([_, _, true, _], { X: <= -Push }) => cell - 1,
            ([true, _, _, _], { Y: >= Push }) => cell - m_Row,
            ([_, true, _, _], { Y: <= -Push }) => cell + m_Row,
            _ => null,
        };
        return target >= 0 && target < M_BoxInfo.Length && !reels.Contains(target.Value) ? target : null;
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_LastMyKey = [.. m_MyKey.Select(_ => new List<int>())];
        m_InitKey = [.. m_MyKey];
        Restore();
    }

    /// <summary>Reels are dragged; a tap neither counts nor sounds.</summary>
    public override void Btn_TriggerClick(int index) { }

    public override void LockReset()
    {
        base.LockReset();
        Restore();
    }

    public void OnBeginDrag(int index) => m_Triggers[index].Color = Color.Grey;

    public void OnEndDrag(int index) => m_Triggers[index].Color = Color.White;

    public void OnDrag(int index, Vector2 movement)
    {
        if (m_IsMove || CellAfter(m_MyKey, index, movement) is not { } target)
            return;
        PlayEffect("Puzzlewood");
        m_MyKey[index] = target;
        Own(m_Triggers[index].Node.TweenAnchoredPosition(m_PointTrans[target].AnchoredPosition, 0.5f))
            .Then(() => OpenIfHome(index));
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_PointTrans, M_BoxInfo.Length);
        yield return Expect.InRows(m_PointTrans, m_Row, nameof(m_PointTrans));
        yield return Expect.Count(m_MyKey, m_Triggers.Length);
        yield return Expect.Count(m_Key, m_Triggers.Length);
        yield return Expect.Below(m_MyKey.Concat(m_Key), M_BoxInfo.Length, "the reels' cells");
        yield return Expect.That(m_MyKey.Distinct().Count() == m_MyKey.Length, "two reels start in one cell");
        yield return Expect.Solvable(
            BoardSearch.Solve(m_MyKey, Slides, m_Key.SequenceEqual, reels => string.Join(',', reels))
        );
    }

    /// <summary>Every push of a reel that moves it.</summary>
    IEnumerable<(int Reel, int[] After)> Slides(int[] reels) =>
        from reel in Enumerable.Range(0, reels.Length)
        from push in (Vector2[])[new(0, Push), new(0, -Push), new(-Push, 0), new(Push, 0)]
        let cell = CellAfter(reels, reel, push)
        where cell != null
        select (reel, (int[])[.. reels[..reel], cell.Value, .. reels[(reel + 1)..]]);

    void OpenIfHome(int lastMoved)
    {
        if (!m_MyKey.SequenceEqual(m_Key))
            return;
        // A solved lock does not hear the finger lift.
        OnEndDrag(lastMoved);
        LockOpen();
    }

    void Restore()
    {
        m_MyKey = [.. m_InitKey];
        foreach (var (index, reel) in m_Triggers.Index())
        {
            m_LastMyKey[index].Clear();
            reel.Color = Color.White;
            reel.Node.AnchoredPosition = m_PointTrans[m_MyKey[index]].AnchoredPosition;
        }
    }
}
