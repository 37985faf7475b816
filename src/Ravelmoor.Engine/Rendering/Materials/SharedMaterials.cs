namespace Ravelmoor.Engine.Rendering;

/// <summary>What has been set, in one world, on the materials that share a name.</summary>
sealed class SharedMaterials
{
    readonly Dictionary<string, Material> byName = [];

    public Material this[string name] => byName.GetValueOrDefault(name) ?? (byName[name] = new Material());
}
