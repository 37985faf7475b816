namespace Ravelmoor.Game.Services;

/// <summary>How many weighted picks in a row have chosen one network.</summary>
public sealed class LookCount
{
    public ADTYPE type;
    public int count;
}
