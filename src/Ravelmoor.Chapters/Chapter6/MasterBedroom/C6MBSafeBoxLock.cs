namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A safe's dial. Holding one of two buttons sweeps the pointer round, one way or the other, and letting go stops it
/// and swings it back. Each step of the combination is a button and the place it was let go; a wrong step starts the
/// combination again.
/// </summary>
public sealed class C6MBSafeBoxLock : LockBase
{
    public const int Positions = 8;
    const float SweepSeconds = 2;

    public Node m_PointerTrans = null!;

    /// <summary>The place, 0 to 7 clockwise from the top, where each step lets go.</summary>
    public int[] m_Key = [];

    /// <summary>The button, 0 or 1, that each step holds.</summary>
    public int[] m_ContraryKey = [];

    [NotAuthored]
    public int m_KeyIndex;

    [NotAuthored]
    public bool m_IsComplete;

    [NotAuthored]
    public bool m_IsAnim;

    [NotAuthored]
    public int m_ChooseIndex = -1;

    [NotAuthored]
    public bool m_TouchUp;

    [NotAuthored]
    public Sequence? m_Seq;

    /// <summary>The nearest of the eight places, clockwise from the top, for the pointer's angle.</summary>
    public static int PositionAt(float angle)
    {
        float z = (angle % 360 + 360) % 360;
        return (int)((360 - z) / 45 + 0.5f) % Positions;
    }

    /// <summary>The steps done in a row after a step, and whether the combination is done.</summary>
    public static (int Done, bool IsComplete) Step(int done, int button, int position, int[] buttons, int[] positions)
    {
        if (done >= positions.Length)
            return (done, true);
        if (buttons[done] != button || positions[done] != position)
            return (0, false);
        return (done + 1, done + 1 == positions.Length);
    }

    public void OnClickDown(int index)
    {
        m_TouchNumber.m_TouchCount++;
        if (!IsTouch())
        {
            SoundManager.Instance.PlayButtonEffect();
            return;
        }
        if (m_IsAnim)
            return;
        m_ChooseIndex = index;
        m_IsAnim = true;
        m_Seq?.Kill();
        // Not one of the lock's moves: a reset leaves the dial alone.
        m_Seq = new Sequence()
            .For(this)
            .Call(SweepEnded)
            .Append(m_PointerTrans.TweenRotation(index == 0 ? 360 : -360, SweepSeconds, RotationMode.AddLocal).Linear())
            .Kept();
    }

    public void OnClickUp(int index)
    {
        if (m_ChooseIndex == -1 || !m_IsAnim || m_TouchUp)
            return;
        m_TouchUp = true;
        (m_KeyIndex, bool isComplete) = Step(
            m_KeyIndex,
            m_ChooseIndex,
            PositionAt(m_PointerTrans.Angle),
            m_ContraryKey,
            m_Key
        );
        m_IsComplete |= isComplete;
        m_Seq?.PlayBackward();
    }

    /// <summary>The reset leaves the dial and the steps as they are.</summary>
    public override void LockReset() { }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.That(m_Key.Length > 0, "the combination is empty");
        yield return Expect.Count(m_ContraryKey, m_Key.Length);
        yield return Expect.Below(m_Key, Positions);
        yield return Expect.Below(m_ContraryKey, 2, "the buttons");
    }

    // At the start of every sweep, and again when it has swung back.
    void SweepEnded()
    {
        if (!m_TouchUp)
            return;
        m_IsAnim = false;
        m_ChooseIndex = -1;
        if (m_IsComplete)
            LockOpen();
        m_TouchUp = false;
    }
}
