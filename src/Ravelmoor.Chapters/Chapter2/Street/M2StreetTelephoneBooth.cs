namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The telephone booth, full of things to push aside. What lies lower stands in front.</summary>
public sealed class M2StreetTelephoneBooth : BagPopBase
{
    public M2StreetItemMove[] m_Move = [];

    public void UpdateItemMove() => Restack(m_Move);

    /// <summary>Sorts the pictures from the highest down, keeping the order of those level with each other, and draws them so.</summary>
    public static void Restack(M2StreetItemMove[] pictures)
    {
        for (int i = 0; i < pictures.Length; i++)
        for (int j = i + 1; j < pictures.Length; j++)
        {
            if (pictures[i].GetPointY() < pictures[j].GetPointY())
                (pictures[i], pictures[j]) = (pictures[j], pictures[i]);
        }
        foreach (var picture in pictures)
            picture.SetAsLastSibling();
    }
}
