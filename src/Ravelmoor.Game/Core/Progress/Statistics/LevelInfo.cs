namespace Ravelmoor.Game.Core;

/// <summary>An analytics level, and the key that reaches it.</summary>
public sealed class LevelInfo
{
    public int ID;
    public string say = "";
    public string condition = "";
}
