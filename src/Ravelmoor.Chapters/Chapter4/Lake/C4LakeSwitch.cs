using Q_SDK;

namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// A closed ring of sliding switches by the lake, each in (1) or out (0). Pressing one flips it and its two neighbours;
/// the ring opens when every switch stands as the target asks.
/// </summary>
public sealed class C4LakeSwitch : LockBase
{
    const float SlideSeconds = 0.3f;

    /// <summary>The target, all out: every switch ends where the solved lock shows it.</summary>
    public int[] m_Key = [];

    /// <summary>How far out a switch stands when it is out; one that is in stands at 0.</summary>
    public float m_Interval = 65;

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_initKey = [];

    /// <summary>The ring after pressing a switch: it and both its neighbours flip, the first and last being neighbours.</summary>
    public static int[] Pressed(int[] states, int index)
    {
        int[] after = [.. states];
        int count = states.Length;
        foreach (int switchIndex in (int[])[(index + count - 1) % count, index, (index + 1) % count])
            after[switchIndex] = after[switchIndex] == 1 ? 0 : 1;
        return after;
    }

    /// <summary>
    /// A start made by pressing every switch but one once from all out, so the same presses lead back. It leaves all in
    /// but the unpressed switch and its neighbours.
    /// </summary>
    public static int[] Scramble(int count)
    {
        int[] states = new int[count];
        foreach (int index in Tools.RandomSort(Enumerable.Range(0, count).ToArray()).Take(count - 1))
            states = Pressed(states, index);
        return states;
    }

    public override void Open() => base.Open();

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        PlaceSwitches();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_initKey = new int[m_Triggers.Length];
        m_MyKey = new int[m_Triggers.Length];
        RandomKey();
        base.CloseInit();
        KeyRest();
    }

    public void RandomKey()
    {
        m_MyKey = Scramble(m_Triggers.Length);
        m_initKey = [.. m_MyKey];
    }

    public void SetChange(int index)
    {
        m_MyKey = Pressed(m_MyKey, index);
        foreach (var (switchIndex, image) in m_Triggers.Index())
            Own(image.Node.TweenLocalX(SlideX(m_MyKey[switchIndex]), SlideSeconds));
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        SetChange(index);
        if (!m_MyKey.SequenceEqual(m_Key))
            return;
        m_IsSkip = false;
        LockOpen();
    }

    public void KeyRest()
    {
        m_MyKey = [.. m_initKey];
        PlaceSwitches();
    }

    public override void LockReset()
    {
        base.LockReset();
        KeyRest();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var image in m_Triggers)
                image.Node.TweenLocalX(m_Interval, SlideSeconds);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Key, m_Triggers.Length);
        yield return Expect.That(m_Triggers.Length >= 4, "a ring of fewer than four switches has no scramble");
        // The skip and the solved look lay every switch out.
        yield return Expect.That(m_Key.All(state => state == 0), "the target must have every switch out");
        // Where the count is no multiple of three, presses reach every pattern; else some draws could not come back.
        yield return Expect.That(
            m_Triggers.Length % 3 != 0,
            "a ring whose switches are a multiple of three can lock up"
        );
    }

    float SlideX(int state) => state == 1 ? 0 : m_Interval;

    void PlaceSwitches()
    {
        foreach (var (switchIndex, image) in m_Triggers.Index())
            image.Node.LocalPosition = image.Node.LocalPosition with { X = SlideX(m_MyKey[switchIndex]) };
    }
}
