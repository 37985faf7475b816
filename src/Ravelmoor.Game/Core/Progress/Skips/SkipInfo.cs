namespace Ravelmoor.Game.Core;

/// <summary>A puzzle that can be skipped, and for how much.</summary>
public sealed class SkipInfo
{
    public int ID;

    /// <summary>The puzzle's key.</summary>
    public string lockName = "";

    public int useGold;
    public string say = "";
    public int InSection;
}
