namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_VIVO"/>.</summary>
public sealed class VIVOAdsMgr : DormantAd;
