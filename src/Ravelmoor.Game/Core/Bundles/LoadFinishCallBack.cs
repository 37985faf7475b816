namespace Ravelmoor.Game.Core;

/// <summary>Receives a loaded asset, or null when the bundle has none of that name.</summary>
public delegate void LoadFinishCallBack(IAsset? asset);
