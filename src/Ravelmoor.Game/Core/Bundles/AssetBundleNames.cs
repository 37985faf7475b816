namespace Ravelmoor.Game.Core;

/// <summary>The bundles that are loaded at start-up and stay loaded.</summary>
public enum AssetBundleNames
{
    rv_gamedatas,
    rv_textures,
    rv_sounds,
    rv_others,
    rv_prefabs,
}
