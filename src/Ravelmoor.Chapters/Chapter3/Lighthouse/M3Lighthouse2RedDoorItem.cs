namespace Ravelmoor.Chapters.Chapter3;

/// <summary>A card of the red door: its own set of faces, which it shows in a cycle dealt at random.</summary>
public sealed class M3Lighthouse2RedDoorItem : Component
{
    /// <summary>The ids of the faces that this card can show.</summary>
    public int[] m_Key = [];
    public Image m_Image = null!;

    [NotAuthored]
    public int[] m_MyKey { get; private set; } = [];

    [NotAuthored]
    public Image m_bgImage { get; private set; } = null!;

    [NotAuthored]
    public int m_Index { get; set; }

    /// <summary>The slot the card lies in.</summary>
    [NotAuthored]
    public int m_ID { get; set; }

    [NotAuthored]
    public int m_InitID { get; private set; }

    [NotAuthored]
    public int m_InitIndex { get; private set; }

    [NotAuthored]
    public Vector2 m_InitPoint { get; private set; }

    public void Init(Picture[] sprites, int id)
    {
        m_ID = m_InitID = id;
        m_bgImage = Node.Get<Image>();
        m_InitPoint = Node.AnchoredPosition;
        m_MyKey = Q_SDK.Tools.RandomSort(m_Key);
        m_Index = m_InitIndex = World.Random.Next(0, m_Key.Length);
        ItemComplete(sprites, GetKey());
    }

    /// <summary>The id of the face shown.</summary>
    public int GetKey() => m_MyKey[m_Index];

    /// <summary>Back to the face and slot that the card was dealt.</summary>
    public void ItemRest(Picture[] sprites)
    {
        m_Image.Node.CompleteTweens();
        Node.CompleteTweens();
        (m_ID, m_Index) = (m_InitID, m_InitIndex);
        ItemComplete(sprites, GetKey());
        Node.AnchoredPosition = m_InitPoint;
    }

    public void ItemComplete(Picture[] sprites, int id) => m_Image.Picture = sprites[id];
}
