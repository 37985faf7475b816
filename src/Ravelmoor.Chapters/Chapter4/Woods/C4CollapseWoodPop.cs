namespace Ravelmoor.Chapters.Chapter4;

/// <summary>The heap of fallen logs. A log shakes when tapped, but none will come loose.</summary>
public sealed class C4CollapseWoodPop : BagPopBase
{
    const float ShakeSeconds = 1;

    public Node[] m_WoodTrans = [];

    public void ShakeWood(int index)
    {
        m_WoodTrans[index].TweenShake(new Vector2(2), ShakeSeconds, joltsPerSecond: 10, spread: 90);
        PlayEffect("Woodrolling");
        DelayStart(ShakeSeconds, () => ShowTop("4_908"));
    }
}
