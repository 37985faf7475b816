// PENDING
namespace Ravelmoor.Game.Services;

public enum ADTYPE
{
    A_Auto,
    A_Config,
}
