namespace Ravelmoor.Chapters;

/// <summary>A cell of a colour-line puzzle: it passes the press on it, and the pressed pointer coming onto it, to its puzzle.</summary>
public class M4LimitButton : M4LockMoveBlank, IPressHandler, ICrossingHandler
{
    /// <summary>Set by the puzzle as it builds its board.</summary>
    public ILimitButtonLock? m_Lock;

    /// <summary>The colour of the line that ends on this cell, 1 to 6; 0 for a cell where none ends.</summary>
    public int m_BlankType { get; set; }

    public void Init(ILimitButtonLock Lock) => m_Lock = Lock;

    public virtual void OnPointerDown(PointerEventData eventData) => m_Lock?.KeyDown(this);

    public virtual void OnPointerEnter(PointerEventData eventData) => m_Lock?.KeyEnter(this);
}
