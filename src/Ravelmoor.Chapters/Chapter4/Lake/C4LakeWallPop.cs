using Ravelmoor.Chapters.Chapter2;

namespace Ravelmoor.Chapters.Chapter4;

/// <summary>The lake wall, hung with things to push aside. What lies lower stands in front.</summary>
public sealed class C4LakeWallPop : BagPopBase
{
    public M2StreetItemMove[] m_Move = [];

    public void UpdateItemMove() => M2StreetTelephoneBooth.Restack(m_Move);
}
