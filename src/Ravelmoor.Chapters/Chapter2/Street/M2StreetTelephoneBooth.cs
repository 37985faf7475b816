namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The telephone booth, full of things to push aside. What lies lower stands in front.</summary>
public sealed class M2StreetTelephoneBooth : BagPopBase
{
    public M2StreetItemMove[] m_Move = [];

    /// <summary>Sorts the pictures from the highest down, keeping the order of those level with each other.</summary>
    public void UpdateItemMove()
    {
        for (int i = 0; i < m_Move.Length; i++)
        for (int j = i + 1; j < m_Move.Length; j++)
        {
            if (m_Move[i].GetPointY() < m_Move[j].GetPointY())
                (m_Move[i], m_Move[j]) = (m_Move[j], m_Move[i]);
        }
        foreach (var picture in m_Move)
            picture.SetAsLastSibling();
    }
}
