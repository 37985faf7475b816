namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_GDT"/>.</summary>
public sealed class GDTAdsMgr : DormantAd
{
    public void OnEvent(string actionId, Dictionary<string, object>? parameters) { }
}
