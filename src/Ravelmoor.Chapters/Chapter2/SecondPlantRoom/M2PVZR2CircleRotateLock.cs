namespace Ravelmoor.Chapters.Chapter2;

/// <summary>
/// Rings of a magic circle, innermost first. Dragging a ring turns it, and turns its neighbour or neighbours among the
/// first three the other way; all rings pointing the same way opens the lock.
/// </summary>
public sealed class M2PVZR2CircleRotateLock : LockBase
{
    const int Sector = 120;
    const float TurnSeconds = 0.1f;

    public Node[] m_moveTrans = [];

    /// <summary>The same rings in the scene behind the close-up.</summary>
    public Node[] m_MainMoveTrans = [];
    public int m_MaxKey;

    /// <summary>How far from each other, in degrees, rings may point and still count as lined up.</summary>
    public int m_Excursion;

    public int[] m_initKey { get; private set; } = [];
    public int[] m_MyKey { get; private set; } = [];
    public bool[] m_IsMove { get; private set; } = [];

    IEnumerable<Node[]> BothSets => [m_moveTrans, m_MainMoveTrans];

    /// <summary>The shorter way round from one angle to another.</summary>
    public static float Distance(float a, float b)
    {
        float apart = Math.Abs(a - b) % 360;
        return Math.Min(apart, 360 - apart);
    }

    /// <summary>Whether every ring lies within the tolerance of the first, either way round.</summary>
    public static bool IsAligned(IReadOnlyList<float> angles, float tolerance) =>
        angles.All(angle => Distance(angle, angles[0]) <= tolerance);

    /// <summary>The rings that a turn of this one turns the other way.</summary>
    public static int[] Coupled(int ring) =>
        ring switch
        {
            0 or 2 => [1],
            1 => [0, 2],
            _ => [],
        };

    /// <summary>
    /// Ring i starts somewhere in its own third of the circle, and never next to its neighbour. Any start can be solved:
    /// the turns of rings 0, 1 and 2 move the first three rings by (1, -1, 0), (-1, 1, -1) and (0, -1, 1) times the
    /// drag, three independent directions, and every other ring turns alone.
    /// </summary>
    /// <param name="redrawn">Told each time a draw is thrown away.</param>
    public static int[] Scramble(int rings, int tolerance, Random random, Action? redrawn = null)
    {
        while (true)
        {
            int[] angles =
            [
                .. Enumerable.Range(0, rings).Select(ring => random.Next(Sector * ring, Sector * ring + Sector)),
            ];
            if (Enumerable.Range(1, rings - 1).All(ring => Distance(angles[ring], angles[ring - 1]) > tolerance))
                return angles;
            redrawn?.Invoke();
        }
    }

    public override void CloseInit()
    {
        m_initKey = new int[m_moveTrans.Length];
        base.CloseInit();
        RandomKey();
        m_IsMove = new bool[m_moveTrans.Length];
        m_MyKey = [.. m_initKey];
        InitRotate();
    }

    public void RandomKey() =>
        m_initKey = Scramble(
            m_moveTrans.Length,
            m_Excursion,
            World.Random,
            () => World.Log.Info("重复excursion RandomKey =========")
        );

    public void InitRotate()
    {
        m_MyKey = [.. m_initKey];
        foreach (var rings in BothSets)
        foreach (var (ring, angle) in rings.Zip(m_initKey))
        {
            ring.CompleteTweens();
            ring.Angle = angle;
        }
    }

    public override void OpenInit()
    {
        LineUp();
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index) { }

    public void OnBeginDrag(int index) => m_IsMove[index] = true;

    public void OnDrag(int index, PointerEventData eventData)
    {
        if (!m_IsMove[index])
            return;
        var move = eventData.Delta / UIRoot.Instance.m_screenMovescale;
        (float dx, float dy) = (move.X, move.Y);
        var centre = m_moveTrans[2].Parent!.ScreenToLocal(eventData.Position);
        if ((dx > dy + 2 && dx > 0) || (dx < 0 && dx < 2 - dy))
            CircleRotate(index, centre.Y >= 0 ? -dx : dx, 0);
        if ((dy > dx + 1 && dy > 0) || (dy < 0 && dy < 1 - dx))
            CircleRotate(index, centre.X >= 0 ? dy : -dy, 0);
    }

    public void CircleRotate(int index, float move, int isJust)
    {
        PlayEffectNoSuccession("Move");
        Turn(index, move);
        foreach (int coupled in Coupled(index))
            Turn(coupled, -move);
    }

    public void OnEndDrag(int index)
    {
        if (!m_IsMove[index])
            return;
        m_IsMove[index] = false;
        // The last turns take a tenth of a second: the test is of where the rings are going.
        foreach (var ring in m_moveTrans)
            ring.CompleteTweens();
        if (!IsAligned([.. m_moveTrans.Select(ring => ring.Angle)], m_Excursion))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    protected override IEnumerable<string?> Check()
    {
        if (m_moveTrans.Length < 3 || m_moveTrans[2].Parent == null)
            yield return "the circle needs at least three rings under one centre";
        else if (m_Excursion is <= 0 or >= Sector / 4)
            yield return $"the tolerance must be above 0 and well under {Sector} degrees";
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            LineUp();
        base.OnLockOpen();
    }

    void Turn(int ring, float degrees)
    {
        foreach (var rings in BothSets.Where(rings => ring < rings.Length))
            Own(rings[ring].TweenRotation(degrees, TurnSeconds, RotationMode.AddLocal));
    }

    void LineUp()
    {
        foreach (var ring in BothSets.SelectMany(rings => rings))
        {
            ring.CompleteTweens();
            ring.Angle = 0;
        }
    }
}
