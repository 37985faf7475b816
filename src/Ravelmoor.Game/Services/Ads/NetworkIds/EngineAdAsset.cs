namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_EngineAd"/>.</summary>
public sealed class EngineAdAsset
{
    public string AdId = "";
}
