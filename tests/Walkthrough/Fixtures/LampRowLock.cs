namespace Ravelmoor.Walkthrough;

/// <summary>
/// The fixture house's puzzle: a tap flips a lamp and its neighbours, and all lit opens the lock. It is careless on
/// purpose, as many locks are: the board changes only when a fade ends, the opening is put off, and it has a drag
/// handler that checks nothing.
/// </summary>
public sealed class LampRowLock : LockBase, IDragHandler
{
    public Image[] m_Lights = [];

    public bool[] Lit { get; private set; } = [];

    public override void OpenInit()
    {
        base.OpenInit();
        SetAll(true);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        SetAll(false);
    }

    public override void LockReset()
    {
        base.LockReset();
        SetAll(false);
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        foreach (int lamp in Enumerable.Range(index - 1, 3).Where(lamp => lamp >= 0 && lamp < Lit.Length))
            Own(m_Lights[lamp].TweenAlpha(Lit[lamp] ? 0 : 1, 0.5f).Then(() => Flip(lamp)));
    }

    /// <summary>A swipe puts every lamp out.</summary>
    public void OnBeginDrag(PointerEventData eventData) => SetAll(false);

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            SetAll(true);
        After(1, base.OnLockOpen);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, m_Lights.Length);
        int[] allLit = [.. m_Lights.Select(_ => 1)];
        yield return Expect.Solvable(BoardSearch.Taps(new int[m_Lights.Length], allLit, m_Lights.Length, Tapped));
    }

    static int[] Tapped(int[] lamps, int index) =>
        LinkedLights.Flipped(
            lamps,
            index,
            [.. Enumerable.Range(index - 1, 3).Where(lamp => lamp != index && lamp >= 0 && lamp < lamps.Length)]
        );

    void Flip(int lamp)
    {
        Lit[lamp] = !Lit[lamp];
        if (Lit.All(isLit => isLit))
            LockOpen();
    }

    void SetAll(bool isLit)
    {
        Lit = [.. m_Lights.Select(_ => isLit)];
        foreach (var light in m_Lights)
            light.Alpha = isLit ? 1 : 0;
    }
}
