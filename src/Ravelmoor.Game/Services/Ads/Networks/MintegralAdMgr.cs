namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_MTGAD"/>.</summary>
public sealed class MintegralAdMgr : DormantAd;
