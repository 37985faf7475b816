namespace Ravelmoor.Chapters;

/// <summary>A colour-line puzzle, told of the presses and crossings of its <see cref="M4LimitButton"/> cells.</summary>
public interface ILimitButtonLock
{
    void KeyDown(M4LimitButton Item);

    void KeyEnter(M4LimitButton Item);
}
