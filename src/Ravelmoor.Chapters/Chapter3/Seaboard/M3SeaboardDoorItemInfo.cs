namespace Ravelmoor.Chapters.Chapter3;

/// <summary>One piece of the seaboard door: where it is, its row, which it keeps for life, and its kind.</summary>
public sealed class M3SeaboardDoorItemInfo : Component
{
    public enum Location
    {
        LocationChunk = 0,
        LocationLeft = 1,
        LocationRight = 2,
    }

    /// <summary>The sector the piece is in, or on a side column the one it last left.</summary>
    public int m_ChunkID;
    public int m_ChunkSize;
    public int m_Key;
    public Location m_State;

    /// <summary>A record of the piece as it stands, kept apart from the piece itself.</summary>
    public M3SeaboardDoorItemInfo Copy() =>
        new()
        {
            m_ChunkID = m_ChunkID,
            m_ChunkSize = m_ChunkSize,
            m_Key = m_Key,
            m_State = m_State,
        };

    public void TakeFrom(M3SeaboardDoorItemInfo record) =>
        (m_ChunkID, m_Key, m_State) = (record.m_ChunkID, record.m_Key, record.m_State);
}
