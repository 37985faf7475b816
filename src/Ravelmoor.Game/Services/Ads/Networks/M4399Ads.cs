namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_M4399"/>.</summary>
public sealed class M4399Ads : DormantAd;
