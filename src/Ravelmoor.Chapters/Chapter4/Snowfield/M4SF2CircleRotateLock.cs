using System.Collections.Immutable;

namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// Four rings about one centre, turned by dragging. A ring turns others with it, and a ring may have a band of angles
/// that no turn may enter. A drag that ends with every ring near the target angle opens the lock.
/// </summary>
public sealed class M4SF2CircleRotateLock : LockBase
{
    const float MostTurn = 10;
    const float EaseSeconds = 0.1f;
    const float SettleSeconds = 0.3f;
    const float SolvedSeconds = 1;

    /// <summary>The starts a close-up may open on, the rings' angles in degrees.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> Starts =
    [
        [0, 0, 0, 0],
        [90, 90, 90, 90],
        [90, -56, -114, 50],
        [-145, 145, -45, 45],
        [90, -90, -90, 90],
    ];

    /// <summary>Per ring dragged, the rings it turns, and the rings whose bands are tested, in order.</summary>
    public static readonly ImmutableArray<(ImmutableArray<int> Turned, ImmutableArray<int> Tested)> Coupling =
    [
        ([0, 1, 3], [0, 1, 3]),
        ([1], [1]),
        ([2, 0, 1, 3], [2, 1, 0, 3]),
        ([3, 1], [3, 1]),
    ];

    public Node[] m_moveTrans = [];

    /// <summary>Kept for the templates; nothing reads it.</summary>
    public int m_MaxKey;

    [NotAuthored]
    public int[] m_initKey = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public bool[] m_IsMove = [];

    /// <summary>Per ring, the band (lower, upper) of angles it may not turn into.</summary>
    public Vector2[] m_Restrictio = [];

    /// <summary>How far from the target a ring may stand, in degrees.</summary>
    public int m_Excursion;

    /// <summary>Every ring's target. The test does not wrap round, so it lies well inside a turn.</summary>
    public int m_Angle;

    /// <summary>Whether a ring standing at an angle may turn on by so much: the result may touch its band but not enter it.</summary>
    public static bool MayTurn(float angle, float move, Vector2 band)
    {
        float z = Normal(angle) + move;
        return !(band.X < z && z < band.Y);
    }

    /// <summary>Whether every ring stands within the tolerance of the target, angles read from 0 to 360.</summary>
    public static bool IsWon(IEnumerable<float> angles, int target, int tolerance) =>
        angles.All(angle => MathF.Abs(target - Normal(angle)) <= tolerance);

    /// <summary>
    /// Whether a single drag of one ring, the right amount either way, could win from a start: it then needs no
    /// thought, so it is not drawn.
    /// </summary>
    public static bool OneTurnWins(IReadOnlyList<int> start, int target, int tolerance) =>
        Enumerable
            .Range(0, start.Count)
            .Any(dragged =>
            {
                float move = target - start[dragged];
                float[] angles = [.. start.Select(angle => (float)angle)];
                foreach (int ring in Coupling[dragged].Turned)
                    angles[ring] += move;
                return IsWon(angles, target, tolerance);
            });

    /// <summary>The starts that want several rings turned. Every one of the five reaches the target (see Check).</summary>
    int[] DrawnStarts() =>
        [.. Enumerable.Range(0, Starts.Length).Where(draw => !OneTurnWins(Starts[draw], m_Angle, m_Excursion))];

    static float Normal(float angle) => (angle % 360 + 360) % 360;

    public override void Open()
    {
        base.Open();
        RandomKey();
        InitRotate();
    }

    public override void OpenInit()
    {
        foreach (var ring in m_moveTrans)
            ring.Angle += m_Angle;
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_initKey = new int[4];
        base.CloseInit();
        RandomKey();
        m_IsMove = new bool[m_moveTrans.Length];
        m_MyKey = [.. m_initKey];
    }

    public void RandomKey()
    {
        int[] drawn = DrawnStarts();
        int draw = drawn[World.Random.Next(0, drawn.Length)];
        World.Log.Info("keyIndex" + draw);
        m_initKey = [.. Starts[draw]];
    }

    public void InitRotate()
    {
        // Also while a win settles: a close-up opened again then keeps the marks at home.
        if (m_Value || IsSolved)
            return;
        foreach (var (index, ring) in m_moveTrans.Index())
        {
            m_MyKey[index] = m_initKey[index];
            ring.CompleteTweens();
            ring.Angle = m_initKey[index];
        }
    }

