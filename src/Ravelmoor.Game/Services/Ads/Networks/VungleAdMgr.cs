namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_VungleAd"/>.</summary>
public sealed class VungleAdMgr : DormantAd;
