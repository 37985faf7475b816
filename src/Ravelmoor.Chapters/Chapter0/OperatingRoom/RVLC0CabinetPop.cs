namespace Ravelmoor.Chapters.Chapter0;

/// <summary>The cabinet, where a hand shows again and again how to drag the hatbox aside.</summary>
public sealed class RVLC0CabinetPop : BagPopBase
{
    public Image m_HandImage = null!;

    public override void Init(string[] paramters)
    {
        base.Init(paramters);
        new Sequence()
            .Append(m_HandImage.TweenAlpha(1, 0.5f))
            .Append(m_HandImage.Node.TweenLocalX(0, 1))
            .Append(m_HandImage.TweenAlpha(0, 0.5f))
            .Append(m_HandImage.Node.TweenLocalX(-125, 1))
            .Wait(5)
            .Forever()
            .For(this);
    }
}
