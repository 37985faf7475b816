namespace Ravelmoor.Game.Services;

/// <summary>An ad network as a candidate.</summary>
public sealed class ItemRandomObject : RandomObject
{
    public ItemRandomObject(int position, ADTYPE network, int weight) =>
        (item, adtype, Weight) = (position, network, weight);

    /// <summary>Its place in the list that it came from.</summary>
    public int item { get; }

    public ADTYPE adtype { get; }
    public string name => adtype.ToString();
}
