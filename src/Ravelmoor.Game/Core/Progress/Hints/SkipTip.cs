namespace Ravelmoor.Game.Core;

/// <summary>The hints that buying one hint makes needless.</summary>
public sealed class SkipTip
{
    public string ID = "";
    public string Condition = "";

    /// <summary>Hint ids, joined by commas.</summary>
    public string CloseTips = "";
}
