namespace Ravelmoor.Chapters.Chapter6;

/// <summary>A cell of the colour lines, which tells its lock of the press on it and of the drag coming onto it.</summary>
public sealed class C6LimitButton : M4LimitButton
{
    public void Init(C6LockDragNoCross Lock) => m_Lock = Lock;
}
