namespace Ravelmoor.Chapters.Chapter3;

/// <summary>How a kebab looks, as a place in the barbecue's pictures.</summary>
public enum MeatState
{
    MeatRaw = 0,
    MeatRipe = 1,
    MeatPlaster = 2,
}
