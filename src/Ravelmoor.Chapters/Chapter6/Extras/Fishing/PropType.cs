namespace Ravelmoor.Chapters.Chapter6;

/// <summary>What a thing in the water is.</summary>
public enum PropType
{
    None,
    PropTypeAquaPlant,
    PropTypeIronIngot,
}
