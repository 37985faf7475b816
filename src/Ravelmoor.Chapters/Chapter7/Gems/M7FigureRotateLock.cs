namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// Rings of eight gems that overlap, so that turning one ring a step moves gems from ring to ring. Each ring turns an
/// eighth either way; the gems must come to the answer's kinds. The answer is scrambled at load by random legal steps,
/// so it can always be turned back.
/// </summary>
public sealed class M7FigureRotateLock : LockBase
{
    const float TurnSeconds = 0.2f;
    const int Scramble = 50;

    public Node[] m_Circle = [];

    /// <summary>For each ring its positions, in the order in which a clockwise turn carries a gem from one to the next.</summary>
    public CustomArrays[] m_RotateDot = [];

    /// <summary>The gem at each position; they change places as the rings turn.</summary>
    public Image[] m_Gem = [];

    [NotAuthored]
    public Image[] m_GemStart = [];

    /// <summary>Where the gems lie while no ring turns.</summary>
    public Node m_gemObject = null!;
    public Picture[] m_Sprite = [];

    /// <summary>The kind of gem each position wants.</summary>
    public int[] m_Key = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_initKey = [];

    [NotAuthored]
    public Vector2[] m_ballPoint = [];

    [NotAuthored]
    public float[] m_Rotate = [];

    /// <summary>Positions on a ring.</summary>
    public int angle = 8;

    [NotAuthored]
    public float RotateEuler;

    [NotAuthored]
    public bool isMove;

    /// <summary>A gem the player can leaf through the kinds with, to compare them.</summary>
    public Image? m_ChangeImage;

    [NotAuthored]
    public int m_ChangeIndex;

    /// <summary>A clockwise step: each position takes what the one before it on the ring held.</summary>
    public static T[] RightRotate<T>(T[] board, int[] ring)
    {
        T[] after = [.. board];
        for (int place = 0; place < ring.Length; place++)
            after[ring[(place + 1) % ring.Length]] = board[ring[place]];
        return after;
    }

    /// <summary>An anticlockwise step: each position takes what the one after it held.</summary>
    public static T[] LeftRotate<T>(T[] board, int[] ring)
    {
        T[] after = [.. board];
        for (int place = 0; place < ring.Length; place++)
            after[ring[place]] = board[ring[(place + 1) % ring.Length]];
        return after;
    }

    /// <summary>Random steps away from the answer until it is left behind.</summary>
    public static int[] Scrambled(int[] answer, int[][] rings, Random random)
    {
        int[] board = [.. answer];
        do
        {
            for (int step = 0; step < Scramble; step++)
            {
                bool left = random.Next(0, 2) == 1;
                int[] ring = rings[random.Next(0, rings.Length)];
                board = left ? LeftRotate(board, ring) : RightRotate(board, ring);
            }
        } while (board.SequenceEqual(answer));
        return board;
    }

    public override void Init(string[] itemName)
    {
        RotateEuler = 360f / angle;
        base.Init(itemName);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        RandomKey();
        m_initKey = [.. m_MyKey];
        m_ballPoint = [.. m_Gem.Select(gem => gem.Node.AnchoredPosition)];
        m_GemStart = [.. m_Gem];
        m_Rotate = [.. m_Gem.Select(gem => gem.Node.Angle)];
        foreach (var (position, gem) in m_Gem.Index())
            gem.Picture = m_Sprite[m_MyKey[position]];
    }

    public void RandomKey() => m_MyKey = Scrambled(m_Key, Rings(), World.Random);

    public override void Btn_TriggerClick(int index)
    {
        int ring = index % m_Circle.Length;
        RotateCircle(m_Circle[ring], m_RotateDot[ring].Array, index < m_Circle.Length);
    }

