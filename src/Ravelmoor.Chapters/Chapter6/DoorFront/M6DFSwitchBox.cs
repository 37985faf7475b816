namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A box of digit rollers and gears. It opens when the rollers show its code and every gear stands in its place; a
/// tapped gear jumps into the one empty place, from wherever it is.
/// </summary>
public sealed class M6DFSwitchBox : LockBase
{
    public const int Empty = -1;
    const float RollSeconds = 0.2f;
    const float GearSeconds = 0.3f;
    const float SpinSeconds = 3;

    public Node[] m_ContentTrans = [];
    public Node[] m_MainContentTrans = [];
    public int[] m_Key = [];
    public int m_MaxKey = 10;

    /// <summary>How far apart two digits lie on a roller's strip.</summary>
    public float m_ItemSpace;

    /// <summary>The gears, each known by its place in this list.</summary>
    public Image[] m_GearImage = [];

    /// <summary>The places a gear can stand in.</summary>
    public Node[] m_ScrewTrans = [];

    /// <summary>The gear in each place, or -1 for the empty one. The template gives the start.</summary>
    public int[] m_GearMyKey = [];

    /// <summary>The gear each place must hold, in the same form.</summary>
    public int[] m_GearKey = [];

    /// <summary>The gears that turn when the box opens.</summary>
    public Node[] m_RotateGearTrans = [];

    [NotAuthored]
    public int[] m_MyKey = [];

    [NotAuthored]
    public int[] m_GearInitKey = [];

    /// <summary>The places after a gear jumps into the empty one. With no empty place the first is taken for it.</summary>
    public static int[] GearMoved(int[] places, int gear)
    {
        int from = Math.Max(0, Array.IndexOf(places, gear));
        int to = Math.Max(0, Array.IndexOf(places, Empty));
        return Boards.Swapped(places, from, to);
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
        m_GearInitKey = [.. m_GearMyKey];
        SetGearPoint();
    }

    /// <summary>The rollers at the code and the gears in their places, still: they spin only from the opening on.</summary>
    public override void OpenInit()
    {
        ShowRollers(m_Key);
        m_GearInitKey = [.. m_GearKey];
        SetGearPoint();
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        int digit = Boards.Advance(m_MyKey, index, m_MaxKey);
        var roller = m_ContentTrans[index];
        roller.CompleteTweens();
        // From the last digit the strip rolls on up from below.
        if (digit == 0)
            roller.SetY(-m_ItemSpace);
        Own(roller.TweenAnchoredY(m_ItemSpace * digit, RollSeconds));
        if (index < m_MainContentTrans.Length)
        {
            m_MainContentTrans[index].CompleteTweens();
            Own(m_MainContentTrans[index].TweenAnchoredY(m_ItemSpace * digit, RollSeconds));
        }
        OpenIfOver();
    }

    /// <summary>A tap on a gear. Gears take no part in the count of taps.</summary>
    public void Btn_GearClick(int gear)
    {
        if (IsSolved)
            return;
        if (!IsNeedComplete(m_completeLastOpreationNameTouch))
        {
            if (m_TouchFailChatId == "" || StartChat(m_TouchFailChatId, null, m_TouchFailedChatIsSave) == null)
                ShowTop(m_TouchFailTipsId);
            return;
        }
        PlayEffect("Puzzlewood");
        CanTouch = false;
        int[] after = GearMoved(m_GearMyKey, gear);
        int to = Math.Max(0, Array.IndexOf(m_GearMyKey, Empty));
        var piece = m_GearImage[gear].Node;
        piece.BringToFront();
        Own(piece.TweenAnchoredPosition(m_ScrewTrans[to].AnchoredPosition, GearSeconds))
            .Then(() =>
            {
                CanTouch = true;
                m_GearMyKey = after;
                OpenIfOver();
            });
    }

    /// <summary>The gears in the places of the start.</summary>
    public void SetGearPoint()
    {
        m_GearMyKey = [.. m_GearInitKey];
        foreach (var (place, gear) in m_GearMyKey.Index())
            if (gear >= 0)
                m_GearImage[gear].Node.AnchoredPosition = m_ScrewTrans[place].AnchoredPosition;
    }

    public bool IsOver() => m_MyKey.SequenceEqual(m_Key) && m_GearMyKey.SequenceEqual(m_GearKey);

    public override void LockReset()
    {
        base.LockReset();
        SetGearPoint();
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
        {
            ShowRollers(m_Key);
            m_GearInitKey = [.. m_GearKey];
            SetGearPoint();
        }
        PlayEffect("GearMove");
        foreach (var (index, gear) in m_RotateGearTrans.Index())
            gear.TweenRotation(index % 2 == 0 ? 360 : -360, SpinSeconds, RotationMode.AddLocal)
                .Linear()
                .Forever(LoopKind.Incremental);
        DelayStart(1, base.OnLockOpen);
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_Triggers, m_Key.Length);
        yield return Expect.Count(m_ContentTrans, m_Key.Length);
        yield return Expect.That(m_MainContentTrans.Length <= m_Key.Length, "there are more far rollers than rollers");
        yield return Expect.Below(m_Key, m_MaxKey);
        yield return Expect.Count(m_GearMyKey, m_ScrewTrans.Length);
        yield return Expect.That(m_GearMyKey.Count(gear => gear == Empty) == 1, "the start needs one empty place");
        yield return Expect.Rearranged(m_GearMyKey, m_GearKey);
        yield return Expect.Below(m_GearMyKey.Where(gear => gear != Empty), m_GearImage.Length, "the gears");
        yield return Expect.Solvable(
            BoardSearch.Solve(
                m_GearMyKey,
                places => places.Where(gear => gear != Empty).Select(gear => (gear, GearMoved(places, gear))),
                places => places.SequenceEqual(m_GearKey),
                places => string.Join(',', places)
            )
        );
    }

    void OpenIfOver()
    {
        if (IsOver())
            LockOpen();
    }

    void ShowRollers(int[] digits)
    {
        foreach (var (index, digit) in digits.Index())
        foreach (var roller in m_ContentTrans.Skip(index).Take(1).Concat(m_MainContentTrans.Skip(index).Take(1)))
        {
            roller.CompleteTweens();
            roller.SetY(m_ItemSpace * digit);
        }
    }
}
