namespace Ravelmoor.Chapters.Chapter3;

/// <summary>
/// Sliders that a tap steps out or back, each worth some letter lamps. The lamps lit must reach the total exactly; one
/// too many puts every slider back.
/// </summary>
public sealed class M3LighthouseGearStarLock : LockBase
{
    public Node[] m_MoveTrans = [];

    /// <summary>The step of each slider; its start from the template.</summary>
    public int[] m_MyKey = [];
    public int m_MaxKey;

    /// <summary>The number of lamps to light.</summary>
    public int m_Key;
    public Vector2 m_Distance;
    public bool isMoveInit;

    /// <summary>The letter lamps, lit from the first on.</summary>
    public Image[] m_WordImage = [];

    /// <summary>The lamps that each slider is worth.</summary>
    public int[] m_KeyCount = [];

    [NotAuthored]
    public int m_MyKeyCount { get; private set; }

    int[] m_initKey = [];
    Vector2[] m_RegionPos = [];
    Sequence? m_seq;

    /// <summary>The lamps lit by sliders at these steps: each slider out of its rest lights its own.</summary>
    public static int Lamps(int[] steps, int[] worth) =>
        steps.Zip(worth).Where(pair => pair.First != 0).Sum(pair => pair.Second);

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MaxKey > 1, "m_MaxKey must be at least 2");
        yield return Expect.Count(m_KeyCount, m_MoveTrans.Length);
        yield return Expect.Count(m_MyKey, m_MoveTrans.Length);
        yield return Expect.Count(m_Triggers, m_MoveTrans.Length);
        yield return Expect.Below(m_MyKey, m_MaxKey, "the start steps");
        yield return Expect.That(
            m_WordImage.Length >= m_KeyCount.Sum(),
            "there are fewer lamps than the sliders light"
        );
        // A skip shows the first and the last slider out, and that must be a way to the total.
        yield return Expect.That(
            m_KeyCount.Length > 0 && m_Key == m_KeyCount[0] + (m_KeyCount.Length > 1 ? m_KeyCount[^1] : 0),
            "the total must be what the first and the last slider light together"
        );
        yield return Expect.Solvable(
            BoardSearch.Solve(m_MyKey, Taps, steps => Lamps(steps, m_KeyCount) == m_Key, string.Concat)
        );

        IEnumerable<(int, int[])> Taps(int[] steps) =>
            Lamps(steps, m_KeyCount) > m_Key
                ? []
                : Enumerable.Range(0, steps.Length).Select(slider => (slider, Stepped(steps, slider)));
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_RegionPos = [.. m_MoveTrans.Select(slider => slider.AnchoredPosition)];
        if (isMoveInit)
            foreach (var (slider, node) in m_MoveTrans.Index())
                node.AnchoredPosition = m_RegionPos[slider] + m_MyKey[slider] * m_Distance;
        base.CloseInit();
    }

    public override void OpenInit()
    {
        RayCastImages(m_Triggers, false);
        foreach (var slider in m_MoveTrans)
            slider.AnchoredPosition += m_Distance;
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_MyKey = Stepped(m_MyKey, index);
        var (worth, before) = (m_KeyCount[index], m_MyKeyCount);
        if (m_MyKey[index] != 0)
        {
            m_MyKeyCount += worth;
            Light(before, worth);
        }
        else
        {
            m_MyKeyCount -= worth;
            PutOut(before, worth);
        }
        var slider = m_MoveTrans[index];
        slider.CompleteTweens();
        Own(slider.TweenAnchoredPosition(m_RegionPos[index] + m_MyKey[index] * m_Distance, 0.2f));
    }

    public override void LockReset()
    {
        base.LockReset();
        InitMove();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            foreach (var lamp in m_WordImage)
                lamp.Show(0.1f);
            int last = m_MoveTrans.Length - 1;
            foreach (var (slider, node) in m_MoveTrans.Index())
                node.TweenAnchoredPosition(
                    m_RegionPos[slider] + (slider is 0 || slider == last ? m_Distance : Vector2.Zero),
                    0.1f
                );
        }
        base.OnLockOpen();
    }

    int[] Stepped(int[] steps, int slider)
    {
        int[] after = [.. steps];
        after[slider] = (after[slider] + 1) % m_MaxKey;
        return after;
    }

    void Light(int from, int count)
    {
        m_seq = Lamps(from, count, lit: true);
        m_seq.Then(() =>
        {
            if (m_MyKeyCount == m_Key)
                LockOpen();
            else if (m_MyKeyCount > m_Key)
            {
                PlayEffect("ErrorClick");
                InitMove();
            }
        });
        Own(m_seq);
    }

    void PutOut(int from, int count) => Own(m_seq = Lamps(from - count, count, lit: false));

    /// <summary>Lamps fading one after another, upwards when they light and downwards when they go out.</summary>
    Sequence Lamps(int first, int count, bool lit)
    {
        var run = new Sequence().For(this);
        var lamps = Enumerable.Range(first, count).Where(lamp => lamp >= 0 && lamp < m_WordImage.Length);
        foreach (int lamp in lit ? lamps : lamps.Reverse())
            run.Append(m_WordImage[lamp].ShowAlpha(0.1f, lit ? 1 : 0)).Call(() => PlayEffect("CorrectClick"));
        return run;
    }

    void InitMove()
    {
        m_seq?.Kill();
        m_MyKeyCount = 0;
        m_MyKey = [.. m_initKey];
        foreach (var (slider, node) in m_MoveTrans.Index())
        {
            node.CompleteTweens();
            node.AnchoredPosition = m_RegionPos[slider] + m_MyKey[slider] * m_Distance;
        }
        foreach (var lamp in m_WordImage)
            lamp.Hide(0.1f);
    }
}
