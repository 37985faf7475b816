/*
 * Holds one tile's cell, connector kinds and way of sliding, while the lock passed to Init decides
 * whether it moves. Init places the tile from its cell and saves that start, which InitPoint
 * restores. A drag goes to the lock's DragMove, which checks the target cell, writes it into
 * m_PosX and m_PosY and slides the node. For a turn the lock rotates the node first, then calls
 * Rotate to bring the kinds into line.
 */
namespace Ravelmoor.Chapters.Chapter5;

/// <summary>A circuit tile: a connector kind on each side, and the way it may slide.</summary>
public sealed class M5C3KlotskiItem : GameBase, IDragHandler
{
    public const int SlidesAcross = 0;
    public const int SlidesUpAndDown = 1;
    public const int SlidesBothWays = 2;
    public const int Fixed = 3;

    public int m_PosX;
    public int m_PosY;
    public int m_SizeX = 1;
    public int m_SizeY = 1;
    public int m_MoveType;
    public int m_MovePosX;
    public int m_MovePosY;
    /// <summary>
    /// The solved angle in degrees: -90 is one quarter turn clockwise.
    /// </summary>
    public int m_MoveRoate;

    /// <summary>The connector pictures of the sides, up, down, left and right.</summary>
    public Image[] m_DirectionImage = [];

    /// <summary>The connector kind of each side, 0 for none.</summary>
    public int[] m_DirectionIndex = new int[4];

    [NotAuthored]
    public int m_initPosX;

    [NotAuthored]
    public int m_initPosY;

    [NotAuthored]
    public Vector2 m_initPoint;

    [NotAuthored]
    public M5C3KlotskiLock? m_Lock;

    [NotAuthored]
    public int[] m_InitDirectionIndex = [];

    /// <summary>The kinds after a quarter turn clockwise: up takes left's, down right's, left down's, right up's.</summary>
    public static int[] Turned(int[] kinds) => [kinds[2], kinds[3], kinds[1], kinds[0]];

    public void Init(M5C3KlotskiLock Lock, Picture[] directionSprite, Picture[] typeSprite)
    {
        m_Lock = Lock;
        ShowArrow(typeSprite);
        Node.AnchoredPosition = m_initPoint = Lock.PointOf(m_PosX, m_PosY);
        (m_initPosX, m_initPosY) = (m_PosX, m_PosY);
        m_InitDirectionIndex = [.. m_DirectionIndex];
        foreach (var (side, picture) in m_DirectionImage.Index())
        {
            // Kind 0 has no picture, so kind 1 takes directionSprite[0].
            int kind = m_DirectionIndex[side];
            picture.Node.SetActive(kind >= 1);
            if (kind >= 1)
                picture.Picture = directionSprite[kind - 1];
        }
    }

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        if (World.Pointer.TouchCount <= 1)
            m_Lock?.DragMove(this, eventData.Delta.X, eventData.Delta.Y);
    }

    public void OnEndDrag(PointerEventData eventData) { }

    public void InitPoint()
    {
        (m_PosX, m_PosY) = (m_initPosX, m_initPosY);
        Node.AnchoredPosition = m_initPoint;
        m_DirectionIndex = [.. m_InitDirectionIndex];
        // The restored kinds belong to an unturned tile, so the angle must go back with them.
        Node.Angle = 0;
    }

    /// <summary>
    /// Kinds [1, 0, 2, 0] become [2, 0, 0, 1]; the node's angle is left to the caller.
    /// </summary>
    public void Rotate() => m_DirectionIndex = Turned(m_DirectionIndex);

    /// <summary>
    /// Poses only the node: m_PosX, m_PosY and m_DirectionIndex keep their values from play.
    /// </summary>
    public void Skip()
    {
        Node.AnchoredPosition = m_Lock!.PointOf(m_MovePosX, m_MovePosY);
        Node.Angle = m_MoveRoate;
    }

    void ShowArrow(Picture[] typeSprite)
    {
        if (Node.FindChild("arrow")?.Find<Image>() is not { } arrow)
            return;
        arrow.Node.SetActive(m_MoveType != SlidesBothWays);
        arrow.Picture = typeSprite[m_MoveType == Fixed ? 1 : 0];
        // One arrow picture serves both axes, unturned for up and down.
        arrow.Node.Angle = m_MoveType == SlidesAcross ? 90 : 0;
        if (m_MoveType == Fixed)
            arrow.SetNativeSize();
    }
}
