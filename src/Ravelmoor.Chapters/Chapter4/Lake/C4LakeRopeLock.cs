using System.Collections.Immutable;

namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// Eight knots joined by twelve ropes like the edges of a box: two rings of four and four ropes between them. The
/// player drags knots until no rope crosses another, which is judged as a drag ends.
/// </summary>
public sealed class C4LakeRopeLock : LockBase
{
    /// <summary>The knots each rope joins: the first ring, the second, and the ropes between them.</summary>
    public static readonly ImmutableArray<(int, int)> Ropes =
    [
        (0, 1),
        (1, 2),
        (2, 3),
        (0, 3),
        (4, 5),
        (5, 6),
        (6, 7),
        (4, 7),
        (0, 4),
        (1, 5),
        (2, 6),
        (3, 7),
    ];

    /// <summary>How near to nought a cross product counts as parallel, and an offset as on one line.</summary>
    const float Tolerance = 1;

    public Node[] m_TriggerRect = [];

    /// <summary>Only the variant 1 shows its crossings and can be won.</summary>
    public int Type;

    /// <summary>The ropes' pictures, each drawn by a <see cref="C4LakeRopeDrawLine"/> on it or on its parent.</summary>
    public Image[] TypeLine = [];

    /// <summary>A rope's looks: free, then crossing.</summary>
    public Picture[] m_Sprite = [];

    /// <summary>Where the knots stand once untangled: the solved lock shows them so.</summary>
    public Vector2[] m_SolvedPoints = [];

    [NotAuthored]
    public Node? m_DragItemTrans;

    [NotAuthored]
    public int[] Type1Key = new int[Ropes.Length];

    [NotAuthored]
    public Vector2[] m_initTriggerVector2 = [];

    /// <summary>
    /// Whether two segments cross, touching ends included. Parallel ones cross when they lie on one line, overlapping
    /// or not.
    /// </summary>
    public static bool Crosses(Vector2 p0, Vector2 p1, Vector2 q0, Vector2 q1)
    {
        Vector2 d0 = p1 - p0,
            d1 = q1 - q0,
            d3 = q0 - p0;
        float a = d0.X * d1.Y - d0.Y * d1.X;
        float b = d0.Y * d3.X - d0.X * d3.Y;
        if (MathF.Abs(a) <= Tolerance)
            return MathF.Abs(b) <= Tolerance;
        float t = (d1.Y * d3.X - d1.X * d3.Y) / a;
        float u = b / a;
        return t is >= 0 and <= 1 && u is >= 0 and <= 1;
    }

    /// <summary>Per rope, 1 where it crosses a rope that shares no knot with it.</summary>
    public static int[] Crossings(IReadOnlyList<Vector2> knots) =>
        [
            .. Ropes.Select(rope =>
                Ropes.Any(other =>
                    !SharesKnot(rope, other)
                    && Crosses(knots[rope.Item1], knots[rope.Item2], knots[other.Item1], knots[other.Item2])
                )
                    ? 1
                    : 0
            ),
        ];

    static bool SharesKnot((int, int) rope, (int, int) other) =>
        rope.Item1 == other.Item1
        || rope.Item1 == other.Item2
        || rope.Item2 == other.Item1
        || rope.Item2 == other.Item2;

    public override void Open() => base.Open();

    public override void OpenInit()
    {
        PlaceKnots(m_SolvedPoints);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        base.CloseInit();
        foreach (var (index, knot) in m_Triggers.Index())
            knot.Node.Find<C4LakeRopeItem>()?.Init(this, index);
        m_initTriggerVector2 = [.. m_TriggerRect.Select(knot => knot.AnchoredPosition)];
        Type1Change();
        TypeImage();
    }

    public override void LockReset() => PlaceKnots(m_initTriggerVector2);

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            PlaceKnots(m_SolvedPoints);
        base.OnLockOpen();
    }

    void PlaceKnots(Vector2[] places)
    {
        foreach (var (index, knot) in m_Triggers.Index())
            knot.Node.AnchoredPosition = places[index];
        Type1Change();
        TypeImage();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (m_TriggerRect.Length == m_initTriggerVector2.Length && m_TriggerRect.Length > 0)
        {
            Type1Change();
            TypeImage();
        }
    }

    public void DragBegin(C4LakeRopeItem item)
    {
        m_DragItemTrans = item.Node;
        item.Node.BringToFront();
    }

    public void DragMove(C4LakeRopeItem item, Vector2 delta)
    {
        if (m_DragItemTrans is not { } knot)
            return;
        var moved = knot.LocalPosition + delta / UIRoot.Instance.m_screenMovescale;
        knot.LocalPosition = Vector2.Clamp(moved, item.m_MinPos, item.m_MaxPos);
        Type1Change();
        TypeImage();
    }

    public void DragEnd()
    {
        m_DragItemTrans = null;
        if (Type == 1 && Type1Key.All(crossing => crossing == 0))
            LockOpen();
    }

    public void Type1Change() => Type1Key = Crossings([.. m_TriggerRect.Select(knot => knot.AnchoredPosition)]);

    public void TypeImage()
    {
        if (Type != 1)
            return;
        foreach (var (rope, image) in TypeLine.Index())
            image.Picture = m_Sprite[Type1Key[rope]];
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, 8);
        yield return Expect.Count(m_TriggerRect, 8);
        yield return Expect.Count(TypeLine, Ropes.Length);
        yield return Expect.Count(m_Sprite, 2);
        yield return Expect.That(
            TypeLine
                .Select(line => line.Node.Find<C4LakeRopeDrawLine>() ?? line.Node.Parent?.Find<C4LakeRopeDrawLine>())
                .Zip(Ropes)
                .All(pair =>
                    pair.First is { } drawn
                    && drawn.Point1 == m_TriggerRect[pair.Second.Item1]
                    && drawn.Point2 == m_TriggerRect[pair.Second.Item2]
                ),
            "each rope must join the knots of its place in the box"
        );
        yield return Expect.That(
            m_Triggers.Zip(m_TriggerRect).All(pair => pair.First.Node == pair.Second),
            "the knots to drag and the knots the ropes join must be the same"
        );
        yield return Expect.That(
            Crossings([.. m_TriggerRect.Select(knot => knot.AnchoredPosition)]).Any(crossing => crossing == 1),
            "the ropes start untangled"
        );
        yield return Expect.Count(m_SolvedPoints, 8);
        yield return Expect.That(
            m_SolvedPoints.Length == 8 && Crossings(m_SolvedPoints).All(crossing => crossing == 0),
            "the solved knots still tangle the ropes"
        );
    }
}
