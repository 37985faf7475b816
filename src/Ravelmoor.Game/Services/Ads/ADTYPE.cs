namespace Ravelmoor.Game.Services;

/// <summary>The ad networks. The names are also the keys of the weight table.</summary>
public enum ADTYPE
{
    /// <summary>Any network that is ready.</summary>
    A_Auto,
    A_OPPO,
    A_VIVO,
    A_GDT,
    A_M4399,
    A_TTAd,
    A_Admob,
    A_EngineAd,
    A_VungleAd,

    /// <summary>The publishing partner.</summary>
    A_VQK,
    A_FaceBook,
    A_MTGAD,
    A_KolvAD,

    /// <summary>A network drawn by the weight table.</summary>
    A_Config = 100,
}
