namespace Ravelmoor.Game.Core;

/// <summary>One clue.</summary>
public sealed class ClueInfo
{
    public int ID;

    /// <summary>The key that records the find, and the id of its title among the clue words.</summary>
    public string Name = "";

    /// <summary>The key whose saving reveals it.</summary>
    public string CompleteName = "";

    /// <summary>The key that records the purchase of its tip.</summary>
    public string UnlockName = "";

    public int InSection;
    public string ImageName = "";
    public string TipsImageName = "";
    public string TipsTitleName = "";
    public int UseGold;

    /// <summary>The template of the bag close-up that shows it.</summary>
    public string CloseUp = "";
}
