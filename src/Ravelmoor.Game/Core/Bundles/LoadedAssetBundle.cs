namespace Ravelmoor.Game.Core;

/// <summary>A bundle that has been asked for. It holds nothing when it could not be opened.</summary>
public sealed record LoadedAssetBundle(Bundle? m_AssetBundle);
