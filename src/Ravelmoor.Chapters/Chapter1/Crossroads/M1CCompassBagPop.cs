namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The compass. Opened at a crossroads, it chooses the right way anew and points to it.</summary>
public sealed class M1CCompassBagPop : BagPopBase
{
    /// <summary>The keys of the scenes in which the needle settles.</summary>
    public string[] m_PanelName = [];

    /// <summary>The needle's clip for each of the two ways.</summary>
    [ClipId]
    public string[] m_AnimName = [];

    ClipPlayer m_anim = null!;

    public override void Init(string[] paramters)
    {
        base.Init(paramters);
        m_anim = Node.Get<ClipPlayer>();
    }

    public override void Open()
    {
        base.Open();
        if (PanelMgr.Instance.GetCurrentPanel() is not MPanelBase here || !m_PanelName.Contains(here.m_OperationName))
            return;
        DataMgr.CompassDirection = World.Random.Next(2);
        m_anim.Play(m_AnimName[DataMgr.CompassDirection]);
    }

    public void AnimEnd(int index) { }
}
