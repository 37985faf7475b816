// PENDING
namespace Ravelmoor.Game.Services;

public static class AnalyzeInit
{
    public static void Init() { }
}
