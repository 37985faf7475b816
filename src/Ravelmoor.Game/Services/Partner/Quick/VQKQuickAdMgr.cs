namespace Ravelmoor.Game.Services;

/// <summary>The ad adapter of the partner's quick path.</summary>
public sealed class VQKQuickAdMgr : DormantAd;
