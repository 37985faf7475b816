namespace Ravelmoor.Chapters.Chapter4;

/// <summary>
/// Pieces of the campsite door, pulled out one by one with tweezers in a hidden order. A piece taken in its turn stays
/// out; any other puts every piece back, and the order is sought again from the start.
/// </summary>
public sealed class C4CampsiteDoorLock : LockBase
{
    const float StepSeconds = 0.2f;
    const float GripAngle = 5;

    /// <summary>The hidden order, the pieces' numbers as digits.</summary>
    [NotAuthored]
    public string m_Key = "";

    [NotAuthored]
    public string m_MyKey = "";

    public Node[] m_MoveTrans = [];
    public int m_MaxCount = 5;

    /// <summary>How far a pulled piece stands from its place.</summary>
    public Vector2 m_Distance;

    [NotAuthored]
    public Vector2[] m_RegionPos = [];

    public int m_TweezersInterval = 120;

    /// <summary>Where the tweezers rest, over piece 0.</summary>
    public Vector2 m_m_TweezersPoint;
    public Node m_TweezersTrans = null!;

    [NotAuthored]
    public bool m_IsMove;

    /// <summary>What a pull leads to: the lock opens, the pulls so far stand, or every piece goes back.</summary>
    public enum Pull
    {
        Opens,
        Stands,
        Wrong,
    }

    public static Pull Judge(string taken, string order) =>
        taken == order ? Pull.Opens
        : order.StartsWith(taken, StringComparison.Ordinal) ? Pull.Stands
        : Pull.Wrong;

    public override void OpenInit()
    {
        foreach (var piece in m_MoveTrans)
            piece.AnchoredPosition += m_Distance;
        base.OpenInit();
    }

    public override void CloseInit()
    {
        RandomKey();
        m_RegionPos = [.. m_MoveTrans.Take(m_Triggers.Length).Select(piece => piece.AnchoredPosition)];
        base.CloseInit();
    }

    /// <summary>Draws the order: each piece once, picked at random from those still left.</summary>
    public void RandomKey()
    {
        List<int> left = [.. Enumerable.Range(0, m_MaxCount)];
        var order = new System.Text.StringBuilder();
        while (left.Count > 0)
        {
            int pick = World.Random.Next(0, left.Count);
            order.Append(left[pick]);
            left.RemoveAt(pick);
        }
        m_Key = order.ToString();
        World.Log.Info("m_Key ==" + m_Key);
    }

    public override void Btn_TriggerClick(int index)
    {
        if (World.Pointer.TouchCount > 1 || m_IsMove)
            return;
        base.Btn_TriggerClick(index);
        m_MyKey += index;
        m_IsMove = true;
        PullOut(index);
    }

    public override void LockReset()
    {
        base.LockReset();
        // A pull cut short never lands, so nothing waits on it.
        m_IsMove = false;
        InitLock();
    }

    public void InitLock()
    {
        m_TweezersTrans.CompleteTweens();
        foreach (var (piece, start) in m_MoveTrans.Zip(m_RegionPos))
            piece.AnchoredPosition = start;
        m_MyKey = "";
    }

    protected override void OnLockOpen()
    {
        if (m_IsSkip)
            foreach (var (piece, start) in m_MoveTrans.Zip(m_RegionPos))
                piece.AnchoredPosition = start + m_Distance;
        base.OnLockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_MoveTrans, m_Triggers.Length);
        yield return Expect.That(
            m_MaxCount >= 2 && m_MaxCount <= Math.Min(10, m_Triggers.Length),
            "the order needs from two pieces to as many as there are, and at most ten"
        );
    }

    void PullOut(int index)
    {
        var tweezers = m_TweezersTrans;
        var piece = m_MoveTrans[index];
        var pull = new Sequence()
            .For(this)
            .Append(
                tweezers.TweenAnchoredPosition(
                    m_m_TweezersPoint + new Vector2(index * m_TweezersInterval, 0),
                    index * StepSeconds
                )
            )
            .Append(tweezers.TweenRotation(new Vector3(0, 0, GripAngle), StepSeconds))
            .Append(tweezers.TweenAnchoredPosition(m_m_TweezersPoint, StepSeconds))
            .Join(tweezers.TweenRotation(Vector3.Zero, StepSeconds))
            .Join(piece.TweenAnchoredPosition(m_RegionPos[index] + m_Distance, StepSeconds));
        Own(pull).Then(Landed);
    }

    void Landed()
    {
        m_IsMove = false;
        switch (Judge(m_MyKey, m_Key))
        {
            case Pull.Opens:
                m_IsSkip = false;
                LockOpen();
                break;
            case Pull.Wrong:
                InitLock();
                break;
        }
    }
}
