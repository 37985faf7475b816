/*
 * Runs a lock whose bolts depend on each other. CloseInit records where the bolts lie and marks
 * them all as in; a tap then asks IsCanMove whether the bolts in the way are out, and either
 * slides the bolt to its m_MovePoint or bumps it and shows a tip. m_MyKey holds which bolts are
 * out, and both taps and LockReset rely on what CloseInit recorded. The last bolt's slide ends in
 * Pulled, which opens the lock, while a skip slides all the bolts together.
 */
namespace Ravelmoor.Chapters.Chapter2;

/// <summary>Six bolts that block each other: a bolt slides out only when those in its way are out. The last one opens it.</summary>
public sealed class M2BoltLock : LockBase
{
    const int Bolts = 6;
    const float PullSeconds = 1;
    const float BumpSeconds = 0.5f;

    public Image[] m_boltImage = [];

    /// <summary>Where each bolt lies when pulled out, and where a blocked one bumps to.</summary>
    public Vector2[] m_MovePoint = [];
    public Vector2[] m_FailMovePoint = [];

    public Vector2[] m_InitPoint { get; private set; } = [];
    public bool[] m_MyKey { get; private set; } = [];

    /// <summary>Whether a bolt may slide out, with these bolts out. Bolt 5 comes last.</summary>
    public static bool IsCanMove(int index, bool[] isOut) =>
        index switch
        {
            0 => isOut[1],
            1 or 4 => true,
            2 => isOut[0],
            3 => isOut[4] && isOut[2],
            5 => isOut[3],
            _ => false,
        };

    /// <summary>
    /// One order that works is 1, 0, 2, 4, 3, 5; bolt 4 may go at any point before 3.
    /// </summary>
    public bool IsCanMove(int index) => IsCanMove(index, m_MyKey);

    public override void CloseInit()
    {
        base.CloseInit();
        m_MyKey = new bool[m_boltImage.Length];
        // Must be read while the bolts lie at their start, since a bump and a reset both return
        // them here.
        m_InitPoint = [.. m_boltImage.Select(bolt => bolt.Node.AnchoredPosition)];
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (m_MyKey[index])
            return;
        var bolt = m_boltImage[index].Node;
        bolt.CompleteTweens();
        if (IsCanMove(index))
        {
            // Set before the slide ends, so another tap on this bolt does nothing and a bolt that
            // waits on it can already move.
            m_MyKey[index] = true;
            Own(bolt.TweenAnchoredPosition(m_MovePoint[index], PullSeconds).Then(() => Pulled(index)));
            return;
        }
        PlayEffect("IronCollision");
        Own(
            new Sequence()
                .Append(bolt.TweenAnchoredPosition(m_FailMovePoint[index], BumpSeconds))
                .Append(bolt.TweenAnchoredPosition(m_InitPoint[index], BumpSeconds))
                .Call(() => ShowTopTip("2_221"))
        );
    }

    public override void LockReset()
    {
        base.LockReset();
        Array.Clear(m_MyKey);
        foreach (var (bolt, start) in m_boltImage.Zip(m_InitPoint))
        {
            bolt.Node.CompleteTweens();
            bolt.Node.AnchoredPosition = start;
        }
    }

    protected override IEnumerable<string?> Check()
    {
        if (m_boltImage.Length != Bolts || m_Triggers.Length != Bolts)
            yield return $"the lock needs {Bolts} bolts, each its own trigger";
        else if (m_MovePoint.Length != Bolts || m_FailMovePoint.Length != Bolts)
            yield return "each bolt needs the place where it lies out and the place to which it bumps";
    }

    protected override void OnLockOpen()
    {
        if (!m_IsSkip)
        {
            base.OnLockOpen();
            return;
        }
        // No touches while the bolts slide; the lock opens after the same PullSeconds.
        CanTouch = false;
        foreach (var (bolt, pulled) in m_boltImage.Zip(m_MovePoint))
            bolt.Node.TweenAnchoredPosition(pulled, PullSeconds);
        After(
            PullSeconds,
            () =>
            {
                CanTouch = true;
                base.OnLockOpen();
            }
        );
    }

    void Pulled(int index)
    {
        // Bolt 5 waits on 3, which waits on 4 and 2, and 2 on 0, and 0 on 1, so with the last bolt
        // out all the others are out too.
        if (index + 1 != m_boltImage.Length)
            return;
        // The bolts have been pulled by hand, so OnLockOpen must not slide them again.
        m_IsSkip = false;
        LockOpen();
    }
}
