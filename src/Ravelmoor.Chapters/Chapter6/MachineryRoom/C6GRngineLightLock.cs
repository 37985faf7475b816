namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// The engine's lamps, in two groups. A lamp of each is lit in turn; two that belong together stay lit, and a wrong
/// pair flashes and puts every lamp out. The lock opens when every pair is found.
/// </summary>
public sealed class C6GRngineLightLock : LockBase
{
    public const int None = -1;
    const float FadeSeconds = 0.5f;

    /// <summary>The partner of each lamp of the first group: the lamp of the second whose place in its group this is.</summary>
    public int[] m_Key = [];

    /// <summary>For each lamp of the first group, non-zero once its pair is found.</summary>
    public int[] m_MyKey = [];

    [NotAuthored]
    public int m_ChooseIndex = None;

    int Group => m_MyKey.Length;

    /// <summary>The lamp of the first group in a matching pair, or None when the two do not belong together.</summary>
    public static int FirstOfPair(int first, int second, int[] pairing)
    {
        int group = pairing.Length;
        var (one, other) = first < group ? (first, second) : (second, first);
        return one < group && other >= group && pairing[one] == other % group ? one : None;
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        m_Triggers[index].TakesHits = false;
        CanTouch = false;
        Own(Light(index).TweenAlpha(1, FadeSeconds)).Then(() => Lit(index));
    }

    /// <summary>With the first lamp's light the opposite of the flash, so that a flash shows it blink.</summary>
    public override void SetLightActive(bool isActive)
    {
        if (m_ChooseIndex != None)
            Light(m_ChooseIndex).Node.SetActive(!isActive);
    }

    /// <summary>Every lamp out, and every pair lost.</summary>
    public void InitLock()
    {
        CanTouch = true;
        Array.Fill(m_MyKey, 0);
        foreach (var (index, lamp) in m_Triggers.Index())
        {
            lamp.TakesHits = true;
            Light(index).TweenAlpha(0, FadeSeconds);
            Light(index).Node.SetActive(true);
        }
        m_ChooseIndex = None;
    }

    public void Completel()
    {
        if (m_MyKey.All(found => found != 0))
            LockOpen();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var index in Enumerable.Range(0, m_Triggers.Length))
                Light(index).TweenAlpha(1, FadeSeconds);
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_MyKey.Length > 0, "there are no lamps to pair");
        yield return Expect.Count(m_Triggers, 2 * m_MyKey.Length);
        yield return Expect.Rearranged(m_Key, Enumerable.Range(0, m_MyKey.Length));
        yield return Expect.That(
            m_Triggers.All(lamp => lamp.Node.FindChild("light")?.Find<Image>() != null),
            "a lamp has no light"
        );
    }

    void Lit(int index)
    {
        if (m_ChooseIndex == None)
        {
            CanTouch = true;
            m_ChooseIndex = index;
            return;
        }
        // Only the lamp of the first group marks its pair as found, so that no pair counts before it is lit.
        int first = FirstOfPair(m_ChooseIndex, index, m_Key);
        if (first == None)
        {
            m_ChooseIndex = index;
            FlickerAction(InitLock);
            return;
        }
        m_MyKey[first] = 1;
        m_ChooseIndex = None;
        CanTouch = true;
        Completel();
    }

    Image Light(int index) => m_Triggers[index].Node.FindChild("light")!.Get<Image>();
}
