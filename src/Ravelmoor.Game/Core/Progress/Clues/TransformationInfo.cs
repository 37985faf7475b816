namespace Ravelmoor.Game.Core;

/// <summary>A thing in a scene that now and then shows another face, and can be caught doing so.</summary>
public sealed class TransformationInfo
{
    public int ID;

    /// <summary>The key of its operation: done once it has been caught.</summary>
    public string BeforeName = "";

    /// <summary>The id of its title among the transformation words.</summary>
    public string Name = "";

    public int InSection;

    /// <summary>Seconds of each cycle with its usual picture.</summary>
    public int TransformationTime;

    /// <summary>Seconds of each cycle with the changed one.</summary>
    public int TransformationComeTime;

    public string TipsImageName = "";
    public string TipsTitleName = "";
    public int UseGold;
}
