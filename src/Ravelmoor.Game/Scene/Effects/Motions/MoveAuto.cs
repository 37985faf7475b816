namespace Ravelmoor.Game.Scene;

/// <summary>Takes a node along a path of legs, again and again, for as long as it is active.</summary>
public sealed class MoveAuto : Component
{
    public Node? m_trans;
    public MoveInfo[] m_MoveInfo = [];

    /// <summary>The pause before the first leg of every round.</summary>
    public float m_WaiteTimes;
    public Signal m_BeginCallEvent = new();
    public Signal m_EndCallEvent = new();

    public Sequence? m_Seq { get; private set; }

    public void InitSeq()
    {
        m_Seq?.Kill();
        m_Seq = new Sequence().For(this).Wait(m_WaiteTimes);
        foreach (var leg in m_MoveInfo)
            AppendSeq(m_Seq, m_trans ??= Node, leg);
        m_Seq.Call(m_EndCallEvent.Invoke).Forever();
        m_BeginCallEvent.Invoke();
    }

    protected override void OnStarted() => InitSeq();

    protected override void OnEnabled() => m_Seq?.Play();

    protected override void OnDisabled() => m_Seq?.Pause();

    static void AppendSeq(Sequence path, Node mover, MoveInfo leg) =>
        path.Call(leg.m_BeginCallEvent.Invoke)
            .Call(() => mover.Scale = leg.m_ScaleVect)
            .Append(mover.TweenLocalPosition(leg.m_MovePoint, leg.m_Times))
            .Call(leg.m_EndCallEvent.Invoke)
            .Wait(leg.m_WaiteTimes);
}
