// PENDING
namespace Ravelmoor.Game.Services;

public enum IAPTYPE
{
    EngineIAP,
    Vostrik,
}
