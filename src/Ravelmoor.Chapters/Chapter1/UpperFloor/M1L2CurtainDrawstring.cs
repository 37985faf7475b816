/*
 * Ties the curtain's height to the cord's position: each drag step is scaled to a height in
 * OnPulled, and a cord let go early sends both back over the same number of seconds.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The cord that raises the puppet theatre's curtain.</summary>
public sealed class M1L2CurtainDrawstring : PullCord
{
    public Node m_curtainTran = null!;
    public float m_minH;
    public float m_maxH;
    public float[] m_mainPoint = [];

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        m_curtainTran.KillTweens();
    }

    protected override void OnPulled(float y)
    {
        // A cord at minY gives 0, which the clamp turns into m_minH, so the lower the cord, the
        // shorter the curtain.
        float height = (y - minY) / (maxY - minY) * (m_maxH - m_minH);
        m_curtainTran.Size = m_curtainTran.Size with { Y = Math.Clamp(height, m_minH, m_maxH) };
    }

    protected override void SpringBack(float seconds)
    {
        SoundManager.Instance.PlayEffect("Curtain2");
        base.SpringBack(seconds);
        m_curtainTran.TweenSize(m_curtainTran.Size with { Y = m_maxH }, seconds);
    }
}
