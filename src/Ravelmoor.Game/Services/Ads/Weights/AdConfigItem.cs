namespace Ravelmoor.Game.Services;

/// <summary>The names of networks, and at the same places their weights.</summary>
public sealed class AdConfigItem
{
    public string[]? key = [];
    public int[]? value = [];
}
