namespace Ravelmoor.Chapters.Chapter7;

/// <summary>
/// A beam of light passed from mirror to mirror; each mirror faces one of four ways and turns a quarter at a tap. The
/// beam must light every mirror once and end at the last. One of two arrangements is laid out at random, its mirrors
/// turned at random, whenever the unsolved lock is set up.
/// </summary>
public sealed class M7LightReflectLock : LockBase
{
    const float TurnSeconds = 0.1f;

    public Node[] m_ArrangeObejct = [];

    [NotAuthored]
    public int m_RandomIndex;

    public Node[] m_moveTrans1 = [];
    public Node[] m_moveTrans2 = [];

    /// <summary>For each mirror, the next mirror up, right, down and left, -1 for none.</summary>
    public CustomArrays[] m_MoveIndex = [];
    public CustomArrays[] m_MoveIndex2 = [];
    public Image[] m_Triggers1 = [];
    public Image[] m_Triggers2 = [];

    /// <summary>A way of facing every mirror that solves the arrangement.</summary>
    public int[] m_Key1 = [];
    public int[] m_Key2 = [];

    [NotAuthored]
    public Node[] m_moveTrans = [];

    [NotAuthored]
    public CustomArrays[] m_CurrMoveIndex = [];

    [NotAuthored]
    public int[] m_Key = [];

    public Node[] m_LightIn = [];
    public Node[] m_LightOut = [];
    public int[] m_OriginIndex = [];
    public int[] m_DestinationIndex = [];

    /// <summary>Their places give the board's left and top edges, and its right and bottom edges.</summary>
    public Node m_LightLeftUp = null!;
    public Node m_LightRightDown = null!;
    public Polyline m_Line = null!;
    public int m_MaxKey = 4;

    [NotAuthored]
    public int m_Power;

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_InitKey = [];

    [NotAuthored]
    public bool[] m_IsLight = [];
    public Node? m_LightObject;

    int Origin => m_OriginIndex[m_RandomIndex];

    int Destination => m_DestinationIndex[m_RandomIndex];

    int[][] Next => [.. m_CurrMoveIndex.Select(mirror => mirror.Array)];

    public override void OpenInit()
    {
        m_Power = Power(m_MaxKey);
        base.OpenInit();
    }

    /// <summary>
    /// Lays out an arrangement with its mirrors turned at random, the first one unturned. A draw that already solves it
    /// is drawn again, so that the lock never opens by itself.
    /// </summary>
    public override void CloseInit()
    {
        foreach (var arrangement in m_ArrangeObejct)
            arrangement.SetActive(false);
        m_RandomIndex = World.Random.Next(0, 2);
        m_ArrangeObejct[m_RandomIndex].SetActive(true);
        foreach (var (index, mark) in m_LightOut.Index())
            mark.SetActive(index == m_RandomIndex);
        (m_moveTrans, m_CurrMoveIndex, m_Key, m_Triggers) =
            m_RandomIndex == 0
                ? (m_moveTrans1, m_MoveIndex, m_Key1, m_Triggers1)
                : (m_moveTrans2, m_MoveIndex2, m_Key2, m_Triggers2);
        m_MyKey = new int[m_moveTrans.Length];
        base.CloseInit();
        m_Power = Power(m_MaxKey);
        RandomKey();
        m_IsLight = new bool[m_moveTrans.Length];
        m_InitKey = [.. m_MyKey];
        InitRotate();
        InitLight();
        ShowLight(Origin, m_MyKey[Origin], false);
    }

    public void RandomKey() => m_MyKey = MirrorBeam.DrawStart(Next, Origin, Destination, m_MaxKey, World.Random);

    public override void Open()
    {
        base.Open();
        if (IsTouch())
            m_LightObject?.SetActive(true);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Boards.Advance(m_MyKey, index, m_MaxKey);
        var mirror = m_moveTrans[index];
        mirror.CompleteTweens();
        Own(mirror.TweenRotation(m_Power, TurnSeconds, RotationMode.AddLocal))
            .Then(() =>
            {
                InitLight();
                ShowLight(Origin, m_MyKey[Origin], false);
            });
    }

    /// <summary>Every mirror at once to the way it faces.</summary>
    public void InitRotate()
    {
        foreach (var (mirror, state) in m_moveTrans.Zip(m_MyKey))
        {
            mirror.CompleteTweens();
            mirror.Angle = m_Power * state;
        }
    }

