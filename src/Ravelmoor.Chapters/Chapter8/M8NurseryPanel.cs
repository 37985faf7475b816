namespace Ravelmoor.Chapters.Chapter8;

/// <summary>The nursery, where a woman floats over the cot for as long as the room is seen.</summary>
public sealed class M8NurseryPanel : MPanelBase
{
    const float RiseTo = 72;
    const float SinkTo = 65;
    const float Seconds = 1;

    public Node m_WomanMoveTrans = null!;

    public override void Open()
    {
        base.Open();
        StarAnim();
    }

    public void StarAnim()
    {
        m_WomanMoveTrans.KillTweens();
        new Sequence()
            .For(this)
            .Append(m_WomanMoveTrans.TweenAnchoredY(RiseTo, Seconds))
            .Call(() =>
                m_WomanMoveTrans.TweenAnchoredY(SinkTo, Seconds).Linear().Forever(LoopKind.BackAndForth).For(this)
            );
    }
}
