namespace Ravelmoor.Game.Services;

/// <summary>The publishing partner as an ad network.</summary>
public sealed class VosSdk : AdBase
{
    public static VosSdk Create(ADTYPE adType) => CreateObj<VosSdk>(adType);

    public override void Init() => m_IAd = VosSdkAdapter.Create();
}