    public override void Btn_TriggerClick(int index) { }

    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    protected override void OnLockOpen()
    {
        foreach (var ring in m_moveTrans)
            ring.CompleteTweens();
        if (m_IsSkip)
        {
            foreach (var ring in m_moveTrans)
                ring.Angle = m_Angle;
            base.OnLockOpen();
            return;
        }
        // A win leaves the marks somewhere within the tolerance: they settle on the pointer and are seen there a
        // moment before the close-up closes.
        foreach (var ring in m_moveTrans)
            Own(ring.TweenRotation(ring.Rotation with { Z = m_Angle }, SettleSeconds));
        After(SettleSeconds + SolvedSeconds, base.OnLockOpen);
    }

    public void OnBeginDrag(int index) => m_IsMove[index] = true;

    public void OnDrag(int index, PointerEventData eventData)
    {
        if (!m_IsMove[index])
            return;
        var move = eventData.Delta / UIRoot.Instance.m_screenMovescale;
        var point = m_moveTrans[2].Parent!.ScreenToLocal(eventData.Position);
        (float mx, float my) = (move.X, move.Y);
        if ((mx > my + 2 && mx > 0) || (mx < 0 && mx < 2 - my))
            CircleRotate(index, point.Y >= 0 ? -mx : mx, true);
        if ((my > mx + 1 && my > 0) || (my < 0 && my < 1 - mx))
            CircleRotate(index, point.X >= 0 ? my : -my, true);
    }

    public void OnEndDrag(int index)
    {
        m_IsMove[index] = false;
        if (!IsWon(m_moveTrans.Select(ring => ring.Angle), m_Angle, m_Excursion))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    public void CircleRotate(int index, float move, bool isAnim)
    {
        move = Math.Clamp(move, -MostTurn, MostTurn);
        if (isAnim)
            PlayEffectNoSuccession("Push");
        if (!IsAllRotate(index, move))
            return;
        foreach (int ring in Coupling[index].Turned)
        {
            var node = m_moveTrans[ring];
            if (isAnim)
                node.Angle += move;
            else
                node.TweenRotation(node.Rotation with { Z = node.Angle + move }, EaseSeconds);
        }
    }

    public bool IsAllRotate(int index, float move) => Coupling[index].Tested.All(ring => IsRotate(ring, move));

    public bool IsRotate(int index, float move) => MayTurn(m_moveTrans[index].WorldAngle, move, m_Restrictio[index]);

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_moveTrans, 4);
        yield return Expect.Count(m_Restrictio, 4);
        yield return Expect.That(
            m_moveTrans.All(ring => ring.Angle == 0 && ring.Find<M4SF2CircleItem>() is { } item && item.m_Lock == this),
            "every ring stands at 0 and hands its drag to this lock"
        );
        yield return Expect.That(
            m_moveTrans.Select(ring => ring.Find<M4SF2CircleItem>()?.ID).SequenceEqual([0, 1, 2, 3]),
            "the rings are numbered in order"
        );
        // With no wrap, a target near 0 or 360 would turn some starts away at the line.
        yield return Expect.That(
            m_Angle - m_Excursion > 0 && m_Angle + m_Excursion < 360,
            "the target must lie inside a turn"
        );
        yield return Expect.That(Starts.All(Reaches), "the bands keep some start from reaching the target");
        yield return Expect.That(DrawnStarts().Length > 0, "every start is won by turning one ring");
    }

    /// <summary>
    /// Whether the target can be reached from a start, a degree at a time: the ring that turns every other goes first,
    /// then those that turn fewer, and each the way round its bands allow.
    /// </summary>
    bool Reaches(ImmutableArray<int> start)
    {
        float[] angles = [.. start.Select(angle => (float)angle)];
        foreach (int dragged in (int[])[2, 0, 3, 1])
        {
            float needed = Normal(m_Angle - angles[dragged]);
            if (!TurnsFree(angles, dragged, -1, 360 - needed) && !TurnsFree(angles, dragged, 1, needed))
                return false;
            foreach (int ring in Coupling[dragged].Turned)
                angles[ring] = Normal(angles[ring] + needed);
        }
        return IsWon(angles, m_Angle, m_Excursion);
    }

    bool TurnsFree(float[] start, int dragged, int way, float degrees)
    {
        float[] angles = [.. start];
        for (float turned = 0; turned < degrees; turned++)
        {
            float step = way * Math.Min(1, degrees - turned);
            if (!Coupling[dragged].Tested.All(ring => MayTurn(angles[ring], step, m_Restrictio[ring])))
                return false;
            foreach (int ring in Coupling[dragged].Turned)
                angles[ring] += step;
        }
        return true;
    }
}