    /// <summary>Puts every mirror out, and starts the beam where it comes in.</summary>
    public void InitLight()
    {
        Array.Fill(m_IsLight, false);
        m_Line.Points = [LinePoint(m_LightIn[m_RandomIndex].WorldPosition)];
    }

    /// <summary>Carries the beam from a mirror the way it faces, and opens the lock when it has lit every one.</summary>
    public void ShowLight(int index, int direction, bool isSkip)
    {
        while (true)
        {
            m_IsLight[index] = true;
            var place = m_moveTrans[index].WorldPosition;
            AddPoint(place);
            int next = m_CurrMoveIndex[index].Array[direction];
            if (next < 0)
            {
                AddPoint(index == Destination ? place : Edge(place, direction));
                if (!isSkip && index == Destination && m_Line.Points.Count == m_moveTrans.Length + 2)
                    LockOpen();
                return;
            }
            if (m_IsLight[next])
            {
                AddPoint(m_moveTrans[next].WorldPosition);
                return;
            }
            (index, direction) = (next, m_MyKey[next]);
        }
    }

    public override void LockReset()
    {
        base.LockReset();
        m_MyKey = [.. m_InitKey];
        InitRotate();
        InitLight();
        ShowLight(Origin, m_MyKey[Origin], false);
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            m_InitKey = [.. m_Key];
            m_MyKey = [.. m_Key];
            InitRotate();
            InitLight();
            ShowLight(Origin, m_MyKey[Origin], true);
        }
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_ArrangeObejct, 2);
        yield return Expect.Count(m_LightIn, 2);
        yield return Expect.Count(m_LightOut, 2);
        yield return Expect.Count(m_OriginIndex, 2);
        yield return Expect.Count(m_DestinationIndex, 2);
        // The table of where the beam goes off the board knows four ways.
        yield return Expect.That(m_MaxKey == 4, "a mirror faces one of four ways");
        foreach (var (trans, next, triggers, key, origin, destination) in Arrangements())
        {
            yield return Expect.Count(next, trans.Length);
            yield return Expect.Count(triggers, trans.Length);
            yield return Expect.Count(key, trans.Length);
            yield return Expect.Below(key, m_MaxKey);
            yield return Expect.That(
                next.All(mirror => mirror.Array.Length == 4),
                "a mirror needs a next one each way"
            );
            yield return Expect.Below(
                next.SelectMany(mirror => mirror.Array.Where(to => to >= 0)),
                trans.Length,
                "the next mirrors"
            );
            yield return Expect.Below([origin, destination], trans.Length, "the first and the last mirror");
            yield return Expect.That(
                MirrorBeam.IsSolved([.. next.Select(mirror => mirror.Array)], key, origin, destination),
                "the solving ways do not light every mirror once and leave the board from the last"
            );
            // Else the start would be drawn again for ever.
            yield return Expect.That(
                Enumerable
                    .Range(0, 4)
                    .Any(way =>
                        !MirrorBeam.IsSolved(
                            [.. next.Select(mirror => mirror.Array)],
                            [.. trans.Select((_, mirror) => mirror == origin ? 0 : way)],
                            origin,
                            destination
                        )
                    ),
                "every start solves the arrangement"
            );
        }
    }

    IEnumerable<(Node[], CustomArrays[], Image[], int[], int, int)> Arrangements()
    {
        if (m_OriginIndex.Length < 2 || m_DestinationIndex.Length < 2)
            yield break;
        yield return (m_moveTrans1, m_MoveIndex, m_Triggers1, m_Key1, m_OriginIndex[0], m_DestinationIndex[0]);
        yield return (m_moveTrans2, m_MoveIndex2, m_Triggers2, m_Key2, m_OriginIndex[1], m_DestinationIndex[1]);
    }

    static int Power(int states) => states == 0 ? 0 : -360 / states;

    /// <summary>Where the beam leaves the board from a mirror.</summary>
    Vector2 Edge(Vector2 from, int direction) =>
        direction switch
        {
            0 => new(from.X, m_LightLeftUp.WorldPosition.Y),
            1 => new(m_LightRightDown.WorldPosition.X, from.Y),
            2 => new(from.X, m_LightRightDown.WorldPosition.Y),
            3 => new(m_LightLeftUp.WorldPosition.X, from.Y),
            _ => m_Line.Node.ToWorld(Vector2.One),
        };

    void AddPoint(Vector2 world) => m_Line.Points = [.. m_Line.Points, LinePoint(world)];

    Vector2 LinePoint(Vector2 world) => m_Line.Node.ToLocal(world);
}