    /// <summary>One step of a ring: clockwise when <paramref name="isOey"/>.</summary>
    public void RotateCircle(Node circle, int[] DotIndex, bool isOey)
    {
        if (isMove)
            return;
        base.Btn_TriggerClick(0);
        isMove = true;
        circle.BringToFront();
        GatherGems();
        foreach (int position in DotIndex)
            m_Gem[position].Node.SetParent(circle, keepWorldPlacement: true);
        Own(circle.TweenRotation(isOey ? -RotateEuler : RotateEuler, TurnSeconds, RotationMode.AddLocal))
            .Linear()
            .Then(() => isMove = false);
        if (isOey)
            RightRotate(DotIndex, true);
        else
            LeftRotate(DotIndex, true);
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public void RightRotate(int[] hexagonDot, bool IsGem)
    {
        m_MyKey = RightRotate(m_MyKey, hexagonDot);
        if (IsGem)
            m_Gem = RightRotate(m_Gem, hexagonDot);
    }

    public void LeftRotate(int[] hexagonDot, bool IsGem)
    {
        m_MyKey = LeftRotate(m_MyKey, hexagonDot);
        if (IsGem)
            m_Gem = LeftRotate(m_Gem, hexagonDot);
    }

    public override void LockReset()
    {
        CancelMoves();
        isMove = false;
        LayOut(m_initKey);
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            LayOut(m_Key);
        base.OnLockOpen();
    }

    public void TouchChange()
    {
        if (m_ChangeImage == null || m_Sprite.Length == 0)
            return;
        m_ChangeIndex = (m_ChangeIndex + 1) % m_Sprite.Length;
        m_ChangeImage.Picture = m_Sprite[m_ChangeIndex];
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_RotateDot, m_Circle.Length);
        yield return Expect.Count(m_Triggers, 2 * m_Circle.Length);
        yield return Expect.Count(m_Key, m_Gem.Length);
        yield return Expect.Below(m_Key, m_Sprite.Length);
        yield return Expect.That(
            m_RotateDot.All(ring => ring.Array.Length == angle),
            $"a ring has not {angle} positions"
        );
        yield return Expect.Below(m_RotateDot.SelectMany(ring => ring.Array), m_Gem.Length, "the rings' positions");
        yield return Expect.That(
            m_Circle.Zip(m_RotateDot).All(ring => IsClockwise(ring.First, ring.Second.Array)),
            "a ring's positions do not go round it clockwise, an eighth of a turn apart"
        );
        yield return Expect.That(
            m_Gem.All(gem => gem.Node.Parent == m_gemObject),
            "the gems lie in m_gemObject while no ring turns"
        );
    }

    /// <summary>Whether each position lies an eighth of a turn clockwise from the one before it, round the ring's centre.</summary>
    bool IsClockwise(Node circle, int[] positions)
    {
        float[] angles =
        [
            .. positions.Select(position =>
            {
                var offset = m_Gem[position].Node.WorldPosition - circle.WorldPosition;
                return MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI;
            }),
        ];
        return angles
            .Index()
            .All(entry => MathF.Abs(Turn(angles[(entry.Index + 1) % angles.Length] - entry.Item) + 360f / angle) < 2);

        static float Turn(float degrees) => ((degrees % 360) + 540) % 360 - 180;
    }

    int[][] Rings() => [.. m_RotateDot.Select(ring => ring.Array)];

    /// <summary>Every gem back in the common parent, over the rings, where it keeps its place on the screen.</summary>
    void GatherGems()
    {
        foreach (var gem in m_Gem)
        {
            gem.Node.SetParent(m_gemObject, keepWorldPlacement: true);
            gem.Node.BringToFront();
        }
        // A ring that has turned stays in front of the others; its sockets would then hide the gems lying on it.
        m_gemObject.BringToFront();
    }

    void LayOut(int[] kinds)
    {
        m_Gem = [.. m_GemStart];
        GatherGems();
        foreach (var (position, gem) in m_Gem.Index())
        {
            gem.Node.AnchoredPosition = m_ballPoint[position];
            gem.Node.Angle = m_Rotate[position];
            gem.Picture = m_Sprite[kinds[position]];
        }
        m_MyKey = [.. kinds];
        foreach (var circle in m_Circle)
            circle.Angle = 0;
    }
}
