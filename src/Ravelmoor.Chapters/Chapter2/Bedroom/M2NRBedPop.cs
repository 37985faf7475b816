namespace Ravelmoor.Chapters.Chapter2;

/// <summary>Toby's bed, whose paper leaves turn when the film of the close-up tells them to.</summary>
public sealed class M2NRBedPop : BagPopBase
{
    public Image[] m_LeafImage = [];

    public void RoateLeaf(int roate, float times)
    {
        foreach (var leaf in m_LeafImage)
            leaf.Node.TweenRotation(roate, times, RotationMode.AddLocal);
    }

    public void RoateLeaf02(int roate) => RoateLeaf(roate, 0.2f);

    public void RoateLeaf1(int roate) => RoateLeaf(roate, 1.5f);
}
