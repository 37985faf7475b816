/*
 * Keeps one box's side and picture and passes the pointer's moves to its lock, which must call
 * Init first; the lock holds the drag's state, so a release needs no ID.
 */
namespace Ravelmoor.Chapters.Chapter4;

/// <summary>A box of the wood-box puzzle, showing side 0 or 1. It tells the puzzle where a press begins, goes and ends.</summary>
public sealed class M4WoodBoxItem : Component, IPressHandler, ICrossingHandler
{
    [NotAuthored]
    public int ID;

    [NotAuthored]
    public M4WoodBoxLock? m_Lock;

    [NotAuthored]
    public Image? m_LockImage;

    [NotAuthored]
    public int m_Key;

    public void Init(int index, int key, M4WoodBoxLock Lock, Picture[] sprite)
    {
        // Fetched before SetSprite, which shows no picture while this is null.
        m_LockImage = Node.Get<Image>();
        (m_Lock, ID) = (Lock, index);
        SetSprite(key, sprite);
    }

    public void SetSprite(int key, Picture[] sprite)
    {
        m_Key = key;
        m_LockImage?.Picture = sprite[key];
    }

    public int GetKey() => m_Key;

    public Node GetTrans() => Node;

    public void OnPointerDown(PointerEventData eventData)
    {
        // A second press during a drag leaves the first box as the start.
        if (m_Lock is { m_ChooseIndex: -1 })
            m_Lock.m_ChooseIndex = ID;
    }

    public void OnPointerEnter(PointerEventData eventData) => m_Lock?.OnPointerEnter(ID);

    public void OnPointerUp(PointerEventData eventData) => m_Lock?.OnPointerUp();
}
