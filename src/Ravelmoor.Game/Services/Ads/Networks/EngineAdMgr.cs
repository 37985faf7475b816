namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_EngineAd"/>.</summary>
public sealed class EngineAdMgr : DormantAd;
