namespace Ravelmoor.Game.Core;

/// <summary>A bought hint, as the hint file holds it.</summary>
public sealed class AlreadyBuyTip
{
    public string ID = "";
    public bool IsComplete;
}
