namespace Ravelmoor.Game.Services;

/// <summary>The kinds of payment channel.</summary>
public enum IAPTYPE
{
    None,
    Free,
    EngineIAP,
    QuellinIAP,
    Vostrik,
}
