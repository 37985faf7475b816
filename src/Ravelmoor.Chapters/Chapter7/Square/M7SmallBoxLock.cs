namespace Ravelmoor.Chapters.Chapter7;

/// <summary>A box with sliding parts; a tap moves a part a step on, round to its first place after its last.</summary>
public sealed class M7SmallBoxLock : LockBase
{
    const float SlideSeconds = 0.1f;

    /// <summary>The parts, one for each trigger.</summary>
    public Node[] m_MoveTrans = [];

    /// <summary>Places of each part.</summary>
    public int m_MaxKey;

    /// <summary>From one place to the next.</summary>
    public Vector2 m_Distance;

    /// <summary>The template gives the start.</summary>
    public int[] m_MyKey = [];
    public int[] m_Key = [];

    [NotAuthored]
    public Vector2[] m_RegionPos = [];

    public override void CloseInit()
    {
        m_RegionPos = [.. m_MoveTrans.Take(m_Triggers.Length).Select(part => part.AnchoredPosition)];
        foreach (var (part, place) in m_MoveTrans.Zip(m_MyKey))
            part.AnchoredPosition += place * m_Distance;
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (part, place) in m_MoveTrans.Zip(m_Key))
            part.AnchoredPosition += place * m_Distance;
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        Boards.Advance(m_MyKey, index, m_MaxKey);
        m_MoveTrans[index].CompleteTweens();
        Own(m_MoveTrans[index].TweenAnchoredPosition(m_RegionPos[index] + m_MyKey[index] * m_Distance, SlideSeconds));
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    protected override IEnumerable<string?> Check()
    {
        yield return Expect.Count(m_MoveTrans, m_Triggers.Length);
        yield return Expect.Count(m_MyKey, m_Triggers.Length);
        yield return Expect.Count(m_Key, m_Triggers.Length);
        yield return Expect.Below(m_MyKey.Concat(m_Key), m_MaxKey, "the places");
    }
}
