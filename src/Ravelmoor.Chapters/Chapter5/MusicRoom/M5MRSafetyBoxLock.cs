namespace Ravelmoor.Chapters.Chapter5;

/// <summary>
/// A safe of three dials. Each button turns its own dial and one or two others; the test button shows how many dials,
/// from the first, already stand at nought, and opens the safe when all three do.
/// </summary>
public sealed class M5MRSafetyBoxLock : LockBase
{
    const int Dials = 3;
    const int Presses = 30;

    public Node[] m_moveTrans = [];
    public Node[] m_MainMoveTrans = [];

    /// <summary>Stops on a dial. It divides 360 and is more than one.</summary>
    public int m_MaxKey;

    /// <summary>What the dials show when the safe is open. The template keeps them at nought.</summary>
    public int[] m_Key = new int[Dials];
    public bool m_IsObey = true;

    /// <summary>The arrow's heights: at rest, for one, two and three dials right, and open.</summary>
    public float[] m_TrianglePointY = new float[5];
    public Image m_TriangleImage = null!;

    [NotAuthored]
    public int[] m_initKey = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int m_Power;

    /// <summary>What a button does to the three dials. Any button past the second acts as the third.</summary>
    static int[] Coupling(int button) =>
        button switch
        {
            0 => [1, 0, 1],
            1 => [-1, 1, 0],
            _ => [1, 1, -1],
        };

    /// <summary>The dials after a press of a button.</summary>
    public static int[] Pressed(int[] dials, int button, int stops) =>
        [.. dials.Select((position, dial) => Mod(position + Coupling(button)[dial], stops))];

    /// <summary>
    /// A start of thirty random presses, again until it is not already open. Presses can be undone (each row of the
    /// coupling can be repeated round to nought), so the safe can always be brought back.
    /// </summary>
    public static int[] Scramble(int stops, Func<int> button)
    {
        int[] dials;
        do
        {
            dials = new int[Dials];
            for (int press = 0; press < Presses; press++)
                dials = Pressed(dials, button(), stops);
        } while (dials.All(position => position == 0));
        return dials;
    }

    /// <summary>How many dials, counted from the first, stand at nought.</summary>
    public static int RightFromFirst(int[] dials) => dials.TakeWhile(position => position == 0).Count();

    static int Mod(int value, int stops) => ((value % stops) + stops) % stops;

    public override void CloseInit()
    {
        m_MyKey = new int[Dials];
        m_Power = Step();
        base.CloseInit();
        RandomRoate();
        m_initKey = [.. m_MyKey];
        InitRotate();
    }

    public void RandomRoate() => m_MyKey = Scramble(m_MaxKey, () => World.Random.Next(0, 3));

    public void InitRotate()
    {
        m_MyKey = [.. m_initKey];
        SetDials(m_MyKey);
    }

    public void DoRotate(int index) => m_MyKey = Pressed(m_MyKey, index, m_MaxKey);

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        DoRotate(index);
        foreach (var (dial, step) in Coupling(index).Index())
            if (step != 0)
                Own(m_moveTrans[dial].TweenRotation(new Vector3(0, 0, m_Power * step), 0.1f, RotationMode.AddLocal));
    }

    /// <summary>The test button.</summary>
    public void OnClickButton()
    {
        if (IsSolved)
            return;
        CanTouch = false;
        int right = RightFromFirst(m_MyKey);
        float[] rise = [0.5f, 1, 1.5f, 1.5f];
        float[] fall = [0.5f, 1, 1.3f];
        var arrow = m_TriangleImage.Node;
        var test = Own(new Sequence().For(this).Append(arrow.TweenAnchoredY(m_TrianglePointY[right + 1], rise[right])));
        if (right == Dials)
        {
            test.Then(() =>
            {
                CanTouch = true;
                m_IsSkip = false;
                LockOpen();
            });
            return;
        }
        test.Append(arrow.TweenAnchoredY(m_TrianglePointY[0], fall[right])).Then(() => CanTouch = true);
    }

    public override void OpenInit()
    {
        m_Power = Step();
        foreach (var (dial, node) in AllDials())
            node.Angle += m_Power * m_Key[dial];
        base.OpenInit();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            m_TriangleImage.Node.TweenAnchoredY(m_TrianglePointY[4], 0.5f);
        SetDials(m_Key);
        base.OnLockOpen();
    }

    // Each press comes round after as many presses as the dials have stops, so every scramble, made of presses, can be
    // undone: the safe needs no search.
    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_moveTrans, Dials);
        yield return Expect.Count(m_Triggers, Dials);
        yield return Expect.Count(m_Key, Dials);
        yield return Expect.Count(m_TrianglePointY, 5);
        yield return Expect.That(
            m_MaxKey > 1 && 360 % m_MaxKey == 0,
            "the stops must divide a turn, and be more than one"
        );
        // The dials are right at nought, so that is what the open safe shows.
        yield return Expect.That(m_Key.All(position => position == 0), "the open dials must stand at nought");
    }

    int Step() => m_IsObey ? -(360 / m_MaxKey) : 360 / m_MaxKey;

    void SetDials(int[] positions)
    {
        foreach (var (dial, node) in AllDials())
        {
            node.CompleteTweens();
            node.Angle = m_Power * positions[dial];
        }
    }

    IEnumerable<(int Dial, Node Node)> AllDials() =>
        m_moveTrans.Index().Concat(m_MainMoveTrans.Index().Where(pair => pair.Index < Dials));
}
